using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Embertrail.Server;

/// <summary>Carries frames between one WebSocket and its <see cref="Connection"/>, and keeps the heartbeat.</summary>
internal sealed class SocketPump(WebSocket socket, CancellationToken stopping) : IDisposable
{
    const int ChunkSize = 4096;

    /// <summary>Characters that may wait for a client that does not read, before it is dropped.</summary>
    const int MaxBacklog = 4_000_000;

    readonly Channel<string> outgoing = Channel.CreateUnbounded<string>(new() { SingleReader = true });
    readonly CancellationTokenSource ended = CancellationTokenSource.CreateLinkedTokenSource(stopping);
    int backlog;

    public async Task RunAsync(GameServer server)
    {
        using var connection = server.Connect(Send, close: () => outgoing.Writer.TryComplete());
        var ping = new Packet(PacketType.Ping).Encode();
        await using var heartbeat = new Timer(_ => Send(ping), null, Connection.PingInterval, Connection.PingInterval);
        await Task.WhenAll(UntilBroken(WriteAsync()), UntilBroken(ReadAsync(connection)));
    }

    public void Dispose() => ended.Dispose();

    void Send(string frame)
    {
        if (Interlocked.Add(ref backlog, frame.Length) > MaxBacklog)
        {
            outgoing.Writer.TryComplete();
            socket.Abort();
        }

        outgoing.Writer.TryWrite(frame);
    }

    async Task WriteAsync()
    {
        await foreach (var frame in outgoing.Reader.ReadAllAsync(ended.Token))
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, ended.Token);
            Interlocked.Add(ref backlog, -frame.Length);
        }

        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, ended.Token);
    }

    async Task ReadAsync(Connection connection)
    {
        var message = new ArrayBufferWriter<byte>(ChunkSize);
        while (true)
        {
            // A live client answers every ping, and a closed connection gets no more time to say goodbye.
            if (!connection.IsClosed)
            {
                ended.CancelAfter(Connection.PingInterval + Connection.PingTimeout);
            }

            var part = await socket.ReceiveAsync(message.GetMemory(ChunkSize), ended.Token);
            if (part.MessageType == WebSocketMessageType.Close)
            {
                outgoing.Writer.TryComplete();
                return;
            }

            // The rest of an oversized message is read into the same place, and so thrown away.
            message.Advance(message.WrittenCount > Connection.MaxFrameLength ? 0 : part.Count);
            if (part.EndOfMessage)
            {
                var usable = part.MessageType == WebSocketMessageType.Text
                    && message.WrittenCount <= Connection.MaxFrameLength;
                connection.Receive(usable ? Encoding.UTF8.GetString(message.WrittenSpan) : "");
                message.ResetWrittenCount();
            }
        }
    }

    async Task UntilBroken(Task direction)
    {
        try
        {
            await direction;
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException)
        {
            await ended.CancelAsync();
        }
    }
}
