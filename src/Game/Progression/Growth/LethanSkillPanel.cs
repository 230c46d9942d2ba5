/*
 * Counts down to the berserk phase by emptying an image over the button, then shows the blaze
 * until the hunter's next event restarts the count through InitValue.
 */
namespace Embertrail.Game;

/// <summary>The HUD's countdown to the hunter's berserk phase. Holding it shows what the phase brings.</summary>
public sealed partial class LethanSkillPanel : Button
{
    /// <summary>
    /// Stand until the first event brings its own cooldown and duration.
    /// </summary>
    float currTime = Hunter.berserkerDuration, cooldownTime = Hunter.berserkerDuration;
    float durationTime = Hunter.berserkerTime;

    public void InitValue(float cooldown, float duration)
    {
        currTime = cooldownTime = cooldown;
        durationTime = duration;
        UpdateTextValue();
        ShowStartCount();
    }

    public void UpdateTextValue()
    {
        var hunter = Hunter.Instance;
        cooldownTimeItem.UpdateValue(cooldownTime, showAdd: false, isTime: true);
        durationTimeItem.UpdateValue(durationTime, showAdd: false, isTime: true);
        atkItem.UpdateValue(hunter.AtkFromLethalSkill, showAdd: true);
        moveSpeedItem.UpdateValue($"+{hunter.MoveSpeedFromLethalSkill}");
        attackSpeedItem.UpdateValue($"+{hunter.AtkSpeedFromLethalSkill}");
    }

    public void ShowStartCount()
    {
        scrollImg.Active = true;
        scrollImg.Filled = 1;
        blaze.Active = false;
    }

    public void HideCount()
    {
        scrollImg.Active = false;
        blaze.Active = true;
    }

    public void ShowPanel()
    {
        UpdateTextValue();
        panel.Active = true;
    }

    public void HidePanel() => panel.Active = false;

    protected override void OnWake() => Hunter.HunterBerserkerCouroutineAction.Listen(this, InitValue);

    protected override void OnFrame(float seconds)
    {
        // The image's visibility doubles as the flag that a countdown is running.
        if (!scrollImg.Active) return;
        // With 5 of 20 seconds left the image is a quarter filled. Testing for zero first also
        // means that a cooldown of 0 is never divided by.
        if (currTime <= 0) HideCount();
        else scrollImg.Filled = (currTime -= seconds) / cooldownTime;
    }
}
