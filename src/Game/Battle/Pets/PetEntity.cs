namespace Embertrail.Game;

/// <summary>One place in a hunter's row of pets: it runs to its slot beside him and strikes what he fights.</summary>
public sealed class PetEntity(BaseHunter? hunter) : Node
{
    const double ReachDistance = 0.5;

    public BaseHunter? Owner => hunter;
    public Pet? Data { get; private set; }
    public PetEntityModel? Model { get; private set; }

    /// <summary>Its slot beside the hunter.</summary>
    public Node? TagetMove { get; set; }

    public DynamicUnit ATK => Own(AttributeStyle.ATK) + Pets.MasteryATK(Pets.PetATKMasteryLevel);

    /// <summary>Seconds between two attacks.</summary>
    public float ATKSpeed =>
        Own(AttributeStyle.AttackSpeed).Value - Pets.MasteryATKSpeed(Pets.PetATKSpeedMasteryLevel).Value;

    public float MoveSpeed => Hunter.Instance.ApplyMoveSpeedForMovementState;
    public bool IsMoving => Hunter.Instance.IsMoving;
    public bool IsReachTarget => (Slot - WorldPosition).Length <= ReachDistance;

    static PetMN Pets => PetMN.Instance;

    Vec Slot => TagetMove?.WorldPosition ?? WorldPosition;

    public void SetNewModel(Pet pet)
    {
        Model?.Destroy();
        Data = pet;
        Active = true;
        SortOrder = TagetMove?.SortOrder;
        JumpToSlot();
        Model = Add(new PetEntityModel(this, pet.DataSO.model));
        Model.Rest();
    }

    public void JumpToSlot() => WorldPosition = Slot;

    public void WalkToSlot(double distance) => WorldPosition = WorldPosition.Toward(Slot, distance);

    /// <summary>A pet never looks for enemies: it hits the one that its hunter's swing last chose.</summary>
    public void Strike()
    {
        if (hunter?.CurrentEnemyTarget is not { CanBeDamage: true } target) return;
        target.BeAttack();
        target.TakeDamage(ATK, HitType.PetHit, VFSType.Pet_HIT);
    }

    public Damage CalculateAttackDamage(DynamicUnit defence) =>
        new((ATK - ATK * defence) * Dice.Between(0.95f, 1.05f), false);

    DynamicUnit Own(AttributeStyle style) => Data?.ValueOf(style) ?? default;
}
