/*
 * Shows the time left on one buff but does no counting: Init reveals the badge, and its owner
 * passes each new time to OnUpdateTime.
 */
namespace Embertrail.Game;

/// <summary>The HUD's badge of a running buff.</summary>
public sealed class BuffItemShow : Widget
{
    const int Minute = 60, Hour = 60 * Minute, Day = 24 * Hour;

    readonly Label time;

    public BuffItemShow(BuffType type) => this.Sized(76).Hidden().Holding(
        new Image("ui/panel"),
        new Image(GameData.GetIconBuff(type)).Spaced(10, 4, 10, 16),
        time = Kit.Text("", 22).Aligned(y: Align.End).Spaced(-5, -6));

    /// <summary>
    /// The largest unit that fits wins, and fractions are cut off: 93,784 seconds give "1d", and
    /// 7,500 give "2h5", from 7,500 / 3,600 and 300 / 60.
    /// </summary>
    public static string TextOf(double seconds) => (long)seconds switch
    {
        >= Day and var s => $"{s / Day}d",
        >= Hour and var s => $"{s / Hour}h{s % Hour / Minute}",
        >= Minute => TimeText.MinutesAndSeconds(seconds),
        var s => $"{s}s",
    };

    public void Init(double seconds)
    {
        Active = true;
        OnUpdateTime(seconds);
        this.Tween().Punch(0.4, seconds: 0.5);
    }

    public void OnUpdateTime(double seconds) => time.Text = TextOf(seconds);
}
