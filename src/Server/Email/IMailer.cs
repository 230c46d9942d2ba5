namespace Embertrail.Server;

/// <summary>Delivers e-mail without keeping the caller waiting, and without telling it of a failure.</summary>
public interface IMailer
{
    void Send(string address, string subject, string body);
}
