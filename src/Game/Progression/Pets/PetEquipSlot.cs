/*
 * Shows one place in the row of pets and keeps its picture in step with what it holds. UpdateData,
 * DefaultSlot and LockSlot all go through Hold, which stores the pet, sets the status and redraws.
 * Refresh draws from PetData and the status alone, so it can be called again after the pet's level
 * changes. PetPanel chooses which pet goes where and does the saving.
 */
namespace Embertrail.Game;

/// <summary>A place in the hunter's row of pets: open, locked, or holding a pet.</summary>
public sealed class PetEquipSlot : BaseTgItem
{
    const float Side = 128;

    readonly ItemFace face;
    readonly Image mark;
    readonly Label levelTxt;
    readonly Widget arrow;

    public PetEquipSlot(int number, bool isLocked)
    {
        this.Named($"Slot {number}").Sized(Side).Holding(
            face = new ItemFace(Side),
            mark = Kit.Icon(default, 64),
            levelTxt = Kit.Text("", Theme.Small).Anchored(Anchor.TopLeft, 12, 8),
            arrow = Kit.Icon("ui/pointer", 56).Anchored(Anchor.TopRight, 4, -22)
                .With(new Bobbing(amount: 5, speed: 5)).Hidden());
        if (isLocked) LockSlot();
        else DefaultSlot();
    }

    /// <summary>The pet that it holds; an emptied slot holds none.</summary>
    public Pet? PetData { get; private set; }

    public bool CanShaking
    {
        get => arrow.Active;
        set => arrow.Active = value;
    }

    public void UpdateData(Pet pet) => Hold(pet, ItemTgStatus.Equiped);

    public void DefaultSlot() => Hold(null, ItemTgStatus.Default);

    public void LockSlot() => Hold(null, ItemTgStatus.Lock);

    public override void OnChangeStatus() => Refresh();

    public void Refresh()
    {
        if (PetData?.DataSO is { } row) face.Show(row.icon, row.quality, row.starCount);
        else face.Clear();
        levelTxt.Text = PetData is null ? "" : $"Lv.{PetData.Level}";
        mark.Active = PetData is null;
        mark.Art = IsLocked ? "ui/lock" : "fx/paw";
        mark.Opacity = IsLocked ? 1 : 0.25f;
    }

    void Hold(Pet? pet, ItemTgStatus status)
    {
        // The pet is stored before the status, so a redraw set off by OnChangeStatus already sees
        // it. The last Refresh also covers a replacement, where the status stays Equiped.
        PetData = pet;
        Status = status;
        Refresh();
    }
}
