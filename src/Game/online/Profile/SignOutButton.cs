/*
 * Mirrors the sign-in state in its object's visibility, and on a click opens a confirmation popup
 * that receives Player.SignOut as its action. Refresh runs on enabling, on auth status changes and
 * when initialization finishes.
 */
namespace Emberkite;

/// <summary>Asks before signing out, then signs out through the player's final sync; shown only while signed in.</summary>
public sealed class SignOutButton : CommonButton
{
    public const string QuestionKey = "sign_out_question";

    private AuthDataManager? _auth;

    protected override void Awake()
    {
        base.Awake();
        onClick = AskFirst;
        _auth = Player.Auth;
        if (_auth != null) _auth.OnAuthStatusChanged += OnAuthStatusChanged;
        // This event still refreshes the button when Player.Auth was null above and no status
        // event was subscribed.
        InitializationController.OnInitialized += Refresh;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    protected override void OnDestroy()
    {
        onClick = null;
        if (_auth != null) _auth.OnAuthStatusChanged -= OnAuthStatusChanged;
        InitializationController.OnInitialized -= Refresh;
        base.OnDestroy();
    }

    private static void AskFirst()
    {
        var question = PopupRequest.Show<ConfirmationPopup>(false);
        // Without a popup the click does nothing; the player is not signed out unasked.
        if (question == null) return;
        question.SetQuestion(QuestionKey);
        question.Init(Player.SignOut);
    }

    private void OnAuthStatusChanged(bool _) => Refresh();

    internal void Refresh()
    {
        if (!this) return;
        GameObject.SetActive(Player.Auth?.IsAuthenticated ?? false);
    }
}
