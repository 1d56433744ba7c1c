/*
 * Carries an account's id and name from the store to its callers.
 */
namespace Emberkite.Server.Storage;

public sealed record AccountRecord(string UserId, string UserName);
