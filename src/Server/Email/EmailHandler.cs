/*
 * Proves that somebody can read an address by mailing a six-digit code to it and taking the code
 * back. SendCode stores a code, and CheckCode or ChangePassword spends it through Redeem, then
 * ties the address to the signed-in account or sets a new password. Codes live in memory only, so
 * a restart voids those outstanding.
 */
using System.Security.Cryptography;

namespace Embertrail.Server;

/// <summary>E-mailed codes that verify an address or set a password. No reply tells who has an account.</summary>
internal sealed class EmailHandler(Store store, Sessions sessions, Passwords passwords, IMailer mailer)
{
    const string TooMany = "Too many attempts. Please try again later.";
    const string WrongCode = "That code is wrong or has expired.";
    static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(15);

    /// <summary>
    /// One code per address, whatever its letter case: a newer code replaces the older.
    /// </summary>
    readonly Dictionary<string, (string Code, DateTimeOffset Until)> codes =
        new(StringComparer.OrdinalIgnoreCase);

    readonly Throttle sendings = new(limit: 3, Lifetime);
    readonly Throttle guesses = new(limit: 5, Lifetime);

    public void SendCode(Request request)
    {
        var address = ReadAddress(request);
        Require(sendings.Allows(address, request.Now), TooMany);

        // Whoever is logged in may name any address, so he is counted as well.
        Require(!request.IsSignedIn || sendings.Allows($"#{request.Account.Id}", request.Now), TooMany);
        // A signed-out request for an address without an account skips the mail but still
        // succeeds, so the reply is the same.
        if (request.IsSignedIn || store.FindAccountByAddress(address) is not null)
        {
            // Redeem checks expiry itself; this sweep keeps forgotten codes from piling up.
            // Dictionary permits removal during enumeration.
            foreach (var (stale, _) in codes.Where(entry => entry.Value.Until <= request.Now))
            {
                codes.Remove(stale);
            }

            var code = RandomNumberGenerator.GetString("0123456789", 6);
            codes[address] = (code, request.Now + Lifetime);
            request.Then(() => mailer.Send(
                address,
                "Your Embertrail code",
                $"Your code is {code}. It works once, within {Lifetime.TotalMinutes} minutes.\n" +
                "If you did not ask for it, you need do nothing."));
        }

        request.Succeed();
    }

    public void CheckCode(Request request)
    {
        var address = Redeem(request);
        // Signed out, a request only learns that its code was right, and the code is spent all the
        // same.
        if (request.IsSignedIn)
        {
            var holder = store.FindAccountByAddress(address);
            Require(holder is null || holder == request.Account, "That address belongs to another account.");
            request.Account.Email = address;
        }

        request.Succeed();
    }

    public void ChangePassword(Request request)
    {
        // Read before Redeem, so that a refused password does not cost the player his code.
        var password = Passwords.ReadNew(request);
        var address = Redeem(request);
        var hash = passwords.Hash(request, password);
        var found = store.FindAccountByAddress(address);
        // A signed-in player can get a code for an address that no account has; the answer is then
        // the same as for a wrong code.
        Require(found is not null, WrongCode);

        var account = store.Accounts.Edit(found.Id);
        account.PasswordHash = hash;
        request.Succeed();
        sessions.SignOut(request, account, "Your password has been changed. Please log in again.");
    }

    static string ReadAddress(Request request)
    {
        var address = request[Schema.userEmail].Text().Trim();
        Require(PlayerText.IsAddress(address), "Please enter a valid e-mail address.");
        return address;
    }

    /// <summary>Uses up the request's code, and returns the address that it proves.</summary>
    string Redeem(Request request)
    {
        var (address, guess) = (ReadAddress(request), request[Schema.verifyCode].Text().Trim());
        // Counted before the code is compared, so wrong guesses use up the allowance; a right one
        // clears it below.
        Require(guesses.Allows(address, request.Now), TooMany);
        Require(codes.TryGetValue(address, out var sent) && request.Now < sent.Until && sent.Code == guess, WrongCode);
        codes.Remove(address);
        guesses.Forgive(address);
        return address;
    }
}
