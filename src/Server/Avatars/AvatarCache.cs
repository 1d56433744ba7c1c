using System.Collections.Concurrent;
using Emberkite.Server.Storage;

namespace Emberkite.Server.Avatars;

/// <summary>Each account's avatar, drawn once per run; a name never changes, so neither does its picture.</summary>
public sealed class AvatarCache
{
    private readonly ConcurrentDictionary<string, byte[]> _jpegs = new(StringComparer.Ordinal);

    public byte[] Get(AccountRecord account) =>
        _jpegs.GetOrAdd(account.UserId, static (id, name) => AvatarPainter.Paint(id, name), account.UserName);
}
