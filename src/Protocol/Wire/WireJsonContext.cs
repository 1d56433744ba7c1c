using System.Text.Json.Serialization;

namespace Emberkite.Protocol;

/// <summary>Compile-time contracts of the wire records.</summary>
[JsonSerializable(typeof(RemoteControllerData.ErrorMessage))]
[JsonSerializable(typeof(RemoteControllerData.Auth.Request), TypeInfoPropertyName = "AuthRequest")]
[JsonSerializable(typeof(RemoteControllerData.Auth.Response), TypeInfoPropertyName = "AuthResponse")]
[JsonSerializable(typeof(RemoteControllerData.Progress.Sync.Request), TypeInfoPropertyName = "SyncRequest")]
[JsonSerializable(typeof(RemoteControllerData.Progress.Sync.Response), TypeInfoPropertyName = "SyncResponse")]
[JsonSerializable(typeof(RemoteControllerData.Gifts.Get.Response), TypeInfoPropertyName = "GiftsResponse")]
[JsonSerializable(typeof(RemoteControllerData.Gifts.Get.Response.GiftData), TypeInfoPropertyName = "GiftData")]
[JsonSerializable(typeof(RemoteControllerData.Gifts.Get.Response.GiftData.ContentData), TypeInfoPropertyName = "GiftContentData")]
[JsonSerializable(typeof(RemoteControllerData.Gifts.MarkAsApplied.Request), TypeInfoPropertyName = "MarkRequest")]
[JsonSerializable(typeof(RemoteControllerData.Gifts.MarkAsApplied.Response), TypeInfoPropertyName = "MarkResponse")]
[JsonSerializable(typeof(RemoteControllerData.Invites.Create.Request), TypeInfoPropertyName = "CreateInviteRequest")]
[JsonSerializable(typeof(RemoteControllerData.Invites.Create.Response), TypeInfoPropertyName = "CreateInviteResponse")]
[JsonSerializable(typeof(RemoteControllerData.Invites.Accept.Response), TypeInfoPropertyName = "AcceptInviteResponse")]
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
