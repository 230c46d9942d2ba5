/*
 * Builds the berserk button and the sheet of attributes that it opens. The resting image, the
 * blaze and the sheet all start hidden; the countdown code switches them.
 */
namespace Embertrail.Game;

public sealed partial class LethanSkillPanel
{
    readonly Image scrollImg, blaze;
    readonly Canvas panel;
    readonly LevelAttItem cooldownTimeItem, durationTimeItem, atkItem, moveSpeedItem, attackSpeedItem;

    public LethanSkillPanel()
    {
        // The blaze comes first and the resting image after the skill's icon, so that one lies
        // behind it and the other covers it.
        this.Named("Berserk").Sized(76).Holding(
            blaze = new Image("fx/rays") { Color = Theme.Gold }.Spaced(-44, -44)
                .With(new Rotate(-360, timeRote: 3)).Hidden(),
            new Image("icons/skill/fury"),
            scrollImg = new Image("icons/hud/berserk-resting").Hidden(),
            panel = new Canvas(Layer.Windows, Kit.Panel(Kit.Column(
                Kit.Heading("Berserk"),
                cooldownTimeItem = new("icons/stat/time", "Cooldown"),
                durationTimeItem = new("icons/stat/time", "Duration"),
                atkItem = new("icons/stat/atk", "Attack"),
                moveSpeedItem = new("icons/stat/move-speed", "Movement Speed"),
                attackSpeedItem = new("icons/stat/attack-speed", "Attack Speed")).Gapped(8))
                .Padded(22, 16, 22, 28).Wide(500).Anchored(Anchor.TopLeft, 150, 250)).Hidden());
        // The sheet stays open only between press and release.
        PointerDown += ShowPanel;
        PointerUp += HidePanel;
    }
}
