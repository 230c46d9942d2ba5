namespace Embertrail.Game;

/// <summary>One currency of a price: its icon, and its amount in red while the player cannot pay it.</summary>
public abstract class BaseValuePartButton : Row
{
    readonly ValueButtonMN manager;
    readonly Image imgCurrency;
    readonly Label valueTxt;
    PaymentMethod payment;

    protected BaseValuePartButton(ValueButtonMN manager)
    {
        this.manager = manager;
        Gap = 6;
        this.Holding(imgCurrency = Kit.Icon(default, 42), valueTxt = Kit.Text("", 32));
    }

    public bool isBalance { get; private set; }

    protected BaseCost? Price { get; private set; }
    protected abstract Art Icon { get; }
    protected abstract string Amount { get; }
    protected abstract bool IsAffordable { get; }

    public void InitValue(BaseCost cost, PaymentMethod paymentMethod = PaymentMethod.InGameCurrency)
    {
        (Price, payment) = (Copy(cost), paymentMethod);
        imgCurrency.Art = Icon;
        imgCurrency.Active = payment == PaymentMethod.InGameCurrency;
        valueTxt.Text = payment switch
        {
            PaymentMethod.Free => "Free",
            PaymentMethod.Advertisement => "ADs",
            _ => Amount,
        };
        CheckValue();
        if (IsLive) Listen();
    }

    /// <summary>Takes a new amount of its own currency, and ignores any other.</summary>
    public void UpdateValue(BaseCost cost)
    {
        if (IsSameCurrency(cost)) InitValue(cost, payment);
    }

    protected abstract BaseCost Copy(BaseCost cost);

    protected abstract bool IsSameCurrency(BaseCost cost);

    /// <summary>Has <see cref="OnBalance"/> hear the price's currency; a signal keeps each listener once.</summary>
    protected abstract void Listen();

    protected void OnBalance<T>(T balance) => CheckValue();

    // The balance may have changed while the window was closed.
    protected override void OnEnabled()
    {
        if (Price is null) return;
        Listen();
        CheckValue();
    }

    void CheckValue()
    {
        isBalance = payment != PaymentMethod.InGameCurrency || IsAffordable;
        valueTxt.ShowLack(!isBalance, Theme.Text);
        manager.CheckValue();
    }
}

/// <summary>A part in a plain currency.</summary>
public sealed class ValuePartButton(ValueButtonMN manager) : BaseValuePartButton(manager)
{
    public Currency Currency => cost.currency;

    Cost cost => (Cost)Price!;

    protected override Art Icon => GameData.GetIconCurrency(Currency);
    protected override string Amount => $"{cost.value}";
    protected override bool IsAffordable => UserData.CheckBalance(cost);

    protected override BaseCost Copy(BaseCost other) => new Cost((Cost)other);

    protected override bool IsSameCurrency(BaseCost other) => (other as Cost)?.currency == Currency;

    protected override void Listen() => UserData.ChangesOf(Currency)?.ListenWhileEnabled(this, OnBalance);
}

/// <summary>A part in a large currency, whose amount may be given as a price or as a negative spend.</summary>
public sealed class DynamicValuePart(ValueButtonMN manager) : BaseValuePartButton(manager)
{
    public DynamicCurrency Currency => cost.currency;

    DynamicCost cost => (DynamicCost)Price!;

    protected override Art Icon => GameData.GetIconCurrency(Currency);
    protected override string Amount => cost.value.ToAbsolutesValueString();
    protected override bool IsAffordable => UserData.CheckBalance(cost);

    protected override BaseCost Copy(BaseCost other) => new DynamicCost((DynamicCost)other);

    protected override bool IsSameCurrency(BaseCost other) => (other as DynamicCost)?.currency == Currency;

    protected override void Listen() => UserData.ChangesOf(Currency)?.ListenWhileEnabled(this, OnBalance);
}
