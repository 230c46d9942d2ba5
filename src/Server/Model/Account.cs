namespace Embertrail.Server;

/// <summary>All that the server keeps of one player, but for his mail.</summary>
public sealed class Account
{
    public int Id { get; set; }

    public string UserName { get; set; } = "";

    public string PasswordHash { get; set; } = "";

    /// <summary>Where a code for a new password goes: the user name if it is an address, or one verified.</summary>
    public string? Email { get; set; }

    /// <summary>The hash of the secret that resumes the current login.</summary>
    public string? SessionHash { get; set; }

    public DateTimeOffset? LastLogin { get; set; }

    public DateTimeOffset LastSeen { get; set; }

    public string Nickname { get; set; } = "";

    public Country Country { get; set; }

    public string BadgeIcon { get; set; } = "";

    public string BadgeFrame { get; set; } = "";

    public TimeSpan PlayTime { get; set; }

    public int DaysLoggedIn { get; set; }

    public int DefeatedEnemies { get; set; }

    /// <summary>How many days of the login calendar are open.</summary>
    public int LoginStreak { get; set; }

    /// <summary>How many days of the login calendar have been claimed.</summary>
    public int LoginRewarded { get; set; }

    public Wallet Wallet { get; set; } = new();

    /// <summary>With all the equipment, pets, skills and buffs that he has.</summary>
    public HunterDataJS Hunter { get; set; } = new();

    public List<string> Costumes { get; set; } = [];

    public List<string> WeaponSkins { get; set; } = [];

    public int PetAttackMastery { get; set; }

    public int PetSpeedMastery { get; set; }

    /// <summary>The highest stage reached.</summary>
    public Stage Stage { get; set; } = new();

    /// <summary>Where he last said that he hunts, which decides the chests that drop; null is the highest.</summary>
    public Stage? HuntingGround { get; set; }

    public List<BagItem> Bag { get; set; } = [];

    public List<WeaponChestItem> Chest { get; set; } = [];

    public Dictionary<QuestID, QuestState> Quests { get; set; } = [];

    /// <summary>The day, in UTC, to which the daily quests belong.</summary>
    public DateOnly QuestDay { get; set; }

    public DateTimeOffset NextAdBuff { get; set; }

    public TutorialState Tutorial { get; set; } = new(0, IsFinished: false, IsRewardClaimed: false);

    public ArenaStanding Arena { get; set; } = new();

    /// <summary>The bests of the last two weeks in which he played.</summary>
    public List<WeeklyBest> WeeklyBests { get; set; } = [];

    internal void NoteWeeklyBest(DateTimeOffset now)
    {
        var week = Week.Of(now);
        var earlier = WeeklyBests.Find(best => best.Week == week)?.Power ?? DynamicUnit.Zero;
        WeeklyBests.RemoveAll(best => best.Week != week - 1);
        WeeklyBests.Add(new WeeklyBest(week, Stage.Index, earlier > Hunter.battlePower ? earlier : Hunter.battlePower));
    }
}
