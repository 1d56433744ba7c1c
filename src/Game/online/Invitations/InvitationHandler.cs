using System.Collections;
using Emberkite.Platform;
using AcceptResponse = Emberkite.Protocol.RemoteControllerData.Invites.Accept.Response;

namespace Emberkite;

/// <summary>
/// Receives invitation links and accepts them on the server. A link is stored on the device until an
/// accept succeeds or is definitely refused (a 4xx, or a link that is not this server's accept link); a
/// transport failure, time-out or 5xx keeps it, to be tried again at the next sign-in or start. At most
/// one accept runs: a newer link stops the waiting one.
/// </summary>
public sealed class InvitationHandler : Behaviour
{
    public const string SavedDynamicLinkPref = "SavedDynamicLink";
    public const string InvitePath = "/api/game/acceptInvite";

    internal string _editorSavedDynamicLink = "";

    private Coroutine? _acceptRoutine;
    private bool _accepting;
    private string? _acceptingLink;
    private AuthDataManager? _auth;
    private bool _listensToSignIn = true;
    private IDeepLinks? _deepLinks;
    private LocalShareSheet? _shareSheet;

    /// <summary>The invitation link received and not yet accepted; empty when none.</summary>
    public static string SavedDynamicLink
    {
        get => PlayerPrefs.GetString(SavedDynamicLinkPref);
        set => PlayerPrefs.SetString(SavedDynamicLinkPref, value ?? "");
    }

    /// <summary>Whether an accept routine runs now.</summary>
    public bool IsAccepting => _accepting;

    /// <summary>Whether a sign-in still starts an accept (it stops after the first accept that worked).</summary>
    public bool ListensToSignIn => _listensToSignIn;

    public static bool MatchInviteLinkString(string? input) => input?.Contains(InvitePath, StringComparison.Ordinal) ?? false;

    protected override void Start()
    {
        _deepLinks = PlatformServices.DeepLinks;
        _deepLinks.LinkReceived += DynamicLinksOnDynamicLinkReceived;
        if (PlatformServices.ShareSheet is LocalShareSheet sheet)
        {
            _shareSheet = sheet;
            sheet.Copied += OnShareCopied;
        }
        BindAuth();
        // A link kept from an earlier run is tried once the server login holds.
        if (SavedDynamicLink.Length > 0) AcceptSavedInvitationLink();
    }

    // The player swaps its sign-in service at a sign-out; the handler follows the current one.
    protected override void Update()
    {
        if (!ReferenceEquals(_auth, Player.Auth)) BindAuth();
    }

    protected override void OnDestroy()
    {
        if (_deepLinks != null) _deepLinks.LinkReceived -= DynamicLinksOnDynamicLinkReceived;
        if (_shareSheet != null) _shareSheet.Copied -= OnShareCopied;
        if (_auth != null) _auth.OnAuthStatusChanged -= HandleOnAuthStatusChanged;
        _auth = null;
    }

    public void DynamicLinksOnDynamicLinkReceived(string url)
    {
        Debug.Log("Received dynamic link: " + url);
        if (!MatchInviteLinkString(url))
        {
            Debug.Log("Dynamic link " + url + " is not an invitation link.");
            return;
        }
        SavedDynamicLink = url;
        Debug.Log("SavedDynamicLink: " + SavedDynamicLink);
        if (SignInState.IsSignedIn) AcceptSavedInvitationLink();
    }

    public void HandleOnAuthStatusChanged(bool logged)
    {
        if (logged && SavedDynamicLink.Length > 0) AcceptSavedInvitationLink();
    }

    /// <summary>
    /// Stops the running accept, if any, and starts a new one. An accept already running for the stored
    /// link goes on: stopping it while its request is out would send the link twice.
    /// </summary>
    public void AcceptSavedInvitationLink()
    {
        if (_accepting && _acceptingLink == SavedDynamicLink) return;
        if (_acceptRoutine != null) StopCoroutine(_acceptRoutine);
        _accepting = true;
        _acceptingLink = SavedDynamicLink;
        _acceptRoutine = null;
        var routine = StartCoroutine(AcceptRoutine());
        // A routine with nothing to do ends within its first step.
        if (_accepting) _acceptRoutine = routine;
    }

    /// <summary>Development: handles the test link as if it had been received.</summary>
    public void SetSavedDynamicLink() => DynamicLinksOnDynamicLinkReceived(_editorSavedDynamicLink);

    private IEnumerator AcceptRoutine()
    {
        var link = SavedDynamicLink;
        if (link.Length == 0)
        {
            Debug.Log("No saved dynamic link found");
            Done();
            yield break;
        }
        Debug.Log("Waiting for authentication..");
        while (!RemoteController.Authenticated) yield return null;

        var accept = Begin(link);
        yield return new WaitForTask(accept);
        Done();
        if (accept.IsCompletedSuccessfully)
        {
            Forget(link);
            Debug.Log("Invitation accepted: " + accept.Result?.Status);
            StopListeningToSignIn();
            yield break;
        }
        var error = accept.Exception?.GetBaseException();
        if (error is ClientRequestException { StatusCode: null or (>= 400 and < 500) } refused)
        {
            Forget(link);
            Debug.LogWarning($"The invitation was refused{(refused.StatusCode is { } status ? $" ({status})" : "")}: {refused.Message}");
            yield break;
        }
        Debug.LogWarning($"The invitation could not be accepted now ({error?.GetType().Name}: {error?.Message}); it is kept and tried again at the next sign-in or start");
    }

    private static Task<AcceptResponse?> Begin(string link)
    {
        try
        {
            return RemoteController.AcceptInvitation(link);
        }
        catch (Exception e)
        {
            return Task.FromException<Protocol.RemoteControllerData.Invites.Accept.Response?>(e);
        }
    }

    private void Done()
    {
        _accepting = false;
        _acceptRoutine = null;
        _acceptingLink = null;
    }

    // Only the link that was tried: one received meanwhile stays for its own routine.
    private static void Forget(string link)
    {
        if (SavedDynamicLink == link) SavedDynamicLink = "";
    }

    private void BindAuth()
    {
        if (_auth != null) _auth.OnAuthStatusChanged -= HandleOnAuthStatusChanged;
        _auth = Player.Auth;
        if (_auth != null && _listensToSignIn) _auth.OnAuthStatusChanged += HandleOnAuthStatusChanged;
    }

    private void StopListeningToSignIn()
    {
        _listensToSignIn = false;
        if (_auth != null) _auth.OnAuthStatusChanged -= HandleOnAuthStatusChanged;
    }

    private static void OnShareCopied(string _) => GameNotice.Show(InviteButton.CopiedNoticeKey.Localize(), InviteButton.IconSprite);
}
