/*
 * Lists the countries by the names that UserArenaData and ProfileHandler match against text, so
 * after a renaming the old name is no longer recognised.
 */
namespace Embertrail.Protocol;

/// <summary>A player's country; it travels by name.</summary>
public enum Country
{
    Vietnam = 0,
    UK = 1,
    China = 2,
    Germany = 3,
    Spain = 4,
    France = 5,
    Greece = 6,
    Indonesia = 7,
    India = 8,
    Italy = 9,
    Japan = 10,
    Korea = 11,
    Poland = 12,
    Holland = 13,
    Portugal = 14,
    Romania = 15,
    Russia = 16,
    Sweden = 17,
    Thailand = 18,
    Turkey = 19,
    Taiwan = 20,
    Ukraine = 21,
    USA = 22,
}
