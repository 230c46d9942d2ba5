/*
 * Puts damage numbers from a pool on a battle canvas while showDamage is on. Each number plays its
 * own tween and switches itself off at the end, which returns it to the pool.
 */
namespace Embertrail.Game;

/// <summary>Shows pooled damage numbers, unless the player has switched them off.</summary>
public sealed class PopupDamageUI : Singleton<PopupDamageUI>
{
    const string ShowHitsKey = "ShowHits";

    readonly Pool<PopupDamage> numbers;

    public PopupDamageUI()
    {
        numbers = new(Add(new Canvas(Layer.Battle)), () => new());
        numbers.Grow();
    }

    public bool showDamage { get; private set; } = true;

    public void CreateNewPopupDamage(DynamicUnit amount, Vec position, HitType hitType) =>
        CreateNewPopupDamage(amount.ToDamageValueString(), position, hitType);

    public void CreateNewPopupDamage(string text, Vec position, HitType hitType)
    {
        // Tested before Take, so no number leaves the pool while they are off.
        if (showDamage) numbers.Take().SetData(text, position, hitType);
    }

    public void ShowHits(bool isOn)
    {
        showDamage = isOn;
        World.Device.Preferences.Set(ShowHitsKey, isOn ? 1 : 0);
    }

    /// <summary>
    /// Without a saved choice the default of 1 turns the numbers on.
    /// </summary>
    protected override void OnCreated() => showDamage = World.Device.Preferences.Get(ShowHitsKey, 1) == 1;
}
