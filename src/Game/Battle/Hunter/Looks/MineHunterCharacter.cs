/*
 * Keeps the chosen pieces, costume and weapon skin, with a flag each for showing the last two, and
 * dresses the figure from them. Init copies them from the player's record; after that, events from
 * the inventory, costume and weapon skin pages change one choice at a time. A shown costume takes
 * the place of the pieces, and the weapon skin goes on last, over whichever was applied.
 */
namespace Embertrail.Game;

/// <summary>The player's own character, which follows his record and whatever he puts on.</summary>
public class MineHunterCharacter : HunterCharacter
{
    readonly Dictionary<EquipmentType, EquipmentDataSO> pieces = [];
    CosData? curCostumeData;
    WSkinData? curWeaponSkinData;
    bool isShowCostume, isShowWS;

    public void Init()
    {
        var record = Hunter.Instance.DataJS;
        (isShowCostume, isShowWS) = (record.isShowCostume, record.isShowWeaponSkin);
        curCostumeData = GameData.GetCostumeByID(record.costumeId);
        curWeaponSkinData = GameData.GetWSkinByID(record.wsID);
        InitEquipments(record);
        CheckCostumeToShow();
    }

    /// <summary>Shows the costume at once: its page has yet to ask the server to switch costumes on.</summary>
    public void SaveCostume(CosData costume)
    {
        // isShowCostume stays as it was, so if it is false, CheckCostumeToShow goes back to the
        // pieces until OnChangeIsShowCostume(true) arrives.
        curCostumeData = costume;
        ApplyCustome(costume);
        ShowWeaponSkin();
    }

    public void SaveEquipment(EquipmentDataSO piece)
    {
        pieces[piece.equipmentType] = piece;
        // The piece is stored before this return, so one equipped under a costume appears when the
        // costume is switched off.
        if (isShowCostume) return;
        ApplyEquipment(piece);
        ShowWeaponSkin();
    }

    public void SaveWeaponSkin(WSkinData skin)
    {
        curWeaponSkinData = skin;
        // Confirming a skin also switches it on, so later calls to ShowWeaponSkin keep it on
        // without waiting for OnChangeIsShowWS.
        isShowWS = true;
        ApplyWeaponSkin(skin);
    }

    protected override void OnEnabled()
    {
        Hunter.CharacterInitEvent.ListenWhileEnabled(this, Init);
        InventoryPanel.OnEquip.ListenWhileEnabled(this, SaveEquipment);
        CostumeMN.ConfirmCostumeEvent.ListenWhileEnabled(this, SaveCostume);
        WSkinMN.ConfirmWSEvent.ListenWhileEnabled(this, SaveWeaponSkin);
        BaseHunter.OnChangeIsShowCostume.ListenWhileEnabled(this, OnChangeIsShowCostume);
        BaseHunter.OnChangeIsShowWS.ListenWhileEnabled(this, OnChangeIsShowWS);

        // Every time, because a character in a closed window hears of no change.
        if (Hunter.Live is { dataLoaded: true }) Init();
    }

    protected void CheckCostumeToShow()
    {
        if (isShowCostume && curCostumeData is not null) ApplyCustome(curCostumeData);
        else ApplyEquipments(pieces.Values);
        ShowWeaponSkin();
    }

    void InitEquipments(HunterDataJS record)
    {
        // Assigning by type replaces the earlier piece, so Init can run again on the same
        // dictionary.
        pieces[EquipmentType.Weapon] = GameData.getWeaponByID(record.weaponID);
        pieces[EquipmentType.Helmet] = GameData.getHelmetByID(record.helmetID);
        pieces[EquipmentType.Armor] = GameData.getArrmorByID(record.armorID);
        pieces[EquipmentType.Shield] = GameData.getShieldByID(record.shieldID);
    }

    void ShowWeaponSkin()
    {
        if (isShowWS && curWeaponSkinData is not null) ApplyWeaponSkin(curWeaponSkinData);
    }

    void OnChangeIsShowCostume(bool isShown)
    {
        isShowCostume = isShown;
        CheckCostumeToShow();
    }

    void OnChangeIsShowWS(bool isShown)
    {
        isShowWS = isShown;
        // Hiding a skin means dressing again from the start: the costume or the pieces go on, and
        // ShowWeaponSkin then leaves the skin out.
        CheckCostumeToShow();
    }
}
