/*
 * Builds the buff window: one card per buff, the rules, and the advertisement button, which a
 * field initialiser has made before this constructor runs.
 */
namespace Embertrail.Game;

public sealed partial class BuffPanel
{
    public BuffPanel()
    {
        // The window starts closed, and Close returns it to this state.
        Active = false;
        Add(Kit.Dialog("Buffs", width: 1160, out var closeBtn,
            Kit.Well(Kit.Row(
                Card(BuffType.ATK, Theme.Bad, "attack"),
                Card(BuffType.MovementSpeed, Theme.Info, "movement speed"),
                Card(BuffType.GoldInc, Theme.Gold, "gold per kill"))),
            Kit.Paragraph("Watch an ad to its end to earn buffs, once every 20 minutes.\n"
                + "Their time adds up. They do not count in the arena.").Centred(),
            ADBuffBtn.Wide(420)));
        closeBtn.Clicked += Close;
    }

    static Image Card(BuffType type, Color glow, string effect)
    {
        // Title and bonus come from the buff table, so they follow a change there; the glow and
        // the effect's wording are fixed by the caller.
        var buff = GameData.GetBuffItemByType(type);
        return Kit.Card(Kit.Column(
            Kit.Heading(buff.title),
            Kit.Stack(
                new Image("ui/halo") { Color = glow.Faded(0.6f) },
                Kit.Icon(GameData.GetIconBuff(type), 170)).Tall(230),
            Kit.Text($"+{buff.attribute}", Theme.Heading).Colored(Theme.Good),
            Kit.Quiet(effect, 28)).Gapped(0)).Padded(18, 22).Grow();
    }
}
