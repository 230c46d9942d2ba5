namespace Embertrail.Game;

/// <summary>The authored tables are broken; each fault names its file and row.</summary>
public sealed class CatalogueException(IReadOnlyList<string> faults) : Exception(string.Join("; ", faults))
{
    public IReadOnlyList<string> Faults => faults;
}
