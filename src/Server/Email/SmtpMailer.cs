/*
 * Reads the mail settings from the environment once, then sends each message on a background task
 * with an SMTP client of its own. Send returns before delivery, and a failure ends up in the log.
 */
using System.Globalization;
using System.Net;
using System.Net.Mail;
using Microsoft.Extensions.Logging;

namespace Embertrail.Server;

/// <summary>Sends e-mail through an SMTP server, over TLS unless that server is on this machine.</summary>
public sealed class SmtpMailer(string host, int port, MailAddress sender, NetworkCredential? login, ILogger log)
    : IMailer
{
    /// <summary>The mailer that the EMBERTRAIL_SMTP_ variables describe; null when no host is set.</summary>
    /// <exception cref="ServerStartException">The variables make no sense.</exception>
    public static SmtpMailer? FromEnvironment(ILogger log)
    {
        if (Setting("HOST") is not { } host)
        {
            return null;
        }

        // An unset or empty port means 587, while 70000 does not fit a ushort and is refused. The
        // sender has no default, so it is required once a host is set.
        if (!ushort.TryParse(Setting("PORT") ?? "587", CultureInfo.InvariantCulture, out var port)
            || !MailAddress.TryCreate(Setting("FROM"), out var sender))
        {
            throw new ServerStartException("EMBERTRAIL_SMTP_FROM must be an address, and EMBERTRAIL_SMTP_PORT a port.");
        }

        var login = Setting("USER") is { } user ? new NetworkCredential(user, Setting("PASSWORD")) : null;
        return new SmtpMailer(host, port, sender, login, log);
    }

    /// <summary>
    /// Nobody awaits this task, so the catch takes every exception; otherwise a failure would go
    /// unnoticed.
    /// </summary>
    public void Send(string address, string subject, string body) => Task.Run(async () =>
    {
        try
        {
            var isLocal = host == "localhost" || (IPAddress.TryParse(host, out var ip) && IPAddress.IsLoopback(ip));
            using var client = new SmtpClient(host, port) { Credentials = login, EnableSsl = !isLocal };
            using var message = new MailMessage(sender, new MailAddress(address)) { Subject = subject, Body = body };
            await client.SendMailAsync(message);
        }
        catch (Exception e)
        {
            log.LogError("Could not send an e-mail: {Reason}", e.Message);
        }
    });

    /// <summary>
    /// An empty variable counts as unset.
    /// </summary>
    static string? Setting(string name) =>
        Environment.GetEnvironmentVariable("EMBERTRAIL_SMTP_" + name) is { Length: > 0 } value ? value : null;
}
