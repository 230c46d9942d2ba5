namespace Embertrail.Game;

/// <summary>A fighter's health on a bar that keeps its place on the screen.</summary>
public class BaseHealthBar(Slider slider, Label? valueTxt = null) : CustomSilder(slider, valueTxt)
{
    /// <summary>How long the empty bar stays after its owner's death.</summary>
    protected virtual double Linger => 1;

    /// <summary>Names the point in the world that the bar belongs to, for a bar that moves.</summary>
    public virtual void PosSetting(Node target) { }

    public void OnDead()
    {
        if (IsLive) Run(DestroyGO());
    }

    IEnumerable<Wait> DestroyGO()
    {
        if (Linger > 0) yield return Wait.Seconds(Linger);
        Active = false;
    }
}
