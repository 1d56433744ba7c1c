using System.Text.Json.Serialization;

namespace Emberkite.SaveSystem;

/// <summary>Compile-time contracts of the save tree: member names, order and types come from the records.</summary>
[JsonSerializable(typeof(SaveData))]
internal sealed partial class SaveJsonContext : JsonSerializerContext;
