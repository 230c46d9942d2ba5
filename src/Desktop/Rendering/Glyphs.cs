using System.Text;

namespace Embertrail.Desktop;

/// <summary>Letters and their rims in the atlas, rasterised as they are first needed.</summary>
sealed class Glyphs(Atlas atlas)
{
    readonly Dictionary<(Font, Rune, float, float), Stamp> stamps = [];
    int evictionsSeen;

    public Stamp Find(Font font, Rune letter, float size, float rim)
    {
        if (evictionsSeen != atlas.Evictions) ForgetEvicted();
        if (Ready(font, letter, size, rim) is { } stamp) return stamp;

        // A number that counts or pops up soon shows other digits at the same size, so they come in one frame.
        if (letter.Value is >= '0' and <= '9')
            for (int digit = '0'; digit <= '9'; digit++)
                if (digit != letter.Value && Ready(font, new(digit), size, rim) is null) Add(font, new(digit), size, rim);
        return Add(font, letter, size, rim);
    }

    Stamp? Ready(Font font, Rune letter, float size, float rim) =>
        stamps.TryGetValue((font, letter, size, rim), out var stamp) && !stamp.IsGone ? stamp : null;

    Stamp Add(Font font, Rune letter, float size, float rim)
    {
        var key = (font, letter, size, rim);
        using var raster = font.Rasterise(letter, size, rim);
        return stamps[key] = atlas.Add(raster);
    }

    // Every size of window has its own sizes of letter, so the list would only ever grow.
    void ForgetEvicted()
    {
        evictionsSeen = atlas.Evictions;
        foreach (var (key, stamp) in stamps)
            if (stamp.IsGone) stamps.Remove(key);
    }
}
