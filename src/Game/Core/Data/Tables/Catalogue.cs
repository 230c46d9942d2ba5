using System.Reflection;

namespace Embertrail.Game;

/// <summary>Every authored table, read and checked. It never changes, so all worlds share one.</summary>
public sealed class Catalogue
{
    static readonly Lazy<Catalogue> LazyShipped = new(() => Load(ShippedFolder));

    static readonly (Type Type, string File)[] TableFiles =
    [
        .. from type in typeof(Catalogue).Assembly.GetTypes()
           let file = type.GetCustomAttribute<TableFileAttribute>()
           where file is not null
           orderby file.Name
           select (type, file.Name),
    ];

    readonly Dictionary<Type, ITable> tables;

    Catalogue(string folder)
    {
        // Side by side, because working out how to read each type of row is a good part of the game's start.
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = 8 };
        var readers = Array.ConvertAll(TableFiles, table => new TableReader(folder, table.Type, table.File));
        Parallel.ForEach(readers, parallel, reader => reader.Read());
        List<string> faults = [.. readers.Select(reader => reader.Fault).OfType<string>()];

        // The checks follow references into other tables, so all must have been read.
        ThrowIfAny(faults);
        tables = readers.Select(reader => reader.Table).OfType<ITable>().ToDictionary(table => table.GetType());

        // Side by side as well, each into a list of its own, so that the faults keep the order of the files.
        var found = Array.ConvertAll(TableFiles, _ => new List<string>());
        Parallel.For(0, TableFiles.Length, parallel, index =>
            tables[TableFiles[index].Type].Check(new TableCheck(this, TableFiles[index].File, found[index])));
        faults.AddRange(found.SelectMany(list => list));

        faults.AddRange(readers.SelectMany(reader => reader.MissingPictures));
        ThrowIfAny(faults);
        Stages = [.. Table<StageTable>().stages.Select(stage => stage.Build(Table<Bestiary>()))];
        Dungeon = Table<DungeonTable>().Build(Table<Bestiary>());
    }

    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "config");

    /// <summary>The tables that ship with the game, loaded on first use.</summary>
    /// <exception cref="CatalogueException">A table is broken.</exception>
    public static Catalogue Shipped => LazyShipped.Value;

    public IReadOnlyList<StageDataSO> Stages { get; }
    public DungeonRoster Dungeon { get; }

    /// <exception cref="CatalogueException">A table is broken.</exception>
    public static Catalogue Load(string folder) => new(folder);

    public T Table<T>() where T : ITable => (T)tables[typeof(T)];

    static void ThrowIfAny(List<string> faults)
    {
        if (faults.Count > 0)
        {
            throw new CatalogueException(faults);
        }
    }
}
