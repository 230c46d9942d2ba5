namespace Embertrail.Game;

/// <summary>One damage number: it springs up where the blow landed on screen, and is gone in half a second.</summary>
public sealed class PopupDamage : Label
{
    // The text stands this far above its point, clear of faces and small monsters. The quiet ones stand higher still.
    const float Lift = 210, QuietLift = 295;

    public PopupDamage()
    {
        SetTextSize(54);
        Outline = Theme.Outline;
        this.Sized(420, 80);
    }

    public HitType curHitType { get; private set; } = HitType.Normal;

    public static (Color Color, float Scale) StyleOf(HitType type) => type switch
    {
        HitType.Critical => (Color.Hex(0xffb52e), 2),
        HitType.Penetration => (Color.Hex(0xd49bff), 1.6f),
        HitType.Double => (Color.Hex(0xff7059), 2.1f),
        HitType.Triple => (Color.Hex(0xff4f9a), 2.4f),
        HitType.PetHit => (Color.Hex(0x8fe3ff), 0.95f),
        HitType.Miss => (Color.Hex(0xd9d2f2), 1.1f),
        _ => (Theme.Text, 1.3f),
    };

    public void SetData(string text, Vec position, HitType hitType)
    {
        Text = text;
        Position = World.Camera.ToCanvas(position);
        SetHitType(hitType);
        VFXSetting(hitType);
    }

    public void SetHitType(HitType hitType) => curHitType = hitType;

    public void SetTextSize(float size) => Size = size;

    public void SetColorDamage(Color color) => Color = color;

    void VFXSetting(HitType hitType)
    {
        var style = StyleOf(hitType);
        SetColorDamage(style.Color);
        this.Spaced(0, 0, 0, 2 * (hitType is HitType.Miss or HitType.PetHit ? QuietLift : Lift));
        this.StopTweens();
        Scale = Vec.Zero;
        Rotation = -30;
        this.Tween().ScaleTo(style.Scale, 0.3, Ease.OutBack).RotateTo(0, 0.2, Ease.OutQuart)
            .Then().ScaleTo(1, 0.2).OnComplete(HidePopup);
    }

    // Which is all that it takes to be back in the pool.
    void HidePopup() => Active = false;
}
