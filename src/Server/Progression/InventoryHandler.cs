/*
 * Keeps a player's equipment, one entry per piece id with a level and a count, and fills the
 * hunter's four worn slots. Add checks ids against the catalogue, while Update and Wear go through
 * Owned, which refuses a piece that the player lacks.
 */
using System.Text.Json.Nodes;

namespace Embertrail.Server;

/// <summary>The equipment that a player owns and wears.</summary>
internal sealed class InventoryHandler(Catalogue catalogue)
{
    public static void Load(Request request) =>
        request.Reply(Schema.list, request.Hunter.equipments.ToJsonArray(piece => piece.ToJson()));

    public static void Update(Request request)
    {
        var piece = Owned(request, Schema.id);
        // The level can stay or rise, as the current one is the minimum; the count may also fall,
        // down to zero.
        piece.level = request[Schema.level].Int(min: piece.level);
        piece.count = request[Schema.count].Int();
    }

    public static void PutOn(HunterDataJS hunter, string id, EquipmentType slot) => _ = slot switch
    {
        EquipmentType.Weapon => hunter.weaponID = id,
        EquipmentType.Helmet => hunter.helmetID = id,
        EquipmentType.Armor => hunter.armorID = id,
        _ => hunter.shieldID = id,
    };

    public void Add(Request request)
    {
        foreach (var element in request.Input.Elements(DropHandler.MaxStack))
        {
            var id = element[Schema.id].OneOf(catalogue.Equipment.Keys);
            var piece = request.Hunter.equipments.FindOrAdd(owned => owned.id == id, new EquipmentJSData(id, 0, 0));
            // Each element is one copy, so an id sent twice adds 2. The cap is also the highest
            // count that Update accepts.
            piece.count = Math.Min(piece.count + 1, Input.MaxCount);
            request.Reply(piece.ToJson());
        }
    }

    public void Wear(Request request)
    {
        var (id, slot) = (Owned(request, Schema.ID).id, request[Schema.EquipmentType].Enum<EquipmentType>());
        // The slot comes from the client and must match the catalogue's, or a helmet could be put
        // on as a weapon.
        Expect(catalogue.Equipment.TryGetValue(id, out var fits) && fits == slot);
        PutOn(request.Hunter, id, slot);
        request.Reply(Schema.data, new JsonObject().AddField(Schema.ID, id).AddField(Schema.EquipmentType, slot));
    }

    static EquipmentJSData Owned(Request request, Schema key)
    {
        var id = request[key].Text();
        return request.Hunter.equipments.Owned(piece => piece.id == id);
    }
}
