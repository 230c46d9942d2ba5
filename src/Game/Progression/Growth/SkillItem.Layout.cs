/*
 * Builds a skill's row around a level 0 Skill made from the catalogue, which stands until InitData
 * supplies the hunter's own. The texts that depend on level or mastery start blank and are written
 * by UpdateUI.
 */
namespace Embertrail.Game;

public sealed partial class SkillItem
{
    readonly Label levelTxt, requireTxt, requireBtnText, valueSkillTxt;
    readonly Widget requireGO;
    readonly ValueButtonMN upgradeBtn;

    public SkillItem(SkillDataSO row) : base("ui/card", [])
    {
        // Set before the popup handler is given this row, so that the row never goes without a
        // skill.
        SkillData = new Skill(row);
        this.Tall(128).Padded(14, 10).With(new EventShowPopup(this)).Add(Kit.Row(
            Kit.Icon(row.iconSkill, 100),
            Kit.Column(Align.Centre,
                Kit.Text(row.title, 32).Left(),
                Kit.Row(levelTxt = Kit.Heading("", 28), StyleLabel(row.style)).Gapped(14)).Gapped(2).Grow(),
            valueSkillTxt = Kit.Text("", 34).Colored(Theme.Good),
            requireGO = Kit.Pill(Kit.Row(Kit.Icon("ui/lock", 32), Kit.Quiet("Mastery"), requireTxt = Kit.Text())
                .Gapped(8)).Tall(54),
            Kit.Pill(requireBtnText = Kit.Text("", 26)).Padded(6, 0).Sized(76, 46),
            upgradeBtn = new ValueButtonMN("Upgrade", Tone.Confirm).Wide(300)).Gapped(14));
    }

    /// <summary>Names a skill's style, in that style's colour.</summary>
    public static Label StyleLabel(SkillStyle style) => style == SkillStyle.Lethal
        ? Kit.Text("Lethal skill", 26).Colored(Color.Hex(0xfd7c00))
        : Kit.Text("Passive", 26).Colored(Color.Hex(0x00f4ee));
}
