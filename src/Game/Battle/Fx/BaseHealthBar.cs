namespace Embertrail.Game;

/// <summary>A fighter's health on a bar that keeps its place on the screen.</summary>
public class BaseHealthBar(Slider slider, Label? valueTxt = null) : CustomSilder(slider, valueTxt)
{
    /// <summary>How long the empty bar takes to fade after its owner's death.</summary>
    protected virtual double Linger => 1;

    /// <summary>Names the point in the world that the bar belongs to, for a bar that moves.</summary>
    public virtual void PosSetting(Node target) { }

    public void OnDead()
    {
        if (IsLive) Run(DestroyGO());
    }

    protected override void OnDisabled() => Opacity = 1;

    IEnumerable<Wait> DestroyGO()
    {
        if (Linger > 0) yield return Wait.For(this.Tween().FadeTo(0, Linger, Ease.OutQuart));
        Active = false;
    }
}
