namespace Embertrail.Game;

/// <summary>Shows a skill's description for as long as its row is held down.</summary>
public sealed class EventShowPopup(SkillItem skillItem) : Component
{
    SkillPopup? curSkillPopup;

    protected override void OnStart()
    {
        skillItem.PointerDown += () => curSkillPopup ??=
            HunterPanel.Instance.Add(new SkillPopup(skillItem.SkillData, skillItem.MasteryLevelRequire));
        skillItem.PointerUp += () =>
        {
            curSkillPopup?.Destroy();
            curSkillPopup = null;
        };
    }
}
