/*
 * Builds the table that leads from an event's name to its Route. Build first creates the handlers
 * from the tables, store, sessions and roster, sharing a few helpers among them, then lists the
 * routes and indexes them by event name. A route points to a static method where the work needs no
 * handler state, and to an instance method where it does. Its flags decide who may send the event
 * and how a refusal is answered, so they must agree with what the handler does.
 */
using static Embertrail.Protocol.Function;

namespace Embertrail.Server;

/// <summary>Every event that the server answers, and who answers it.</summary>
internal static class Routes
{
    public static Dictionary<string, Route> Build(
        ServerOptions options, Tables tables, Store store, Sessions sessions, Roster roster)
    {
        // Login and email get the same instance, so both work under the same FastPasswordHashing
        // option.
        var passwords = new Passwords(options.FastPasswordHashing);
        // A mailer from the options wins; the outbox takes over when that is null.
        var mailer = options.Mailer ?? new OutboxMailer(options);
        // Shared by the login and arena handlers, and routed directly for BuyArenaTicket and
        // AddArenaTicket, so that all of them work on one instance.
        var tickets = new Tickets(tables.Arena);
        var login = new LoginHandler(store, tables, sessions, passwords, tickets);
        var email = new EmailHandler(store, sessions, passwords, mailer);
        var profile = new ProfileHandler(tables.Catalogue, roster);
        var hunter = new HunterHandler(tables.Catalogue);
        // Costumes and weapon skins are two instances of one class, each bound to its own
        // catalogue and owned list. Mixing up the two variables in the routes below would still
        // compile, but sell the wrong kind.
        var costumes = LooksHandler.ForCostumes(tables.Catalogue);
        var skins = LooksHandler.ForWeaponSkins(tables.Catalogue);
        var inventory = new InventoryHandler(tables.Catalogue);
        var pets = new PetHandler(tables.Catalogue);
        var buffs = new BuffHandler(tables.Rewards.AdBuffs);
        // The random source comes from the options here and for the arena handler, so it is chosen
        // in one place.
        var drops = new DropHandler(tables, options.Random);
        var quests = new QuestHandler(tables.Quests);
        var rewards = new RewardHandler(tables);
        var arena = new ArenaHandler(tables.Arena, roster, tickets, options.Random);
        var leagues = new LeagueHandler(tables.Arena, roster);
        var leaderboard = new LeaderboardHandler(roster);
        var chat = new ChatHandler(store, sessions, roster);

        // Set HasStatus for an event whose reply carries a status: Route.Refuse then answers under
        // the event's own name with a false one. Without the flag a refusal goes out as ToastMess,
        // because the client would take a reply under the event's name for a yes. IsPublic lets an
        // event through before login, and only registering, logging in and the three email and
        // password steps have it. Handlers of the other routes can rely on a signed-in connection,
        // since Route.Handle checks that first.
        Route[] routes =
        [
            new(UserRegister, login.Register, HasStatus: true, IsPublic: true),
            new(UserLogin, login.LogIn, HasStatus: true, IsPublic: true),
            new(GetVerifyEmailCode, email.SendCode, HasStatus: true, IsPublic: true),
            new(CheckVerifyEmailCode, email.CheckCode, HasStatus: true, IsPublic: true),
            new(ChangeNewPassword, email.ChangePassword, HasStatus: true, IsPublic: true),
            new(DeleteData, LoginHandler.Tidy),

            new(UpdateUserNickName, profile.Rename, HasStatus: true),
            new(LoadUserProfileData, ProfileHandler.Load),
            new(UpdateUserProfile, profile.Update),
            new(LoadTutorialData, TutorialHandler.Load),
            new(UpdateTutorialData, TutorialHandler.Update),
            new(UpdateCurrency, Bank.Update),
            new(LoadStage, StageHandler.Load),
            new(UpdateStage, StageHandler.Advance),

            new(LoadHunterData, HunterHandler.Load, HasStatus: true),
            new(UpgradeLevelHunter, HunterHandler.LevelUp, HasStatus: true),
            new(UpgradeMastery, HunterHandler.MasteryUp, HasStatus: true),
            new(UpgradeStarLevel, HunterHandler.StarUp, HasStatus: true),
            new(UpgradeSkill, hunter.SkillUp, HasStatus: true),
            new(UpdateBattlePower, HunterHandler.SetBattlePower),
            new(UpdateDrawItemLevel, HunterHandler.SetDrawLevel),

            new(LoadListCostume, costumes.List),
            new(BuyCostume, costumes.Buy, HasStatus: true),
            new(UpdateCostumeID, costumes.Wear, HasStatus: true),
            new(UpdateIsShowCostume, LooksHandler.ShowCostume),
            new(LoadListWeaponSkin, skins.List),
            new(BuyWeaponSkin, skins.Buy, HasStatus: true),
            new(UpdateWSSkinID, skins.Wear, HasStatus: true),
            new(UpdateIsShowWS, LooksHandler.ShowWeaponSkin),

            new(LoadInventory, InventoryHandler.Load),
            new(AddEquipment, inventory.Add),
            new(UpdateEquipmentData, InventoryHandler.Update),
            new(ApplyEquipment, inventory.Wear),
            new(LoadPetList, PetHandler.Load),
            new(AddPet, pets.Add),
            new(UpdatePetData, PetHandler.Update),
            new(LoadPetMN, PetHandler.LoadMastery),
            new(PetMasteryUpdate, PetHandler.SetMastery),
            new(AdsBuff, buffs.GrantForAd),
            new(UpdateBuff, BuffHandler.Update),
            new(TurnOffBuff, BuffHandler.TurnOff),

            new(KillEnemy, drops.Kill),
            new(DropBagItem, drops.DropIntoBag),
            new(LoadBag, DropHandler.LoadBag),
            new(UpdateBag, DropHandler.EmptyBagStack),
            new(LoadWeaponChest, DropHandler.LoadChest),
            new(UpdateWeaponChest, DropHandler.EmptyChestStack),

            new(LoadMailboxData, MailboxHandler.Load),
            new(SaveMailboxData, MailboxHandler.Save),
            new(UpdateMailboxData, MailboxHandler.Update),
            new(ReceiveItem, MailboxHandler.Claim),
            new(LoadQuestData, quests.Load),
            new(UpdateQuestProgress, quests.Advance),
            new(ClaimQuestReward, quests.Claim, HasStatus: true),
            new(ResetDailyQuest, quests.ResetDaily),
            new(LoadDailyLoginRewards, rewards.LoadCalendar),
            new(ReceiveDailyLogin, RewardHandler.ClaimCalendarDay),
            new(ClaimRewardMiniGame, RewardHandler.ClaimMiniGame),
            new(LoadAllProductsData, rewards.LoadShop),

            new(LoadDataArena, arena.Load),
            new(FindArenaOP, arena.FindOpponent, HasStatus: true),
            new(StartArenaBattle, arena.Start),
            new(ArenaBattleResult, arena.Finish),
            new(BuyArenaTicket, tickets.Buy),
            new(AddArenaTicket, tickets.Recount),
            new(LoadLeagueRanking, leagues.LoadRanking),
            new(LoadLeagueReward, leagues.LoadRewards),
            new(UpdateLeaderBoard, leaderboard.Load),
            new(LoadMessage, chat.Load),
            new(NewMessage, chat.Post),
        ];
        // Throws when two routes share an event, so a duplicate shows as soon as the table is
        // built. Keys are compared with their case.
        return routes.ToDictionary(route => route.Event.ToString());
    }
}
