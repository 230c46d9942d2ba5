/*
 * Keeps a currency's icon and balance on screen. Each time it is enabled, the counter reads the
 * balance afresh and then listens for changes; a change replaces the text and, if animation was
 * asked for, flashes the difference beside it. The generic base does all this, while the two
 * sealed classes supply the source, the icon and the text forms for float and DynamicUnit amounts.
 */
namespace Embertrail.Game;

/// <summary>Shows one balance, and follows it while it is visible.</summary>
public abstract class Counter<T> : Widget where T : struct
{
    readonly Label valueTxt, valueChangeTxt;
    readonly Image icon;
    /// <summary>
    /// Null when no animation was asked for, and then the difference label stays hidden.
    /// </summary>
    readonly Tween? mySequence;

    protected Counter(bool isShowAnim, double punchSeconds)
    {
        this.Sized(224, 64).Holding(
            Kit.Panel(valueTxt = Kit.Text("0").Right()).Padded(44, 0, 20, 6).Spaced(22, 0, 0, 0),
            icon = Kit.Icon(default, 70).Aligned(Align.Start).At(0, 2),
            valueChangeTxt = Kit.Text("", 26).Anchored(Anchor.Right, 20).At(0, -48).Hidden());
        if (!isShowAnim) return;
        mySequence = this.Tween()
            .On(icon).Punch(0.5, punchSeconds).On(valueChangeTxt).Punch(0.5, punchSeconds)
            .OnComplete(() => valueChangeTxt.Active = false);
    }

    public T Value
    {
        get;
        set => (field, valueTxt.Text) = (value, Format(value));
    }

    protected abstract T Balance { get; }
    protected abstract Art Icon { get; }
    protected abstract Signal<T>? Changes { get; }

    public void ResetValue()
    {
        valueChangeTxt.Active = false;
        valueChangeTxt.Scale = icon.Scale = Vec.One;
    }

    protected abstract string Format(T amount);

    protected abstract string Difference(T from, T to);

    protected override void OnEnabled()
    {
        // If enabled before the user data has loaded, it neither reads nor listens, and keeps its
        // old text until it is enabled again.
        if (UserData.Live is not { dataLoaded: true }) return;
        ResetValue();
        // Set before listening, since the first change is measured from this value.
        Value = Balance;
        icon.Art = Icon;
        Changes?.ListenWhileEnabled(this, ActionUpdateValue);
    }

    void ActionUpdateValue(T balance)
    {
        // Taken before Value is overwritten. From 120 to 100 it gives "-20", shown in red; from
        // 100 to 120 it gives "20", shown as "+20" in green.
        string change = Difference(Value, balance);
        Value = balance;
        if (mySequence is null) return;
        bool fell = change.StartsWith('-');
        (valueChangeTxt.Text, valueChangeTxt.Color) = fell ? (change, Theme.Bad) : ("+" + change, Theme.Good);
        valueChangeTxt.Active = true;
        mySequence.Restart();
    }
}

/// <summary>The counter of a plain currency.</summary>
public sealed class CurrencyHolder(Currency currency, bool isShowAnim = false) : Counter<float>(isShowAnim, 1)
{
    protected override float Balance => UserData.GetUserBalance(currency);
    protected override Art Icon => GameData.GetIconCurrency(currency);
    protected override Signal<float>? Changes => UserData.ChangesOf(currency);

    /// <summary>
    /// Keeps at most two decimals, so 3.14159 shows as 3.14; the difference is not rounded this
    /// way.
    /// </summary>
    protected override string Format(float amount) => $"{amount:0.##}";

    protected override string Difference(float from, float to) => $"{to - from}";
}

/// <summary>The counter of a large currency.</summary>
public sealed class DynamicCurrencyHolder(DynamicCurrency currency, bool isShowAnim = false)
    : Counter<DynamicUnit>(isShowAnim, 0.3)
{
    protected override DynamicUnit Balance => UserData.GetUserBalance(currency);
    protected override Art Icon => GameData.GetIconCurrency(currency);
    protected override Signal<DynamicUnit>? Changes => UserData.ChangesOf(currency);

    protected override string Format(DynamicUnit amount) => amount.ToString();

    protected override string Difference(DynamicUnit from, DynamicUnit to) => (to - from).ToString();
}
