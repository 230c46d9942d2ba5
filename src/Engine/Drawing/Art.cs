using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;

namespace Embertrail.Engine;

/// <summary>
/// A picture by name: <c>icons/gold</c>, one grade of it (<c>gear/weapon/epic@3</c>) or one limb
/// (<c>monsters/boar#head</c>). The default value is no picture.
/// </summary>
public readonly record struct Art
{
    static readonly ConcurrentDictionary<string, Sprite> Known = new();

    Art(Sprite sprite) => Sprite = sprite;

    public static Art None => default;

    /// <summary>The one shared description of this picture, or null for no picture.</summary>
    public Sprite? Sprite { get; }

    public string Name => Sprite?.Name ?? "";
    public bool IsNone => Sprite is null;
    public bool Exists => Sprite is { Exists: true };

    /// <summary>The picture's frame in art pixels; empty when it does not exist.</summary>
    public Rect Bounds => Sprite?.Bounds ?? default;

    public static implicit operator Art(string? name) =>
        string.IsNullOrEmpty(name) ? None : new(Known.GetOrAdd(name, static name => new Sprite(name)));

    /// <summary>A PNG image with its origin at its centre; no picture when the bytes are something else.</summary>
    public static Art FromPng(ReadOnlySpan<byte> png)
    {
        if (png.Length < 24 || !png[1..].StartsWith("PNG"u8)) return None;
        int width = BinaryPrimitives.ReadInt32BigEndian(png[16..]);
        int height = BinaryPrimitives.ReadInt32BigEndian(png[20..]);
        string svg = string.Create(CultureInfo.InvariantCulture, $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="{-width / 2.0} {-height / 2.0} {width} {height}">
              <image x="{-width / 2.0}" y="{-height / 2.0}" width="{width}" height="{height}"
                href="data:image/png;base64,{Convert.ToBase64String(png)}"/>
            </svg>
            """);
        return new(new Sprite("png") { Drawing = new("png", () => XElement.Parse(svg)) });
    }

    /// <summary>One top-level group of this picture.</summary>
    public Art Limb(string id) => IsNone ? None : $"{Name}#{id}";

    public override string ToString() => Name;
}

/// <summary>What an art name stands for. There is one per name, so a renderer may key its textures by it.</summary>
public sealed class Sprite
{
    internal Sprite(string name)
    {
        Name = name;
        string[] pictureAndLimb = name.Split('#', 2), fileAndGrade = pictureAndLimb[0].Split('@', 2);
        File = fileAndGrade[0];
        Limb = pictureAndLimb.ElementAtOrDefault(1);
        Grade = int.TryParse(fileAndGrade.ElementAtOrDefault(1), CultureInfo.InvariantCulture, out int n) ? n : 1;
    }

    public string Name { get; }
    public string File { get; }
    public int Grade { get; }
    public string? Limb { get; }

    /// <summary>The drawing that holds the picture, read on first use; null when there is no such file.</summary>
    public Drawing? Drawing { get => field ??= Drawing.Find(File); internal init; }

    public Rect Bounds => Drawing?.Bounds ?? default;

    public bool Exists =>
        Drawing is { } drawing && Grade >= 1 && Grade <= drawing.Grades && (Limb is null || drawing.Has(Limb));
}
