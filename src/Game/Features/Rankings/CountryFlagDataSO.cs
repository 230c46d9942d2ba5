namespace Embertrail.Game;

/// <summary>The flag of every country.</summary>
[TableFile("icons/flags.json")]
public sealed record CountryFlagDataSO(IReadOnlyList<CountryFlag> countryFlags) : ITable
{
    void ITable.Check(TableCheck check) => check.Covers(nameof(countryFlags), countryFlags.Select(row => row.country));
}

/// <summary>The flag of one country.</summary>
public sealed record CountryFlag(Country country, Art flag);
