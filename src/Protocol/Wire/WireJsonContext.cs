using System.Text.Json.Serialization;

namespace Emberkite.Protocol;

/// <summary>Compile-time contracts of the wire records.</summary>
[JsonSerializable(typeof(RemoteControllerData.ErrorMessage))]
[JsonSerializable(typeof(RemoteControllerData.Auth.Request), TypeInfoPropertyName = "AuthRequest")]
[JsonSerializable(typeof(RemoteControllerData.Auth.Response), TypeInfoPropertyName = "AuthResponse")]
[JsonSerializable(typeof(RemoteControllerData.Progress.Sync.Request), TypeInfoPropertyName = "SyncRequest")]
[JsonSerializable(typeof(RemoteControllerData.Progress.Sync.Response), TypeInfoPropertyName = "SyncResponse")]
[JsonSerializable(typeof(CutSceneVideoData))]
[JsonSerializable(typeof(LocalAccountData.CreateRequest))]
[JsonSerializable(typeof(LocalAccountData.Account))]
[JsonSerializable(typeof(LocalAccountData.Profile))]
[JsonSerializable(typeof(HealthData))]
[JsonSerializable(typeof(SocketData.SocketMessage))]
[JsonSerializable(typeof(SocketData.Ping.Request), TypeInfoPropertyName = "PingRequest")]
[JsonSerializable(typeof(SocketData.Ping.Response), TypeInfoPropertyName = "PingResponse")]
[JsonSerializable(typeof(string))]
internal sealed partial class WireJsonContext : JsonSerializerContext;
