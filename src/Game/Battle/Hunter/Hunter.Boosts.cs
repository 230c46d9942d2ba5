namespace Embertrail.Game;

// What makes him stronger for a while: the timed buffs, and the berserk phase of the lethal skill.
public sealed partial class Hunter
{
    public const float berserkerDuration = 60, berserkerTime = 7;

    /// <summary>The wait for the next berserk phase starts: its seconds, and those of the phase.</summary>
    public static readonly Broadcast<float, float> HunterBerserkerCouroutineAction = new();

    readonly OneVFX[] listVfx = Auras.All();
    Routine? berserkCycle;

    public Signal<bool> UpdateBerserkerAction { get; } = new();

    public void ShowVFX(VFSType type, bool isOff) =>
        Array.Find(listVfx, entry => entry.type == type)?.vfx.Active = !isOff;

    public void OnBuffATK(bool on)
    {
        SetBuff(atk, on);
        ShowVFX(VFSType.BUFF_GAME, isOff: !on);
    }

    public void OnBuffMoveSpeed(bool on) => SetBuff(moveSpeed, on);

    public void OnBuffGoldInc(bool on) => SetBuff(obtainGold, on);

    void RegisterBuff()
    {
        BuffManager.EventBuffATK.Listen(this, OnBuffATK);
        BuffManager.EventBuffMoveSpeed.Listen(this, OnBuffMoveSpeed);
        BuffManager.EventBuffGoldInc.Listen(this, OnBuffGoldInc);
        ClientSC.OnUntilDestroyed(this, Function.UpdateBuff, push => RecordBuff(new(push)));
    }

    // The countdowns go with the game scene, and are started again from the record on his return.
    void RecordBuff(BuffDataJS buff)
    {
        if (!Enum.IsDefined(buff.type)) return;
        DataJS.buffs.RemoveAll(earlier => earlier.type == buff.type);
        DataJS.buffs.Add(buff);
    }

    void SetBuff(HunterStat stat, bool on)
    {
        stat.IsBuffed = on;
        Recompute(stat);
    }

    void DropBuffs()
    {
        OnBuffATK(false);
        OnBuffMoveSpeed(false);
        OnBuffGoldInc(false);
    }

    IEnumerable<Wait> BerserkCycle()
    {
        while (true)
        {
            HunterBerserkerCouroutineAction.Raise(berserkerDuration, berserkerTime);
            yield return Wait.Seconds(berserkerDuration);
            SetBerserk(true);
            ShowVFX(VFSType.LETHAL_SKILL_INIT, isOff: false);
            yield return Wait.Seconds(berserkerTime);
            SetBerserk(false);
        }
    }

    void StopBerserkCycle()
    {
        if (berserkCycle is null) return;
        berserkCycle.Stop();
        SetBerserk(false);
    }

    void SetBerserk(bool on)
    {
        IsBerserker = on;
        ShowVFX(VFSType.LETHAL_WIND, isOff: !on);
        Recompute(atk);
        Recompute(atkSpeed);
        Recompute(moveSpeed);

        // Only now, or he would keep the pace of the phase that has just ended.
        UpdateBerserkerAction.Raise(on);
    }
}
