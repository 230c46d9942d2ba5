using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using System.Xml.Linq;

namespace Embertrail.Engine;

/// <summary>The frame, slices and limbs of one SVG file. Only the renderer reads its shapes.</summary>
public sealed class Drawing
{
    static readonly ConcurrentDictionary<string, Drawing?> Loaded = new();

    // The names come from tables that the server may echo, so only files that were shipped are ever opened.
    static readonly Lazy<HashSet<string>> Shipped = new(() =>
    [
        .. Directory.EnumerateFiles(Assets.PathOf("art"), "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Assets.PathOf("art"), path)[..^4].Replace('\\', '/')),
    ]);

    readonly HashSet<string> limbIds;
    readonly Func<XElement> read;

    internal Drawing(string name, Func<XElement> read)
    {
        this.read = read;
        var root = read();
        Bounds = Numbers(root, "viewBox") is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : throw new InvalidDataException($"{name}.svg has no viewBox.");
        Slice = Numbers(root, "data-slice") is [var left, var top, var right, var bottom]
            ? new Edges(left, top, right, bottom)
            : null;
        Grades = (int?)root.Attribute("data-grades") ?? 1;
        Clips = (string?)root.Attribute("data-clips");
        Limbs =
        [
            .. from element in root.Elements()
               where element.Name.LocalName == "g" && element.Attribute("id") is not null
               select new LimbOutline(
                   (string)element.Attribute("id")!,
                   (string?)element.Attribute("data-parent"),
                   Numbers(element, "data-pivot") is [var px, var py] ? new Vector2(px, py) : default,
                   IsEmpty: !element.HasElements),
        ];
        limbIds = [.. Limbs.Select(limb => limb.Id)];
    }

    public static IReadOnlyCollection<string> Names => Shipped.Value;

    public Rect Bounds { get; }
    public Edges? Slice { get; }
    public int Grades { get; }
    public string? Clips { get; }
    public IReadOnlyList<LimbOutline> Limbs { get; }

    public static Drawing? Find(string name) => Loaded.GetOrAdd(name, static name =>
        Shipped.Value.Contains(name) ? new(name, () => XElement.Load(Assets.PathOf("art", name + ".svg"))) : null);

    public bool Has(string limb) => limbIds.Contains(limb);

    /// <summary>The SVG of one picture: only the elements of its grade, and only its limb if it names one.</summary>
    public string SvgOf(Sprite sprite)
    {
        var root = read();
        root.Descendants().Where(element => !InGrade(element, sprite.Grade)).Remove();
        if (sprite.Limb is not null)
        {
            root.Elements()
                .Where(element => element.Name.LocalName != "defs" && (string?)element.Attribute("id") != sprite.Limb)
                .Remove();
            root.Elements().Attributes("display").Remove();
        }
        return root.ToString(SaveOptions.DisableFormatting);
    }

    static bool InGrade(XElement element, int grade) => Numbers(element, "data-grade", '-') switch
    {
        [var first] => grade >= first,
        [var first, var last] => grade >= first && grade <= last,
        _ => true,
    };

    static float[] Numbers(XElement element, string attribute, char separator = ' ') =>
    [
        .. ((string?)element.Attribute(attribute) ?? "").Split(separator, StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}

/// <summary>A top-level group of a drawing: a limb, a variant of one, or (when empty) a slot or marker.</summary>
public sealed record LimbOutline(string Id, string? Parent, Vector2 Pivot, bool IsEmpty);
