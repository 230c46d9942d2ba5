namespace Embertrail.Game;

/// <summary>The icon of a drop on its way to a HUD button. It is free for the next drop while inactive.</summary>
public sealed class DropItemPrefab : Image
{
    // It is placed at the fallen enemy's feet and then drops; drawn this much higher, it lands on the road.
    const float Lift = 130;

    public DropItemPrefab() => this.Anchored(Anchor.Centre).Spaced(0, 0, 0, 2 * Lift).Scaled(0.7);

    public void SetImage(Art icon) => Art = icon;

    public void ItemMove(Widget button) => this.Tween()
        .JumpBy(0, -100, power: 50, seconds: 1, Ease.OutBounce)
        .Then().MoveTo(button, seconds: 2)
        .OnComplete(() => Active = false);
}
