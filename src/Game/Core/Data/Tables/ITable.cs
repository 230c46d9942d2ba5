namespace Embertrail.Game;

/// <summary>
/// An authored table. A record that implements this and names its <see cref="TableFileAttribute"/> is loaded with the
/// catalogue, and reached by <see cref="GameData.Table{T}"/>.
/// </summary>
public interface ITable
{
    /// <summary>Reports what is wrong with the rows, once every table has been read.</summary>
    void Check(TableCheck check)
    {
    }
}

/// <summary>Names the file under <c>config/</c> that holds a table.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TableFileAttribute(string name) : System.Attribute
{
    public string Name => name;
}
