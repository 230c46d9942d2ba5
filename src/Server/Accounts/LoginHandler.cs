/*
 * Creates accounts, checks passwords and clears used-up belongings. Register stores a new account
 * but does not sign it in; LogIn verifies, counts the day, signs in, replies and then has the
 * tickets announced. Hashing lets other requests run, so both look at the store again after it.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Server;

/// <summary>Signing up and logging in.</summary>
internal sealed class LoginHandler(Store store, Tables tables, Sessions sessions, Passwords passwords, Tickets tickets)
{
    const int ClaimedMailKept = 30;
    static readonly TimeSpan ClaimedMailLifetime = TimeSpan.FromDays(7);

    readonly Throttle logins = new(limit: 5, TimeSpan.FromMinutes(1));

    /// <summary>"DeleteData" follows every login, and for all its name only clears away what is used up.</summary>
    public static void Tidy(Request request)
    {
        // Items with isAcquired set are exempt from both limits. Of the others, those younger than
        // seven days stay, and of these the last 30 in list order: 35 recent ones lose their first
        // five.
        var kept = request.Mailbox.Items
            .Where(item => !item.isAcquired && request.Now - WireTime.Read(item.createdDay) < ClaimedMailLifetime)
            .TakeLast(ClaimedMailKept)
            .ToHashSet();
        request.Mailbox.Items.RemoveAll(item => !item.isAcquired && !kept.Contains(item));
        request.Account.Bag.RemoveAll(stack => stack.value == 0 && stack.dynamicValue == 0);
        request.Account.Chest.RemoveAll(stack => stack.count == 0);
        request.Hunter.buffs.RemoveAll(buff => WireTime.Read(buff.time) <= request.Now);
    }

    public void Register(Request request)
    {
        var name = request[Schema.userName].Text().Trim();
        Require(name.Length is >= 6 and <= 64 && PlayerText.IsPrintable(name), "Username must be 6 to 64 characters.");
        var hash = passwords.Hash(request, Passwords.ReadNew(request));
        // Comes after the hashing, during which another request could have taken the name.
        // Searching addresses too keeps a username from equalling someone's address.
        Require((store.FindAccount(name) ?? store.FindAccountByAddress(name)) is null, "That username is taken.");

        var id = store.Accounts.NextId;
        var account = store.Accounts.Edit(id);
        (account.Id, account.UserName, account.PasswordHash) = (id, name, hash);
        account.Email = PlayerText.IsAddress(name) ? name : null;
        tables.NewAccount.Equip(account, tables.Catalogue);
        request.Succeed();
    }

    public void LogIn(Request request)
    {
        var (name, password) = (request[Schema.userName].Text().Trim(), request[Schema.userPass].Text().Trim());
        // Attempts are counted before the slow hash, by the name as typed, so unknown names use up
        // their tries as well.
        Require(logins.Allows(name, request.Now), "Too many attempts. Please wait a minute.");
        var hash = store.FindAccount(name)?.PasswordHash;
        var matches = passwords.Verify(request, password, hash);

        // The password may have been changed while it was being checked.
        var found = store.FindAccount(name);
        // One message covers an unknown name and a wrong password, so the reply does not tell
        // which it was.
        Require(matches && found is not null && found.PasswordHash == hash, "Wrong username or password.");
        logins.Forgive(name);

        var account = store.Accounts.Edit(found.Id);
        // Both this line and CountDay need the old LastLogin, so they must run before it is
        // overwritten. On a first login the current time stands in.
        var previous = account.LastLogin ?? request.Now;
        CountDay(account, request.Today);
        account.LastLogin = request.Now;
        sessions.SignIn(request, account);
        request.Succeed(new JsonObject()
            .AddField(Schema.message, account.Nickname == "" ? "Welcome, hunter!" : "Welcome back!")
            .AddField(Schema.user, UserView.Of(account).AddField(Schema.lastLogin, WireTime.Write(previous))));
        tickets.Announce(request, account.Arena);
    }

    void CountDay(Account account, DateOnly today)
    {
        if (account.LastLogin is not { } last)
        {
            account.QuestDay = today;
        }
        else if (DateOnly.FromDateTime(last.UtcDateTime) >= today)
        {
            // A second login on the same UTC day counts for nothing, nor does one when the last
            // login lies ahead of today.
            return;
        }

        var calendarDays = tables.Rewards.Calendar.Count;
        // The calendar restarts once all its rewards are taken: with 7 days and 7 rewarded, the
        // streak drops to 0 and then becomes 1. Otherwise it stops at 7. Missed days do not reset
        // it.
        if (account.LoginRewarded >= calendarDays)
        {
            (account.LoginStreak, account.LoginRewarded) = (0, 0);
        }

        account.LoginStreak = Math.Min(account.LoginStreak + 1, calendarDays);
        account.DaysLoggedIn++;
    }
}
