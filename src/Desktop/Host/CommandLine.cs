using System.CommandLine;

namespace Embertrail.Desktop;

/// <summary>Runs a command so that whatever keeps it from starting is told in one line.</summary>
public static class CommandLine
{
    public static int Run(Command command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var mistake, ..]) return Fail($"{mistake.Message} Try --help.");
        try
        {
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException error)
        {
            return Fail(error.Message);
        }
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        return 1;
    }
}
