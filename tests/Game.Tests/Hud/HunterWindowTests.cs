/*
 * Checks the hunter window's level, mastery and skill tabs against balances, strength and reported
 * quests. Open arranges the account, enters the game and picks the tab, and the tests then press
 * buttons and read the labels, Hunter.Instance and UserData. Several restart at the end to show
 * that the server has kept the result.
 */
using Embertrail.Server;

namespace Embertrail.Game.Tests;

public class HunterWindowTests
{
    [Fact]
    public void A_level_is_paid_once_strengthens_the_hunter_and_is_kept()
    {
        // The level costs 250, so 260 leaves 10. That is too little for another, which is why the
        // button is shut afterwards.
        using var game = Open("Level", account => account.Wallet[DynamicCurrency.Gold] = new(260));
        var (attack, health) = (Hunter.Instance.BaseATK, Hunter.Instance.MaxHP);

        game.Press("Level up");
        game.UntilSees("LV.2");

        Assert.Equal(new(10), UserData.gold);
        Assert.True(Hunter.Instance.BaseATK > attack && Hunter.Instance.MaxHP > health);
        Assert.True(game.Sees($"{Hunter.Instance.MaxHP}") && game.Sees("630"));
        Assert.Contains($"{Hunter.Instance.BattlePower}", TextsOf(game, game.Find<UserInfo>()));
        Assert.False(Loading.IsShown || game.CanPress("Level up"));
        game.Step();
        // Single with an expected value asks for exactly one report of this quest and allows
        // reports of others.
        Assert.Single(ReportedQuests(game), QuestID.A_ReachHunterLevel);
        game.Restart();
        Assert.Equal(2, Hunter.Instance.Level);
    }

    [Theory]
    [InlineData("Level", Function.UpgradeLevelHunter)]
    [InlineData("Mastery", Function.UpgradeMastery)]
    [InlineData("Mastery", Function.UpgradeStarLevel)]
    public void A_refusal_only_lifts_the_overlay(string tab, Function reply)
    {
        using var game = Open(tab, GameDriver.Rich);
        // Puts up the overlay as if a request were under way, so that the pushed refusal has
        // something to lift.
        Loading.ShowLoading();

        game.Push(reply, """{"status":false}""");

        Assert.False(Loading.IsShown);
        // These are the values of a new hunter, so the refusal has changed nothing.
        Assert.Equal((1, 0, 1), (Hunter.Instance.Level, Hunter.Instance.MasteryLevel, Hunter.Instance.StarLevel));
    }

    [Fact]
    public void The_tenth_mastery_level_leads_to_a_star_which_opens_ten_more()
    {
        using var game = Open("Mastery", account =>
        {
            (account.Wallet[DynamicCurrency.MagicX], account.Wallet[DynamicCurrency.Oil]) = (new(350), new(120));
            account.Hunter.masteryLevel = 9;
        });
        // The tab previews the next level, which adds 4 percent of the base attack to the current
        // attack.
        Assert.True(game.Sees($"{Hunter.Instance.CurATK + Hunter.Instance.BaseATK * 0.04f}"));
        Assert.False(game.CanPress("Star up"));

        game.Press("Mastery up");
        game.Until(() => LitPips(game) == 10);
        Assert.Contains($"{Hunter.Instance.CurATK}", TextsOf(game, game.Find<MasteryMN>()));

        // A new balance must not reopen a button that the level has closed.
        UserData.UpdateBalance(new DynamicCost(new(1), DynamicCurrency.MagicX));
        // The level took 100 of the 350 MagicX, and the 1 just added makes 251. The star then
        // takes another 100, which leaves 151.
        game.Until(() => UserData.magicX == 251);
        Assert.False(game.CanPress("Mastery up"));

        game.Press("Star up");
        game.Until(() => LitPips(game) == 0);
        Assert.True(game.CanPress("Mastery up") && game.Sees("20"));
        Assert.Equal((new(151), new(20)), (UserData.magicX, UserData.oil));
        game.Step();
        Assert.Single(ReportedQuests(game), QuestID.A_IncreaseStar);
        game.Restart();
        Assert.Equal((10, 2), (Hunter.Instance.MasteryLevel, Hunter.Instance.StarLevel));
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(10, 1, 10)]
    [InlineData(10, 2, 0)]
    [InlineData(13, 2, 3)]
    public void The_pips_count_the_levels_since_the_last_star(int mastery, int star, int lit)
    {
        // Each star beyond the first uses up ten levels: mastery 13 at star 2 lights 13 - 10 = 3
        // pips, and 10 lights all ten at star 1 but none at star 2.
        using var game = Open("Mastery", account =>
            (account.Hunter.masteryLevel, account.Hunter.starLevel) = (mastery, star));

        Assert.Equal(lit, LitPips(game));
    }

