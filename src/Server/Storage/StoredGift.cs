namespace Emberkite.Server.Storage;

/// <summary>A gift waiting for its owner: its identity, type name and content as the wire's JSON.</summary>
public sealed record StoredGift(string Uuid, string Type, string ContentJson);
