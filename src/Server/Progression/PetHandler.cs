using System.Text.Json.Nodes;

namespace Embertrail.Server;

/// <summary>The pets that a player owns, and his mastery of them.</summary>
internal sealed class PetHandler(Catalogue catalogue)
{
    public static void Load(Request request) =>
        request.Reply(Schema.list, request.Hunter.pets.ToJsonArray(pet => pet.ToJson()));

    public static void Update(Request request)
    {
        var id = request[Schema.id].Text();
        var pet = request.Hunter.pets.Owned(owned => owned.id == id);
        var isEquipped = request[Schema.status].Enum<ItemTgStatus>() == ItemTgStatus.Equiped;
        var (level, count) = (request[Schema.level].Int(min: pet.level), request[Schema.count].Int());

        // Copies are spent on levels only. Any other lower count is from a client that has missed an "AddPet" reply.
        (pet.level, pet.count) = (level, level > pet.level ? count : Math.Max(count, pet.count));
        pet.status = (int)(isEquipped ? ItemTgStatus.Equiped : ItemTgStatus.Default);
    }

    public static void LoadMastery(Request request) => request.Reply(new JsonObject()
        .AddField(Schema.petATKMasteryLevel, request.Account.PetAttackMastery)
        .AddField(Schema.petATKSpeedMasteryLevel, request.Account.PetSpeedMastery));

    public static void SetMastery(Request request)
    {
        var account = request.Account;
        account.PetAttackMastery = request[Schema.petATKMasteryLevel].Int(min: account.PetAttackMastery);
        account.PetSpeedMastery = request[Schema.petATKSpeedMasteryLevel].Int(min: account.PetSpeedMastery);
    }

    // Each element is one more pet: its count and status differ with where the client rolled it.
    public void Add(Request request)
    {
        foreach (var element in request.Input.Elements(DropHandler.MaxStack))
        {
            var id = element[Schema.id].OneOf(catalogue.Pets);
            var pet = request.Hunter.pets.FindOrAdd(owned => owned.id == id, new PetJSData { id = id });
            pet.count = Math.Min(pet.count + 1, Input.MaxCount);
            request.Reply(Schema.id, id);
        }
    }
}
