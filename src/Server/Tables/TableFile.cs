/*
 * Reads a JSON table, checks it, and turns failures to read, parse or validate it into a
 * ServerStartException that names the table. ReadRows builds on Read and puts the row's number
 * before each fault, while Unless and Unknown help the tables to list their faults.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Embertrail.Server;

/// <summary>Reads one table, and names the file and the row of whatever is wrong with it.</summary>
internal static class TableFile
{
    public static T Read<T>(
        string folder, string name, JsonTypeInfo<T> format, Func<T, IEnumerable<string>>? faultsOf = null)
    {
        T? table;
        try
        {
            var text = File.ReadAllText(Path.Combine(folder, name));
            table = JsonSerializer.Deserialize(text, format);
            EmptyRows.Reject(text);
        }
        catch (JsonException e)
        {
            throw Broken(name, $"line {e.LineNumber + 1}: {e.Message}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Broken(name, e.Message);
        }

        // The faults are joined, so that one start shows them together. A JSON null is refused
        // before faultsOf could receive it.
        var faults = string.Join("; ", faultsOf?.Invoke(table ?? throw Broken(name, "it is empty")) ?? []);
        return table is not null && faults == "" ? table : throw Broken(name, faults);
    }

    public static List<T> ReadRows<T>(
        string folder, string name, JsonTypeInfo<List<T>> format, Func<T, IEnumerable<string>> faultsOf) =>
        Read(folder, name, format, rows => rows.SelectMany((row, index) =>
            faultsOf(row).Select(fault => $"row {index + 1}: {fault}")));

    /// <summary>The faults of the checks that do not hold.</summary>
    public static IEnumerable<string> Unless(params (bool Holds, string Fault)[] checks) =>
        checks.Where(check => !check.Holds).Select(check => check.Fault);

    /// <summary>
    /// Nulls are dropped, so an optional id may be left out, and Except names a repeated unknown id
    /// just once.
    /// </summary>
    public static IEnumerable<string> Unknown(IEnumerable<string?> ids, IEnumerable<string> known) =>
        ids.OfType<string>().Except(known).Select(id => $"\"{id}\" is not in the catalogue");

    static ServerStartException Broken(string name, string fault) => new($"Broken table {name}: {fault}");
}
