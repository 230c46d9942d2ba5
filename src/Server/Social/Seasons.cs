namespace Embertrail.Server;

/// <summary>Mails the league rewards when a week is over. Scores carry on into the next.</summary>
internal sealed class Seasons(Store store, ArenaRules rules, Roster roster)
{
    /// <summary>Runs before every request, so no match of the new week counts towards the old.</summary>
    public void CloseIfOver(DateTimeOffset now)
    {
        if (Week.Of(now) > store.Realm.Season)
        {
            store.Transact(() =>
            {
                store.EditRealm().Season = Week.Of(now);
                MailRewards();
            });
        }
    }

    void MailRewards()
    {
        foreach (var league in roster.ByScore.GroupBy(account => rules.LeagueOf(account.Arena)))
        {
            var byRank = league.Key.WeeklyRubies;
            foreach (var (rank, account) in league.Index().Where(ranked => ranked.Item.Arena.FoughtThisWeek))
            {
                var rubies = byRank[Math.Min(rank, byRank.Count - 1)];
                store.Accounts.Edit(account.Id).Arena.FoughtThisWeek = false;
                store.Mailboxes.Edit(account.Id).Add(new CurrencyItemData(ItemType.Currency, rubies, Currency.Ruby));
            }
        }
    }
}
