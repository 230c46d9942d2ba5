/*
 * Draws one reward as a square cell. The other overloads each work out a picture, a text and,
 * where they have one, a quality, and end in the Init that takes a string, which alone writes to
 * the widgets. That Init overwrites icon, text and colour together, so a pooled cell keeps nothing
 * of the reward it showed before.
 */
namespace Embertrail.Game;

/// <summary>One reward: its icon and amount on the colour of its quality.</summary>
public sealed class RewardContainer : Widget
{
    readonly Image bg, icon;
    readonly Label count;

    public RewardContainer(float size = 144)
    {
        // Insets and text grow with the cell: at 144 the count is 28.8 high, and below 110 the
        // floor of 22 takes over.
        this.Sized(size).Add(bg = Kit.Cell(
            Color.White,
            new Image("ui/halo") { Color = Theme.Text.Faded(0.75f) }.Spaced(6, 6),
            icon = new Image().Spaced(size * 0.13f, size * 0.09f, size * 0.13f, size * 0.17f),
            count = Kit.Text("", Math.Max(22, size * 0.2f)).Aligned(y: Align.End).Spaced(4, size * 0.04f)));
    }

    public void Init(Art sprite, string countText, EquipmentQuality quality = EquipmentQuality.Normal)
    {
        icon.Art = sprite;
        count.Text = countText;
        bg.Color = GameData.Instance.equipmentSO.GetColor(quality);
    }

    public void Init(Art sprite, int amount, EquipmentQuality quality = EquipmentQuality.Normal) =>
        Init(sprite, $"{amount}", quality);

    public void Init(Art sprite, DynamicUnit amount, EquipmentQuality quality = EquipmentQuality.Normal) =>
        Init(sprite, amount.ToString(), quality);

    /// <summary>
    /// Passes no quality on, so equipment shown this way also gets the Normal colour.
    /// </summary>
    public void Init(BaseItemData item) =>
        Init(GameData.GetIconItem(item.itemType, item.GetIndexType()), item.ToStringValue());

    public void InitRoundReward(RoundReward round) => Init(round.GetIconSprite(), round.GetDynamicUnit());

    public void Init(IRewardData reward)
    {
        var (sprite, value) = (reward.GetIcon(), reward.GetValue());
        // Amounts lose their fraction in the cast, so 2.9 shows as 2. Only the default case reads
        // the reward's quality.
        switch (reward.GetItemType())
        {
            case ItemType.Currency: Init(sprite, (int)value); break;
            case ItemType.DynamicCurrency: Init(sprite, reward.GetDynamicValue()); break;
            case ItemType.Buff: Init(sprite, BuffItemData.DurationText(value)); break;
            default: Init(sprite, (int)value, (EquipmentQuality)reward.GetQuality()); break;
        }
    }
}
