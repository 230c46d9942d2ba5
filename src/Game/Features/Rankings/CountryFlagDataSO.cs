namespace Embertrail.Game;

/// <summary>The flag of every country.</summary>
[TableFile("icons/flags.json")]
public sealed record CountryFlagDataSO(IReadOnlyList<CountryFlag> countryFlags) : ITable
{
    /// <summary>The flag of the country with this name; none for a name that is not known.</summary>
    public Art FlagOf(string country) =>
        countryFlags.FirstOrDefault(row => $"{row.country}" == country)?.flag ?? Art.None;

    void ITable.Check(TableCheck check) => check.Covers(nameof(countryFlags), countryFlags.Select(row => row.country));
}

/// <summary>The flag of one country.</summary>
public sealed record CountryFlag(Country country, Art flag);
