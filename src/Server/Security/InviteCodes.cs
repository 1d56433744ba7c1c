using System.Security.Cryptography;

namespace Emberkite.Server.Security;

/// <summary>Invitation codes: 128 random bits as URL-safe Base64 without padding, 22 characters.</summary>
public static class InviteCodes
{
    public const int Length = 22;

    public static string NewCode()
    {
        Span<byte> bytes = stackalloc byte[16];
        RandomNumberGenerator.Fill(bytes);
        return Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
    }

    /// <summary>Whether the text has the shape of a code this server makes; anything else is refused before the store is asked.</summary>
    public static bool IsWellFormed(string? code) =>
        code is { Length: Length } && code.All(static c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');
}
