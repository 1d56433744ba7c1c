namespace Emberkite.Platform;

/// <summary>
/// Sign-in providers by the value the save keeps. Facebook is the social network's place; on the desktop
/// the local account provider stands there, so saves and the wire keep the value.
/// </summary>
public enum AuthType
{
    None = 0,
    Facebook = 1,
}
