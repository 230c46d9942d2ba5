namespace Embertrail.Server.Tests;

/// <summary>Gives each test a server of its own, in memory.</summary>
public abstract class ServerTest : IDisposable
{
    private protected readonly TestServer server = new();

    public void Dispose() => server.Dispose();
}
