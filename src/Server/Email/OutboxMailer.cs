/*
 * Writes each message as an .eml file, with headers, a blank line and the body, and logs the
 * folder but not the address or text.
 */
using Microsoft.Extensions.Logging;

namespace Embertrail.Server;

/// <summary>For a server without SMTP: each e-mail becomes a file in outbox/ of the data folder.</summary>
internal sealed class OutboxMailer(ServerOptions options) : IMailer
{
    readonly ILogger log = options.Logging.CreateLogger<OutboxMailer>();

    public void Send(string address, string subject, string body)
    {
        // Without a data folder there is nowhere to write, so the message is dropped.
        if (options.DataFolder is null)
        {
            return;
        }

        try
        {
            var now = options.Time.GetUtcNow();
            var outbox = Directory.CreateDirectory(Path.Combine(options.DataFolder, "outbox"));
            // The GUID keeps two messages of the same second apart.
            var path = Path.Combine(outbox.FullName, $"{now:yyyyMMdd-HHmmss}-{Guid.NewGuid():N}.eml");
            // Disposed inside the try, so a failure of the last flush is logged too.
            using var file = new StreamWriter(PrivateFile.Create(path));
            file.Write($"From: Embertrail <embertrail@localhost>\r\nTo: {address}\r\nDate: {now:R}\r\n");
            file.Write($"Subject: {subject}\r\n\r\n{body.ReplaceLineEndings("\r\n")}\r\n");
            log.LogInformation("Wrote an e-mail into {Outbox}", outbox.FullName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.LogError("Could not write an e-mail: {Reason}", e.Message);
        }
    }
}
