namespace Embertrail.Game;

/// <summary>
/// A button that shows a price and can be pressed only while every part of it is affordable. It spends nothing itself.
/// Its first price fixes which currencies it shows.
/// </summary>
public class ValueButtonMN : Button
{
    readonly List<BaseValuePartButton> listPart = [];
    readonly Row parts;

    /// <param name="caption">What a press does, written over the price.</param>
    public ValueButtonMN(string caption = "", Tone tone = Tone.Confirm)
    {
        this.Styled(tone).Tall(caption == "" ? Theme.ButtonHeight : Theme.TwoLineButtonHeight).Add(Kit.Column(
            Align.Centre,
            Caption = Kit.Text(caption),
            parts = Kit.Row(Align.Centre)).Gapped(0).Padded(16, 0));
        Caption.Active = caption != "";
    }

    public Label Caption { get; }

    /// <summary>The owner's own condition for a press, which no change of a balance overrules.</summary>
    public bool IsAllowed
    {
        get;
        set
        {
            field = value;
            CheckValue();
        }
    } = true;

    public bool IsBalance => listPart.TrueForAll(part => part.isBalance);

    public void UpdateListDynamicCost(params IEnumerable<DynamicCost> costs) =>
        Update(costs, () => new DynamicValuePart(this));

    public void UpdateListCost(params IEnumerable<Cost> costs) => Update(costs, () => new ValuePartButton(this));

    public void UpdateListCost(Cost cost, PaymentMethod paymentMethod)
    {
        if (listPart.Count == 0) AddPart(new ValuePartButton(this));
        foreach (var part in listPart.OfType<ValuePartButton>()) part.InitValue(cost, paymentMethod);
    }

    // Balances do not fall while the link is down, so the same rubies could be spent again and again.
    public void CheckValue() => Interactable = IsAllowed && IsBalance && ClientSC.IsConnected;

    protected override void OnEnabled()
    {
        ClientSC.On(this, Function.connect, _ => CheckValue());
        ClientSC.On(this, Function.disconnect, _ => CheckValue());
    }

    void Update(IEnumerable<BaseCost> costs, Func<BaseValuePartButton> makePart)
    {
        bool isFirst = listPart.Count == 0;
        foreach (var cost in costs)
        {
            if (isFirst) AddPart(makePart()).InitValue(cost);
            else listPart.ForEach(part => part.UpdateValue(cost));
        }
        CheckValue();
    }

    BaseValuePartButton AddPart(BaseValuePartButton part)
    {
        listPart.Add(part);
        return parts.Add(part);
    }
}
