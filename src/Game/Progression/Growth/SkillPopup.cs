/*
 * Builds a window describing one skill, with its first attribute at the current level and at the
 * next. All of it is worked out in the constructor, so a popup that is already open does not
 * follow a later upgrade.
 */
namespace Embertrail.Game;

/// <summary>What a skill does, and its value now and one level on.</summary>
public sealed class SkillPopup : Image
{
    public SkillPopup(Skill skill, int masteryLv) : base("ui/window")
    {
        var row = skill.DataSO;
        this.Wide(544).Aligned(y: Align.Centre).At(-562, 0).Padded(34, 34, 34, 40).Add(Kit.Column(
            Kit.Row(
                Kit.Icon(row.iconSkill, 120),
                Kit.Column(Align.Centre, Kit.Heading(row.title).Left(), SkillItem.StyleLabel(row.style).Left())
                    .Gapped(2).Grow()),
            Kit.Paragraph(row.explain),
            Kit.Well(Kit.Row(
                Value(skill.Level, Theme.Text),
                Kit.Icon("ui/arrow-right", 48),
                Value(skill.Level + 1, Theme.Good))),
            Kit.Quiet($"Disabled when reaching mastery {masteryLv}", Theme.Small)));

        // Reads the attribute straight from the catalogue row for any level, so the next value can
        // be shown without touching the skill's record: a skill at level 5 gives columns for Lv.5
        // and Lv.6.
        Column Value(int level, Color color) => Kit.Column(
            Kit.Quiet($"Lv.{level}", 28),
            Kit.Text($"{row.baseAttributes[0].At(level)}", Theme.Large).Colored(color)).Gapped(0).Grow();
    }
}
