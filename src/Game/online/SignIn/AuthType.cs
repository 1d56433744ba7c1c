namespace Emberkite;

/// <summary>Sign-in providers; the save's sign-in record keeps the current one.</summary>
public enum AuthType
{
    None = 0,
    Facebook = 1,
}
