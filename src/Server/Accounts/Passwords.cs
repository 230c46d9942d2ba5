using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Embertrail.Server;

/// <summary>Salts and hashes passwords. It is slow on purpose, so other requests run meanwhile.</summary>
internal sealed class Passwords(bool fast)
{
    const int MinLength = 6;
    const int MaxLength = 128;

    readonly PasswordHasher<string> hasher =
        new(Options.Create(new PasswordHasherOptions { IterationCount = fast ? 1 : 210_000 }));

    /// <summary>The request's password as the login panel will send it: trimmed.</summary>
    public static string ReadNew(Request request)
    {
        var password = request[Schema.userPass].Text().Trim();
        Require(
            password.Length is >= MinLength and <= MaxLength,
            $"Password must be {MinLength} to {MaxLength} characters.");
        return password;
    }

    public string Hash(Request request, string password) => request.Meanwhile(() => hasher.HashPassword("", password));

    /// <summary>Takes as long without a hash as with one, so that the time does not tell who has an account.</summary>
    public bool Verify(Request request, string password, string? hash)
    {
        if (hash is null)
        {
            Hash(request, password);
            return false;
        }

        return request.Meanwhile(() => hasher.VerifyHashedPassword("", hash, password))
            != PasswordVerificationResult.Failed;
    }
}
