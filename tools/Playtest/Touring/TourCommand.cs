/*
 * Finds the classes that implement IStops by reflection, narrows them to those named by --only,
 * and visits them one after another. All visits share one Studio, while each has its own Tour,
 * whose counts are added up here. The exit code is 0 only when nothing failed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Embertrail.Playtest;

/// <summary>Visits every feature's stops, and fails if anything is wrong at one of them.</summary>
sealed class TourCommand : Command
{
    readonly Option<DirectoryInfo> folder = new("--out") { Description = "Where the pictures go.", Required = true };

    readonly Option<string[]> only = new("--only")
    {
        Description = "Visits only these features.",
        AllowMultipleArgumentsPerToken = true,
    };

    readonly Option<(int Width, int Height)> size = new("--size")
    {
        Description = "The size of the pictures.",
        HelpName = "WIDTHxHEIGHT",
        DefaultValueFactory = _ => (1280, 720),
        CustomParser = ParseSize,
    };

    public TourCommand() : base("tour", "Takes a picture of every scene, window, tab and popup.")
    {
        Add(folder);
        Add(only);
        Add(size);
        SetAction(Run);
    }

    /// <summary>
    /// IsClass leaves out the interface itself, which is also assignable to IStops. Sorting by name
    /// keeps the order of visits steady.
    /// </summary>
    static IEnumerable<Type> Features => typeof(IStops).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IStops))).OrderBy(NameOf);

    static string NameOf(Type feature) => feature.Name.Replace("Stops", "").ToLowerInvariant();

    /// <summary>
    /// "1280x720" gives (1280, 720). "1280x720x2" splits into three parts and "99x500" has a side
    /// under 100, so both get the error, and the default returned with it is only a filler.
    /// </summary>
    static (int, int) ParseSize(ArgumentResult given)
    {
        if (given.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out int width) && int.TryParse(down, out int height)
            && Math.Min(width, height) >= 100 && Math.Max(width, height) <= 8192) return (width, height);
        given.AddError("--size must be like 1280x720.");
        return default;
    }

    int Run(ParseResult options)
    {
        // Reduces what was typed to the form NameOf gives, so "Sto-re" and "store" both find
        // StoreStops.
        string[] wanted = [.. (options.GetValue(only) ?? []).Select(name => name.Replace("-", "").ToLowerInvariant())];
        // Checked before the Studio exists, so a misspelt name stops the run before any window
        // opens or folder is created.
        if (wanted.Except(Features.Select(NameOf)).FirstOrDefault() is { } unknown)
            throw new StartupException($"No feature \"{unknown}\" among {string.Join(", ", Features.Select(NameOf))}.");

        var (width, height) = options.GetValue(size);
        using var studio = new Studio(width, height, options.GetRequiredValue(folder));
        int passed = 0, failed = 0;
        foreach (var feature in Features.Where(feature => wanted is [] || wanted.Contains(NameOf(feature))))
        {
            using var tour = new Tour(studio, NameOf(feature));
            // The class needs a public parameterless constructor. Take turns an exception from
            // Visit into a counted failure.
            tour.Take((IStops)Activator.CreateInstance(feature)!);
            (passed, failed) = (passed + tour.Passed, failed + tour.Failed);
        }
        Console.WriteLine($"tour: {passed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