    [Fact]
    public void A_new_skill_is_paid_once_and_counts_even_if_its_page_closes_before_the_reply()
    {
        using var game = Open("Skill", account => account.Wallet[DynamicCurrency.Soul] = new(100));
        var skill = GameData.Instance.hunterSkillSO.SkillDataSOList[0];
        var bonus = Hunter.Instance.CurAddATK;

        // The reply is held until the page is closed, so the bonus has to be applied by something
        // other than the open page.
        game.Link.IsHeld = true;
        game.Press("Upgrade");
        game.Press("Close");
        game.Link.IsHeld = false;
        game.Until(() => Hunter.Instance.CurAddATK > bonus);

        Assert.Equal(100 - skill.requiredCostStart.Value, UserData.soul.Value, tolerance: 0.01);
        // Kept as a plain number, because the restart builds the hunter's values again.
        float boosted = Hunter.Instance.CurAddATK.FloatValue;
        game.Restart().Press("Hunter");
        game.Press("Skill");
        Assert.Contains("Lv.1", TextsOf(game, game.Find<SkillItem>()));
        Assert.Equal(boosted, Hunter.Instance.CurAddATK.FloatValue);
    }

    [Fact]
    public void The_twentieth_skill_level_waits_for_mastery_whatever_the_balance()
    {
        using var game = Open("Skill", account =>
        {
            GameDriver.Rich(account);
            account.Hunter.skills = [new("power-strike", 19)];
        });
        var row = game.Find<SkillItem>();

        // This takes the skill from 19 to 20, where the row shows "M1" and asks for mastery level
        // 1 before going on.
        game.Press("Upgrade", row);
        game.UntilSees("M1");
        UserData.UpdateBalance(new DynamicCost(new(1, Unit.b), DynamicCurrency.Soul));
        // Gives the row time to react to the new balance, or the check could pass before it had a
        // chance to reopen the button.
        game.Wait(0.1);
        Assert.False(game.CanPress("Upgrade", row));

        game.Press("Mastery");
        game.Press("Mastery up");
        game.Press("Skill");
        // The row found at the start is still used after two changes of tab, so it has to live on
        // while its tab is hidden.
        Assert.True(game.CanPress("Upgrade", row));
    }

    [Fact]
    public void A_skill_is_described_while_its_row_is_held()
    {
        using var game = Open("Skill", GameDriver.Rich);
        var point = game.Find<SkillItem>().WindowRect.Centre;

        // Press and release are sent apart, because a full click would be over before the popup
        // could be seen.
        game.Send(InputEvent.Pressed(point));
        Assert.Contains("Lv.1", TextsOf(game, Assert.Single(game.All<SkillPopup>())));

        game.Send(InputEvent.Released(point));
        Assert.Empty(game.All<SkillPopup>());
    }

    static GameDriver Open(string tab, Action<Account> arrange)
    {
        var game = GameDriver.InGame(arrange);
        game.Press("Hunter");
        game.Press(tab);
        return game;
    }

    /// <summary>
    /// An unlit pip is painted black, so any other colour counts as lit.
    /// </summary>
    static int LitPips(GameDriver game) => game.All<MasteryItem>().Count(pip => pip.Color != Color.Black);

    static IEnumerable<QuestID> ReportedQuests(GameDriver game) =>
        game.Link.Sent(Function.UpdateQuestProgress).Select(report => (QuestID)report.GetInt(Schema.ID));

    /// <summary>
    /// Reads only the labels below the given node, so the same text elsewhere on the screen cannot
    /// satisfy a check.
    /// </summary>
    static IEnumerable<string> TextsOf(GameDriver game, Node node) => game.All<Label>(node).Select(label => label.Text);
}
