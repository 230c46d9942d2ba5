namespace Embertrail.Game;

/// <summary>A line that rises and is gone. A second one takes the place of the first, and finishes its rise.</summary>
public sealed class PopupToast : Image
{
    readonly Label txt;
    readonly float duration;

    public PopupToast(Art plate, float duration = 1.5f) : base(plate)
    {
        this.duration = duration;
        this.Holding(txt = Kit.Text("", 36).Wrapped()).Padded(56, 22, 56, 28).Hidden();

        // Placed from the middle, as the windows are, so that it stays off their titles on a screen of any shape.
        this.Aligned(Align.Centre, Align.Centre).Spaced(300, 0, 300, 480);
    }

    public string Text => txt.Text;

    public void Show(string text)
    {
        if (text == "") return;
        BringToFront();
        txt.Text = text;
        Active = true;
    }

    protected override void OnEnabled() =>
        this.Tween().MoveTo(new Vec(0, 100), duration, Ease.OutCirc).OnComplete(() => Active = false);

    protected override void OnDisabled() => Position = Vec.Zero;
}
