namespace Emberkite;

/// <summary>Whether the player is signed in, as the invitation button, its offer and the accept read it.</summary>
internal static class SignInState
{
    /// <summary>Stands for the sign-in service's answer in tests; null reads the service.</summary>
    internal static bool? Override { get; set; }

    internal static void ResetStatics() => Override = null;

    public static bool IsSignedIn => Override ?? Player.Auth?.IsAuthenticated ?? false;
}
