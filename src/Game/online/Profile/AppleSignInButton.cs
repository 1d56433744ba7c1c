namespace Emberkite;

/// <summary>Apple sign-in is never available on the desktop, so the button takes itself out of its scene at once.</summary>
public sealed class AppleSignInButton : CommonButton
{
    protected override void Awake()
    {
        base.Awake();
        if (!AppleAuthProvider.IsAvailable) Destroy(GameObject);
    }
}
