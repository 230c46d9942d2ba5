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

    public IReadOnlyList<ItemPercent> GetItemPercentListByLevel(int level)
    {
        float[] normal = RatesAt(level, BoxType.Normal), luxury = RatesAt(level, BoxType.Luxury);
        return
        [
            .. itemPercents.Select((row, i) =>
                row with { normalProbability = normal[i], luxuryProbability = luxury[i] }),
        ];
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
    float[] RatesAt(int level, BoxType box)
    {
        float[] rates = [.. itemPercents.Select(row => row.GetRate(box))];
        for (int i = rates.Length - 1; i >= 0; i--)
        {
            rates[i] += itemPercents[i].GetGain(box) * (level - 1);
            float rest = RestOf(i);
            if (rest < 0 || (rest == 0 && box == BoxType.Luxury))
            {
                (rates[i], rates[i + 1]) = (0, RestOf(i + 1));
                if (box == BoxType.Luxury)
                {
                    break;
                }
            }
            else if (i == 0 || rates[i - 1] == 0)
            {
                rates[i] = rest;
            }
        }

        return rates;

        float RestOf(int row) => 100 - rates.Skip(row + 1).Reverse().Aggregate(0f, (sum, rate) => sum + rate);
    }
}
