namespace Embertrail.Game;

/// <summary>A cell that holds one reward: a day of the calendar, a slot of the wheel.</summary>
public abstract class BaseItem : Widget
{
    public BaseItemData? data { get; private set; }

    /// <summary>An item of an unknown type changes nothing.</summary>
    public virtual void InitData(JsonNode? json) => data = BaseItemData.FromJson(json) ?? data;

    public virtual void InitData(DynamicUnit value, DynamicCurrency currency) =>
        data = new DynamicCurrencyItemData(ItemType.DynamicCurrency, value.Value, value.Unit, currency);

    public virtual void InitData(float value, Currency currency) =>
        data = new CurrencyItemData(ItemType.Currency, value, currency);

    public virtual void InitData(float value, EquipmentType type) =>
        data = new EquipmentItemData(ItemType.Equipment, value, type);

    public virtual void InitData(float value, BuffType type, float time) =>
        data = new BuffItemData(ItemType.Buff, value, type, time);
}
