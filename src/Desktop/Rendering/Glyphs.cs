using System.Text;

namespace Embertrail.Desktop;

/// <summary>Letters and their rims in the atlas, rasterised in the background as they are first needed.</summary>
sealed class Glyphs
{
    readonly Backlog backlog;
    readonly Orders<(Font Font, Rune Letter, float Size, float Rim)> orders;
    readonly HashSet<(Font, Rune)> broken = [];

    public Glyphs(Atlas atlas, Backlog backlog, ILogger log)
    {
        this.backlog = backlog;
        orders = new(atlas, backlog, key => key.Font.Rasterise(key.Letter, key.Size, key.Rim), (key, fault) =>
        {
            if (broken.Add((key.Font, key.Letter)))
                log.LogError(fault, "The letter {Letter} cannot be drawn.", key.Letter.ToString());
        });
    }

    /// <summary>The letter, or null while it is being rasterised: the frame has a hole until then.</summary>
    public Stamp? Find(Font font, Rune letter, float size, float rim)
    {
        if (orders.Ready((font, letter, size, rim)) is { } stamp) return stamp;
        if (broken.Contains((font, letter))) return null;

        // A number that counts or pops up soon shows other digits at the same size, so they come in one frame.
        if (letter.Value is >= '0' and <= '9')
            for (int digit = '0'; digit <= '9'; digit++)
                if (digit != letter.Value && orders.Ready((font, new(digit), size, rim)) is null)
                    orders.Order((font, new(digit), size, rim));
        backlog.Miss(orders.Order((font, letter, size, rim)));
        return null;
    }

    /// <summary>Moves finished letters into the atlas, for no longer than the time allowed.</summary>
    public void Collect(TimeSpan allowed) => orders.Collect(allowed);
}
