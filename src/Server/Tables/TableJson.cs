using System.Text.Json;
using System.Text.Json.Serialization;

namespace Embertrail.Server;

/// <summary>How tables are written: camel-case keys, enumerations by name, and no required key left out.</summary>
[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = true,
    UseStringEnumConverter = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    GenerationMode = JsonSourceGenerationMode.Metadata,
    Converters = [typeof(RewardConverter)])]
[JsonSerializable(typeof(NewAccount))]
[JsonSerializable(typeof(RewardTable))]
[JsonSerializable(typeof(DropTable))]
[JsonSerializable(typeof(ArenaRules))]
[JsonSerializable(typeof(List<Quest>))]
[JsonSerializable(typeof(List<Product>))]
[JsonSerializable(typeof(List<Rival>))]
[JsonSerializable(typeof(Catalogue.EquipmentFile))]
[JsonSerializable(typeof(Catalogue.PetFile))]
[JsonSerializable(typeof(Catalogue.SkillFile))]
[JsonSerializable(typeof(Catalogue.CostumeFile))]
[JsonSerializable(typeof(Catalogue.WeaponSkinFile))]
[JsonSerializable(typeof(Catalogue.BadgeFile))]
[JsonSerializable(typeof(Catalogue.StageRewardFile))]
internal sealed partial class TableJson : JsonSerializerContext;
