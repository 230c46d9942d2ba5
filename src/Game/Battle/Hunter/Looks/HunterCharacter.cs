namespace Embertrail.Game;

/// <summary>The hunter's figure, dressed in a costume or in four pieces of equipment.</summary>
public class HunterCharacter : Rig
{
    /// <summary>The variants of the face, which the clips choose, in the order of a costume's expressions.</summary>
    static readonly string[] Faces = ["", ".angry", ".dead"];

    Art hair;
    Color hairColor;
    bool fullHair;

    public HunterCharacter() : base("hunter/figure") =>
        weaponTrail = Add(new Trail("blade-base", "blade-tip") { Seconds = 0.17f, LeastSpeed = 900 });

    public Trail weaponTrail { get; }

    /// <summary>The first costume is the hunter as he is under his equipment.</summary>
    static CosData OwnLook => GameData.Instance.costumeDataSO.costumeDataList[0];

    public void EventAttack() => Animator.Trigger("attack");

    public void ResetExpression() => Variant = null;

    /// <summary>Dresses as any player's record says.</summary>
    public void EquipAll(HunterDataJS record)
    {
        if (record.isShowCostume)
        {
            ApplyCustome(GameData.GetCostumeByID(record.costumeId));
        }
        else
        {
            string[] ids = [record.weaponID, record.helmetID, record.armorID, record.shieldID];
            ApplyEquipments(ids.Select(GameData.Instance.equipmentSO.FindEquipmentDataByID).OfType<EquipmentDataSO>());
        }

        if (record.isShowWeaponSkin) ApplyWeaponSkin(GameData.GetWSkinByID(record.wsID));
    }

    public void ApplyCustome(CosData costume)
    {
        ApplyPerson(costume);
        if (costume.weapon.Exists) Hold(costume.weapon, costume.trailColor);
        WearHelmet(costume.helmet);
        RigPart.Armor.PutOn(this, costume.armor);
        RigPart.Gloves.PutOn(this, costume.gloves.IsNone ? costume.armor : costume.gloves);
        RigPart.Shield.PutOn(this, costume.shield);
    }

    public void ApplyEquipment(EquipmentDataSO piece)
    {
        switch (piece.equipmentType)
        {
            case EquipmentType.Weapon:
                Hold(piece.icon, Color.Lerp(GameData.Instance.equipmentSO.GetColor(piece.quality), Color.White, 0.5f));
                break;
            case EquipmentType.Helmet:
                WearHelmet(piece.icon);
                break;
            case EquipmentType.Armor:
                RigPart.Armor.PutOn(this, piece.icon);
                RigPart.Gloves.PutOn(this, piece.icon);
                break;
            case EquipmentType.Shield:
                RigPart.Shield.PutOn(this, piece.icon);
                break;
        }
    }

    public void ApplyWeaponSkin(WSkinData skin) => Hold(skin.wSkinImg, skin.trailColor);

    /// <summary>Puts equipment on his own body, so that no beard or mask of an earlier costume stays.</summary>
    protected void ApplyEquipments(IEnumerable<EquipmentDataSO> pieces)
    {
        // Every helmet of the equipment comes down over the ears, and the shield arm leaves no room for a pack.
        ApplyPerson(OwnLook with { hideEars = true, back = Art.None });
        foreach (var piece in pieces) ApplyEquipment(piece);
    }

    /// <summary>All of a look that equipment has no piece for.</summary>
    void ApplyPerson(CosData look)
    {
        Scale = new(look.bodyScaleX, look.bodyScaleY);
        foreach (var (face, expression) in Faces.Zip(look.Expressions)) WearExpression(face, expression);
        RigPart.Head.PutOn(this, look.head, look.bodyColor);
        RigPart.Body.PutOn(this, look.body, look.bodyColor);
        RigPart.Ears.PutOn(this, look.hideEars ? Art.None : look.ears, look.bodyColor);
        RigPart.Beard.PutOn(this, look.beard, look.beardColor);
        RigPart.Glasses.PutOn(this, look.glasses);
        RigPart.Mask.PutOn(this, look.mask);
        RigPart.Back.PutOn(this, look.back);
        RigPart.Cape.PutOn(this, look.cape);
        (hair, hairColor, fullHair) = (look.hair, look.hairColor, look.FullHair);
        CombHair();
    }

    void WearExpression(string face, ExpressionData expression)
    {
        if (expression.eyes.Exists)
        {
            var irises = expression.eyes.Limb("irises");
            Wear("eyes" + face, expression.eyes.Limb("eyes"));
            Wear("irises" + face, irises.Exists ? irises : Art.None, expression.eyeColor);
        }

        if (expression.eyebrows.Exists) Wear("eyebrows" + face, expression.eyebrows);
        if (expression.mouth.Exists) Wear("mouth" + face, expression.mouth);
    }

    void WearHelmet(Art helmet)
    {
        RigPart.Helmet.PutOn(this, helmet);
        CombHair();
    }

    // Under a helmet only the fringe shows; the whole head of hair has a fringe of its own.
    void CombHair()
    {
        RigPart.Hair.PutOn(this, hair, hairColor);
        Wear(fullHair || Worn("helmet").IsNone ? "fringe" : "hair", Art.None);
    }

    void Hold(Art weapon, Color trail)
    {
        RigPart.Weapon.PutOn(this, weapon);
        weaponTrail.Color = trail;
    }
}
