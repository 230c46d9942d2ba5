namespace Embertrail.Game;

/// <summary>
/// Something that the hunter wears, as the slots of his figure that it takes. Its drawing has a group of the same name
/// for each slot that it fills.
/// </summary>
public sealed class RigPart(params string[] slots)
{
    public static RigPart Head { get; } = new("head");
    public static RigPart Body { get; } = new(["body", .. Pairs("arm", "hand", "leg", "shin")]);
    public static RigPart Ears { get; } = new("ears");
    public static RigPart Hair { get; } = new("hair", "fringe", "hair-back");
    public static RigPart Beard { get; } = new("beard");
    public static RigPart Weapon { get; } = new("weapon");
    public static RigPart Helmet { get; } = new("helmet", "helmet-glow");
    public static RigPart Armor { get; } = new(["armor", "armor-glow", .. Pairs("sleeve", "trouser", "boot")]);
    public static RigPart Gloves { get; } = new([.. Pairs("glove")]);
    public static RigPart Shield { get; } = new("shield");
    public static RigPart Glasses { get; } = new("glasses");
    public static RigPart Mask { get; } = new("mask");
    public static RigPart Back { get; } = new("back");
    public static RigPart Cape { get; } = new("cape", "collar");

    /// <summary>Fills the slots from a drawing, and empties those for which it has nothing.</summary>
    public void PutOn(Rig rig, Art drawing, Color? color = null)
    {
        foreach (string slot in slots)
        {
            rig.Wear(slot, drawing.Limb(slot) is { Exists: true } picture ? picture : Art.None, color);
        }
    }

    static IEnumerable<string> Pairs(params string[] limbs) =>
        limbs.SelectMany(limb => new[] { $"{limb}-far", $"{limb}-near" });
}
