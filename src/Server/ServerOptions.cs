using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Embertrail.Server;

/// <summary>Everything that a <see cref="GameServer"/> takes from the world around it.</summary>
public sealed record ServerOptions
{
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Embertrail",
        "server");

    /// <summary>Where the accounts are kept; null keeps them in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Null takes the tables that lie beside the program.</summary>
    public Tables? Tables { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Rolls drops and opponents. Secrets never come from it.</summary>
    public Random Random { get; init; } = new();

    public ILoggerFactory Logging { get; init; } = NullLoggerFactory.Instance;

    /// <summary>Null writes e-mail into outbox/ of the data folder.</summary>
    public IMailer? Mailer { get; init; }

    /// <summary>For tests, which register many accounts and have nothing to protect.</summary>
    public bool FastPasswordHashing { get; init; }
}
