/*
 * Runs the card game as routines over shared round state. Play deals a round, shows the cards,
 * turns them back and counts down, while card clicks arrive through PickCardAction and are
 * compared in pairs. The last pair leads to ClearRound, which pays and moves to the next round;
 * running out of time or closing the game leads to EndGameEvent, which returns to the first. Both
 * go through EndRound, which stops the running routines and clears the table.
 */
namespace Embertrail.Game;

/// <summary>Timed rounds of finding pairs. Each cleared round pays, and running out of time starts them over.</summary>
public sealed partial class MatchingMiniGame : Widget
{
    public static readonly Broadcast<MatchingCard> PickCardAction = new();

    readonly IReadOnlyList<Art> Icons = GameData.Instance.Table<CardGameTable>().Icons;
    readonly IReadOnlyList<RoundData> roundDatas = GameData.Instance.Table<CardGameTable>().roundDatas;
    /// <summary>
    /// Play and pair routines are kept so that EndRound can stop them; otherwise a cleared round's
    /// countdown would run on and end the game.
    /// </summary>
    readonly List<Routine> routines = [];
    int curRoundIndex, pairsRemaining;
    /// <summary>
    /// The card that waits for its partner; null when the next pick starts a new pair.
    /// </summary>
    MatchingCard? firstCard;

    public bool IsWinRound => pairsRemaining == 0;

    /// <summary>Each card's icon, shuffled. No icon makes a second pair until every icon has made one.</summary>
    public static int[] Deal(int pairs, int iconCount)
    {
        int[] unused = [.. Enumerable.Range(0, iconCount)];
        ShuffleIntList(unused);
        var iconsInRound = new int[2 * pairs];
        // Slots 2k and 2k + 1 hold pair k. With 3 pairs and 2 icons, the first two pairs use both
        // icons once and the third draws either at random. The shuffle after the loop then
        // separates the partners.
        for (int k = 0; k < pairs; k++)
            iconsInRound[2 * k] = iconsInRound[2 * k + 1] = k < iconCount ? unused[k] : Dice.Whole(0, iconCount);
        ShuffleIntList(iconsInRound);
        return iconsInRound;
    }

    static void ShuffleIntList(Span<int> list) => Dice.Shuffle(list);

    protected override void OnEnabled() => PickCardAction.ListenWhileEnabled(this, PickCard);

    protected override void OnStart()
    {
        playBtn.Clicked += () => routines.Add(Run(Play()));
        foreach (var (reward, round) in roundRewards.Zip(roundDatas))
            reward.InitData(round.rewardValue, round.currency);
    }

    /// <summary>
    /// Closing the game gives up the run, so the next one starts at the first round.
    /// </summary>
    protected override void OnDisabled() => EndGameEvent();

    IEnumerable<Wait> Play()
    {
        // Prize marks are reset only at the start of a run, so those of cleared rounds survive
        // into the next.
        if (curRoundIndex == 0) SrartGameEvent();
        var round = roundDatas[curRoundIndex];
        playBtn.Interactable = invitation.Active = false;
        GenarateRound(round);
        // Must follow the deal, since it locks the cards now in use. Turning a card face down does
        // not unlock it, so they stay locked until UnlockAllCards.
        LockAllCards();

        hintTxt.Text = "Remember the cards!";
        yield return Wait.For(ShowCards(isFront: true));
        yield return Wait.For(CountdownTimer(round.initialDisplayTime));
        yield return Wait.For(ShowCards(isFront: false));

        hintTxt.Text = "Find the pairs!";
        UnlockAllCards();
        yield return Wait.For(CountdownTimer(round.playTime));
        // Reached only when time runs out, because ClearRound stops this routine. The hint is
        // written afterwards, as EndRound sets it back to "Ready?".
        EndGameEvent();
        hintTxt.Text = "Time's up!";
    }

    void GenarateRound(RoundData round)
    {
        pairsRemaining = round.Pairs;
        GenarateCardsInRound(Deal(round.Pairs, Icons.Count));
        FitTable(round);
    }

    void GenarateCardsInRound(int[] iconsInRound) =>
        cardsInRound.Show(iconsInRound, (card, icon) => card.Init(Icons[icon]));

