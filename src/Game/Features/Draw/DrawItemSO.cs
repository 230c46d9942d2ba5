namespace Embertrail.Game;

/// <summary>The prices, odds and side rewards of the equipment draw. Each maximum is exclusive.</summary>
[TableFile("draw.json")]
public sealed record DrawItemSO(
    IReadOnlyList<ItemPercent> itemPercents,
    int oneTimeNormalBoxCost = 30,
    int oneTimeLuxuryBoxCost = 150,
    int minTicketReward = 15,
    int maxTicketReward = 21,
    int baseExpToLevelUp = 2500,
    float growthRate = 1.01f,
    int minExpReward = 15,
    int maxExpReward = 26,
    int minStoneReward = 50,
    int maxStoneReward = 61) : ITable
{
    /// <summary>The odds, lowest quality first.</summary>
    public IReadOnlyList<ItemPercent> itemPercents { get; } = [.. itemPercents.OrderBy(row => row.equipmentQuality)];

    /// <summary>The sum of a box's rates over the rows after the index, added from the last row down.</summary>
    public static float TotalProbabilityByIndex(IEnumerable<ItemPercent> list, BoxType boxType, int index) =>
        list.Skip(index + 1).Reverse().Aggregate(0f, (sum, row) => sum + row.GetRate(boxType));

    public IReadOnlyList<ItemPercent> GetItemPercentListByLevel(int level)
    {
        ItemPercent[] rows = [.. itemPercents];
        ApplyGains(rows, BoxType.Normal, level);
        ApplyGains(rows, BoxType.Luxury, level);
        return rows;
    }

    void ITable.Check(TableCheck check)
    {
        check.Keys(nameof(itemPercents), itemPercents.Select(row => row.equipmentQuality));
        check.Growth(nameof(growthRate), growthRate);
        check.That(minTicketReward < maxTicketReward, nameof(maxTicketReward), "must exceed its minimum");
        check.That(minExpReward < maxExpReward, nameof(maxExpReward), "must exceed its minimum");
        check.That(minStoneReward < maxStoneReward, nameof(maxStoneReward), "must exceed its minimum");
        foreach (var box in Enum.GetValues<BoxType>())
        {
            check.That(itemPercents.Any(row => row.GetRate(box) > 0), nameof(itemPercents), $"a {box} box is empty");
        }
    }

    /// <summary>The better qualities take their gains first, and the worst that is left takes the rest.</summary>
    static void ApplyGains(ItemPercent[] rows, BoxType box, int level)
    {
        for (int i = rows.Length - 1; i >= 0; i--)
        {
            float rest = RestOf(i);
            if (rest < 0 || (rest == 0 && box == BoxType.Luxury))
            {
                SetRate(i, 0);
                SetRate(i + 1, RestOf(i + 1));
                if (box == BoxType.Luxury) return;
            }
            else if (i == 0 || rows[i - 1].GetRate(box) == 0) SetRate(i, rest);
            else SetRate(i, rows[i].GetRate(box) + rows[i].GetGain(box) * (level - 1));
        }

        float RestOf(int row) => 100 - TotalProbabilityByIndex(rows, box, row);

        void SetRate(int row, float rate) => rows[row] = rows[row].WithRate(box, rate);
    }
}
