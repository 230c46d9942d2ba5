using System.Text.Json.Serialization;

namespace Embertrail.Server;

/// <summary>The stored form of the documents. Renaming a member of one changes the schema.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(Account))]
[JsonSerializable(typeof(Mailbox))]
[JsonSerializable(typeof(Realm))]
internal sealed partial class StoreJson : JsonSerializerContext;