    IEnumerable<Wait> ShowCards(bool isFront)
    {
        foreach (var card in cardsInRound.InUse)
        {
            card.ShowCard(true);
            card.FlipCard(isFront, isFront ? 0.1 : 0.05);
            // Cards turn one after another. Each half of a flip takes the given time, so 12 cards
            // need about 2.4 seconds to open and 1.2 to close.
            yield return Wait.Until(() => card.IsEndAnim);
        }
    }

    IEnumerable<Wait> CountdownTimer(float totalTime)
    {
        double end = Clock.Seconds + totalTime;
        // No remaining time equals -1, so the first frame writes the clock. After that the labels
        // change only when the whole second does; 65 seconds left reads "1" and "05".
        int shown = -1;
        while (Clock.Seconds < end)
        {
            yield return Wait.Frame;
            int left = (int)Math.Max(0, end - Clock.Seconds);
            if (left == shown) continue;
            shown = left;
            minuteTxt.Text = $"{left / 60:0}";
            secondTxt.Text = $"{left % 60:00}";
        }
    }

    void PickCard(MatchingCard card)
    {
        // The first card has locked itself in FlipCard, so a second click on it cannot make it its
        // own partner.
        if (firstCard is null) firstCard = card;
        else routines.Add(Run(IEPickCard(firstCard, card)));
    }

    IEnumerable<Wait> IEPickCard(MatchingCard first, MatchingCard second)
    {
        // Holds off a third pick until this pair is judged and firstCard is free again.
        LockAllCards();
        yield return Wait.Until(() => second.IsEndAnim);

        bool isPair = first.Icon == second.Icon;
        if (isPair) pairsRemaining--;
        foreach (var card in new[] { first, second })
        {
            if (isPair) card.ShowWinAnim();
            else card.FlipCard(false, 0.2);
        }
        yield return Wait.Until(() => first.IsEndAnim && second.IsEndAnim);

        // A found pair leaves the table but keeps its places in the grid; a mismatch, already
        // turned back, stays. This must come before UnlockAllCards, which skips cards that have
        // left.
        first.ShowCard(!isPair);
        second.ShowCard(!isPair);
        firstCard = null;
        UnlockAllCards();
        // Comes last, because clearing the round stops this very routine.
        if (IsWinRound) ClearRound();
    }

    void ClearRound()
    {
        // Takes the cleared round's prize and moves the index on. After the last round the index
        // equals the count, so that case must return before the next prize is looked up.
        var reward = roundRewards[curRoundIndex++];
        rewardPanel.ShowRewardFromMatchingMiniGame(reward);
        reward.ReceiveReward();
        if (curRoundIndex == roundDatas.Count)
        {
            EndGameEvent();
            return;
        }
        roundRewards[curRoundIndex].ActiveRound();
        EndRound();
    }

    void SrartGameEvent()
    {
        ResetAllRounds();
        roundRewards[0].ActiveRound();
    }

    void EndGameEvent()
    {
        curRoundIndex = 0;
        EndRound();
        ResetAllRounds();
    }

    /// <summary>
    /// Clears the table but keeps curRoundIndex, so a cleared round can be followed by the next one
    /// on Play.
    /// </summary>
    void EndRound()
    {
        routines.ForEach(routine => routine.Stop());
        routines.Clear();
        HideAllCards();

        // A card that was left turned must not be half of the next round's first pair.
        firstCard = null;
        playBtn.Interactable = invitation.Active = true;
        minuteTxt.Text = secondTxt.Text = "00";
        hintTxt.Text = ReadyHint;
    }

    void ResetAllRounds() => roundRewards.ForEach(reward => reward.ResetRound());

    void HideAllCards() => cardsInRound.HideAll();

    void LockAllCards()
    {
        foreach (var card in cardsInRound.InUse) card.LockCard();
    }

    void UnlockAllCards()
    {
        foreach (var card in cardsInRound.InUse.Where(card => card.IsActive)) card.UnlockCard();
    }

    /// <summary>One round: its times in seconds, its grid and its prize.</summary>
    public sealed record RoundData(
        float initialDisplayTime, float playTime, int row, int colume,
        DynamicUnit rewardValue, DynamicCurrency currency)
    {
        /// <summary>
        /// Whole division drops an odd cell: 3 by 3 gives 4 pairs, so 8 cards are dealt.
        /// </summary>
        public int Pairs => row * colume / 2;
    }
}
