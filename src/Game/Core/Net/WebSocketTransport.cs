using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Embertrail.Game;

/// <summary>Reaches a server over WebSockets, which are worked off the game's thread.</summary>
public sealed class WebSocketTransport(string serverIP, int port) : ITransport
{
    const int LargestFrame = 8 << 20;

    readonly Uri address = new(new UriBuilder("ws", serverIP, port).Uri, Packet.Endpoint);

    public IConnection Connect() => new Connection(address);

    /// <summary>The address of an image-content server on the same host.</summary>
    public Uri ImageContentAddress(int imagePort) => new UriBuilder("http", address.Host, imagePort).Uri;

    sealed class Connection : IConnection
    {
        static readonly TimeSpan Farewell = TimeSpan.FromSeconds(1);

        readonly Channel<string> incoming = Channel.CreateUnbounded<string>();
        readonly Channel<string> outgoing = Channel.CreateUnbounded<string>();
        readonly CancellationTokenSource abort = new();

        public Connection(Uri address) => Task.Run(() => Work(address));

        public bool IsClosed => incoming.Reader.Completion.IsCompleted;

        public bool TryReceive([NotNullWhen(true)] out string? frame) => incoming.Reader.TryRead(out frame);

        public bool TrySend(string frame) => outgoing.Writer.TryWrite(frame);

        /// <summary>What has been sent still goes out, if it can do so soon.</summary>
        public void Dispose()
        {
            outgoing.Writer.TryComplete();
            abort.CancelAfter(Farewell);
        }

        async Task Work(Uri address)
        {
            using var socket = new ClientWebSocket();

            // A proxy could not reach the server that the game hosts, and must not see the password on its way there.
            if (address.IsLoopback) socket.Options.Proxy = null;
            try
            {
                await socket.ConnectAsync(address, abort.Token);
                var receiving = Receive(socket);
                await await Task.WhenAny(receiving, Send(socket));
                await receiving;
            }
            catch (Exception error) when (error is WebSocketException or IOException or OperationCanceledException)
            {
                // However it ended, the client sees a closed connection and tries again.
            }
            finally
            {
                outgoing.Writer.TryComplete();
                incoming.Writer.TryComplete();
            }
        }

        async Task Send(WebSocket socket)
        {
            await foreach (string frame in outgoing.Reader.ReadAllAsync(abort.Token))
                await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, abort.Token);
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, abort.Token);
        }

        async Task Receive(WebSocket socket)
        {
            var frame = new ArrayBufferWriter<byte>();
            while (frame.WrittenCount <= LargestFrame)
            {
                var part = await socket.ReceiveAsync(frame.GetMemory(4096), abort.Token);
                if (part.MessageType == WebSocketMessageType.Close) return;
                frame.Advance(part.Count);
                if (!part.EndOfMessage) continue;
                if (part.MessageType == WebSocketMessageType.Text)
                    incoming.Writer.TryWrite(Encoding.UTF8.GetString(frame.WrittenSpan));
                frame.ResetWrittenCount();
            }
        }
    }
}
