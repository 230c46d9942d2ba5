namespace Embertrail.Game;

/// <summary>The weapon-skin page of the hunter window.</summary>
public sealed class WSkinMN()
    : LookPage<WSkinData>(Function.LoadListWeaponSkin, Function.BuyWeaponSkin, Function.UpdateWSSkinID)
{
    public static readonly Broadcast<WSkinData> ConfirmWSEvent = new();
    public static readonly Broadcast<WSkinData> ReviewWSEvent = new();
    public static readonly Broadcast ResetWSEvent = new();

    protected override IReadOnlyList<WSkinData> Rows => GameData.Instance.weaponSkinDataSO.wSkinDataList;

    protected override string WornId => Hunter.Instance.DataJS.wsID;

    protected override LookCell<WSkinData> CreateCell(WSkinData row) => new WSkin(row);

    protected override void OnReviewed(WSkinData row) => ReviewWSEvent.Raise(row);

    protected override void OnEquipped(WSkinData row)
    {
        ConfirmWSEvent.Raise(row);

        // The server switched its own copy of the flag on when it stored the skin.
        Hunter.Instance.DataJS.isShowWeaponSkin = true;
    }

    protected override void OnClosed() => ResetWSEvent.Raise();
}

/// <summary>The cell of a weapon skin, which takes over the window's title whenever its status changes.</summary>
public sealed class WSkin(WSkinData row) : LookCell<WSkinData>(row, row.wSkinImg, row.skinRareType.ToString())
{
    public override void OnChangeStatus()
    {
        base.OnChangeStatus();
        ShowTitle();
    }
}
