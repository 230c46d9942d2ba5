namespace Embertrail.Game;

/// <summary>The reward wheel: the hunter strikes it, and the slot that comes to rest at the top is won.</summary>
public sealed partial class RouletteMiniGame : Widget
{
    public static readonly Broadcast EventAttackReviewHunter = new();

    const int Slots = 8, SlotDegrees = 360 / Slots, totalRotations = 3;
    const double rotationDuration = 1, WindUpSeconds = 0.5;

    ItemRoulette? selected;

    /// <summary>The slot under the pointer when the wheel rests at this angle.</summary>
    public static int SlotAt(int degrees) => (int)((degrees + SlotDegrees / 2f) / SlotDegrees) % Slots;

    protected override void OnStart() => spinBtn.Clicked += Spin;

    protected override void OnEnabled()
    {
        InitValue();
        ClientSC.On(this, Function.ClaimRewardMiniGame, OnClaimRewardMiniGame);
    }

    void InitValue()
    {
        int m = Math.Max(Hunter.Instance.Level - 1, 1);
        itemRoulettes[0].InitData(new DynamicUnit(m * 250 + (m - 1) * 130, Unit.one), DynamicCurrency.Gold);
        itemRoulettes[1].InitData(50, Currency.Ruby);
        itemRoulettes[2].InitData(new DynamicUnit(150, Unit.one), DynamicCurrency.Oil);
        itemRoulettes[3].InitData(new DynamicUnit(100, Unit.one), DynamicCurrency.MagicX);
        itemRoulettes[4].InitData(new DynamicUnit(200, Unit.one), DynamicCurrency.Soul);
        itemRoulettes[5].InitData(1, Currency.EquipmentDrawTicket);
        itemRoulettes[6].InitData(1, Currency.EquipmentDrawExp);
        itemRoulettes[7].InitData(new DynamicUnit(100, Unit.one), DynamicCurrency.EnchancementStone);
    }

    void Spin()
    {
        // At once, and not when the wheel begins to turn: a second press during the wind-up would pay again.
        spinBtn.Interactable = false;
        EventAttackReviewHunter.Raise();
        StartRandomRotation();
    }

    void StartRandomRotation()
    {
        selected?.ResetITem();
        int randomRotationZ = Dice.Whole(0, 359);
        rotateTrans.Rotation %= 360;

        // The canvas owns the spin, so that it still ends and pays when the player looks away.
        Nearest<Canvas>()?.Tween().On(rotateTrans)
            .Pause(WindUpSeconds)
            .RotateTo(randomRotationZ + totalRotations * 360, rotationDuration * totalRotations, Ease.OutQuint)
            .OnComplete(() => CaculatorReward(randomRotationZ));
    }

    void CaculatorReward(int degrees)
    {
        spinBtn.Interactable = true;
        selected = itemRoulettes[SlotAt(degrees)];
        selected.ActiveItem();
    }

    void OnClaimRewardMiniGame(JsonNode? reply)
    {
        if (selected?.data is { } prize) rewardPanel.ShowRewards(prize, showMailBox: true);
        Loading.HideLoading();
    }
}
