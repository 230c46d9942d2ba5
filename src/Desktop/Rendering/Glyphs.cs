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
        var key = (font, letter, size, rim);
        if (stamps.TryGetValue(key, out var stamp) && !stamp.IsGone) return stamp;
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
