using System.Text.RegularExpressions;
using Embertrail.Server;

namespace Embertrail.Playtest;

/// <summary>The HUD and the windows with the widest nickname and the largest numbers that they have to hold.</summary>
sealed partial class ExtremeStops : IStops
{
    const int Level = 99_998, Plenty = 9_999_999;

    static readonly string Nickname = new('W', 16);

    public void Visit(Tour tour)
    {
        var game = tour.NewGame(Champion);
        Shot("hud");
        Window("Profile");
        Window("Stages");
        Window("Quests", "Achievements");
        Window("Hunter", "Skill", "Mastery", "Costume");
        Window("Equipment", "Weapon slot", "Upgrade");
        Window("Draw");
        Window("Pets", "Summon", "Mastery");
        Window("Bag", "Get all");
        Window("Store");
        Window("Ranking", "Battle power");
        Window("Arena", "Ranking");

        game.Press("Arena");
        game.Press("Fight");
        game.UntilScene(SceneName.ArenaScene);
        Shot("duel-cover");
        Shot("duel", after: 1.2);
        game.Find<PanelBattleResult>();
        Shot("duel-result", after: 1.5);

        // A beginner of that name stands in the list, and not on the podium.
        game = tour.NewGame(account => account.Nickname = Nickname);
        game.Press("Ranking");
        game.Press("Region");
        Shot("ranking-list");

        void Window(string button, params string[] inside)
        {
            game.Press(button);
            Shot(button);
            foreach (string control in inside)
            {
                game.Press(control);
                Shot($"{button} {control}", after: 1);
            }
            while (game.CanPress("Close")) game.Press("Close");
        }

        // No account brings every price and attribute to its widest at once, so the labels are written over.
        void Shot(string name, double after = 0.5)
        {
            game.Wait(after);
            game.Until(() => !Loading.IsShown);
            foreach (var label in game.All<Label>()) label.Text = LargeNumber().Replace(label.Text, "999.99o");
            tour.Shot("extreme-" + name.Replace(' ', '-').ToLowerInvariant(), after: 0);
        }
    }

    /// <summary>Matches "10b" and "1.25a", but no part of a time such as "4d. 11h. 59m".</summary>
    [GeneratedRegex(@"(?<!\. )\b[\d.]+[a-z]\b(?!\.)")]
    private static partial Regex LargeNumber();

    static void Champion(Account account)
    {
        EquipmentStops.Hoard(account);
        foreach (var currency in Enum.GetValues<DynamicCurrency>()) account.Wallet[currency] = new(999.99f, Unit.o);
        account.Wallet[Currency.Ruby] = account.Wallet[Currency.EquipmentDrawTicket] = Plenty;
        (account.Nickname, account.DefeatedEnemies) = (Nickname, Plenty);
        (account.Arena.Score, account.Arena.Victories) = (Level, Level);
        account.Stage = new Stage(98, DifficultLevel.Ultimate, Map.TheVocano, 9);

        var hunter = account.Hunter;
        (hunter.level, hunter.starLevel, hunter.masteryLevel) = (Level, 999, 9985);
        hunter.skills = [new("power-strike", 999), new("iron-body", 999)];
        hunter.pets = [new("phoenix", level: 999, count: 999, ItemTgStatus.Equiped)];
    }
}
