using System.Globalization;

namespace Embertrail.Game;

/// <summary>Counts the buffs down on the HUD, and tells the hunter and the server when they start and end.</summary>
public sealed class BuffManager : Singleton<BuffManager>
{
    /// <summary>True when the buff starts, false when it ends.</summary>
    public static readonly Broadcast<bool> EventBuffATK = new(), EventBuffMoveSpeed = new(), EventBuffGoldInc = new();

    readonly Countdown[] countdowns =
    [
        new(BuffType.ATK, AttributeStyle.ATK, EventBuffATK),
        new(BuffType.MovementSpeed, AttributeStyle.MovementSpeed, EventBuffMoveSpeed),
        new(BuffType.GoldInc, AttributeStyle.GoldDrop, EventBuffGoldInc),
    ];

    public BuffManager() => Add(Kit.Row(countdowns.Select(countdown => countdown.Badge)).Gapped(10));

    /// <summary>Seconds from now to an expiry; one that cannot be read has passed.</summary>
    public static float GetTimeExpired(string time) =>
        DateTimeOffset.TryParse(time, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var expiry)
            ? (float)(expiry - Clock.UtcNow).TotalSeconds
            : 0;

    public static void TurnOffBuff(BuffType type) =>
        ClientSC.Submit(Function.TurnOffBuff, new JsonObject().AddField(Schema.type, type));

    public static void UpdateBuff(BuffType type, float minutes) => ClientSC.Submit(
        Function.UpdateBuff, new JsonObject().AddField(Schema.type, type).AddField(Schema.time, minutes));

    /// <summary>Makes the countdowns, and with them the hunter's flags, true to his record.</summary>
    public void CheckAllBuff()
    {
        StopAllCouroutine();
        foreach (var countdown in countdowns)
        {
            float secondsLeft = Hunter.Instance.DataJS.buffs
                .Where(buff => GameData.GetBuffItemByType(buff.type).attribute.style == countdown.Style)
                .Select(buff => GetTimeExpired(buff.time))
                .LastOrDefault(seconds => seconds > 0);

            // It may have run out while he was in the dungeon, where nobody was counting.
            if (secondsLeft > 0) countdown.Set(this, secondsLeft);
            else countdown.Switched.Raise(false);
        }
    }

    public void StopAllCouroutine()
    {
        foreach (var countdown in countdowns) countdown.Stop();
    }

    protected override void OnStart()
    {
        CheckAllBuff();
        ClientSC.OnUntilDestroyed(this, Function.UpdateBuff, OnUpdateBuff);
    }

    void OnUpdateBuff(JsonNode? push)
    {
        var buff = new BuffDataJS(push);
        countdowns.FirstOrDefault(countdown => countdown.Type == buff.type)?.Set(this, GetTimeExpired(buff.time));
        Loading.HideLoading();
    }

    sealed record Countdown(BuffType Type, AttributeStyle Style, Broadcast<bool> Switched)
    {
        Routine? routine;

        // Not a float: one of a long buff's size would not notice a second less.
        double secondsLeft;

        public BuffItemShow Badge { get; } = new(Type);

        /// <summary>A countdown that is running simply goes on from the new time.</summary>
        public void Set(Actor owner, float seconds)
        {
            secondsLeft = seconds;
            if (routine is not { IsRunning: true }) routine = owner.Run(Tick());
        }

        public void Stop()
        {
            routine?.Stop();
            Badge.Active = false;
        }

        IEnumerable<Wait> Tick()
        {
            Switched.Raise(true);
            Badge.Init(secondsLeft);
            while (secondsLeft > 0)
            {
                yield return Wait.Seconds(1);
                Badge.OnUpdateTime(--secondsLeft);
            }

            // The hunter hears of the end of an attack buff before the server does, and of the others after it.
            Badge.Active = false;
            if (Type == BuffType.ATK) Switched.Raise(false);
            TurnOffBuff(Type);
            if (Type != BuffType.ATK) Switched.Raise(false);
        }
    }
}
