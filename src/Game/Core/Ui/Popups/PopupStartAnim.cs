namespace Embertrail.Game;

/// <summary>Brings its node in whenever it becomes active: sliding from an offset, or zooming from a scale.</summary>
public sealed class PopupStartAnim : Component
{
    readonly Action<Node> play;

    PopupStartAnim(Action<Node> play) => this.play = play;

    public static PopupStartAnim Linear(Vec startOffset, float seconds)
    {
        // Remembered once, so that a slide which is cut short does not move the place of rest.
        Vec? rest = null;
        return new(node =>
        {
            rest ??= node.Position;
            node.Position = rest.Value + startOffset;
            node.Tween().MoveTo(rest.Value, seconds);
        });
    }

    public static PopupStartAnim ZoomOut(double startScale, float seconds) =>
        new(node => node.Scaled(startScale).Tween().ScaleTo(1, seconds));

    protected override void OnEnabled() => play(Node);
}
