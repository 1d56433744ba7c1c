using Emberkite.Platform;

namespace Emberkite;

/// <summary>
/// The desktop's sign-in dialog: a user name, OK and Cancel. It stands above the loading overlay, as a
/// social network's own sign-in page would. While a name is being tried both buttons wait; a problem is
/// shown under the field and the person may try again.
/// </summary>
public sealed class LocalAccountDialog : Behaviour
{
    public const string TitleKey = "sign_in_dialog_title";
    public const string WaitingKey = "sign_in_dialog_waiting";

    internal InputField? _nameInput;
    internal Text? _problem;
    internal Button? _okButton;
    internal Button? _cancelButton;

    private readonly TaskCompletionSource<bool> _result = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Func<string, Task<LocalAccountProblem?>>? _submit;
    private bool _submitting;

    /// <summary>Opens the dialog for the desktop provider.</summary>
    public static ILocalAccountDialog Opener { get; } = new DialogOpener();

    /// <summary>The dialog on screen, if one is open.</summary>
    public static LocalAccountDialog? Current { get; private set; }

    internal static void ResetStatics() => Current = null;

    /// <summary>The text of a problem, by its key.</summary>
    public static string ProblemKey(LocalAccountProblem problem) => problem switch
    {
        LocalAccountProblem.InvalidName => "sign_in_problem_name",
        LocalAccountProblem.NoServer => "sign_in_problem_no_server",
        LocalAccountProblem.Unreachable => "sign_in_problem_unreachable",
        _ => "sign_in_problem_refused",
    };

    protected override void Awake()
    {
        _okButton?.OnClick.AddListener(Confirm);
        _cancelButton?.OnClick.AddListener(Cancel);
        _nameInput?.OnSubmit.AddListener(_ => Confirm());
    }

    protected override void Start() => _nameInput?.ActivateInputField();

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Current, this)) Current = null;
        _result.TrySetResult(false); // gone with its scene: nobody signed in
    }

    internal void Confirm() => _ = ConfirmAsync();

    private async Task ConfirmAsync()
    {
        if (_submitting || _submit == null || !_nameInput.IsAlive()) return;
        var name = _nameInput.Text;
        if (string.IsNullOrWhiteSpace(name))
        {
            Show(LocalAccountProblem.InvalidName);
            return;
        }
        SetWaiting(true);
        LocalAccountProblem? problem;
        try
        {
            problem = await _submit(name);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            problem = LocalAccountProblem.Refused;
        }
        if (!this) return;
        SetWaiting(false);
        if (problem is { } shown)
        {
            Show(shown);
            return;
        }
        Finish(true);
    }

    internal void Cancel()
    {
        if (_submitting) return;
        Finish(false);
    }

    private void Show(LocalAccountProblem problem)
    {
        if (_problem.IsAlive()) _problem.Content = ProblemKey(problem).Localize();
        _nameInput?.ActivateInputField();
    }

    private void SetWaiting(bool waiting)
    {
        _submitting = waiting;
        if (_okButton.IsAlive()) _okButton.Interactable = !waiting;
        if (_cancelButton.IsAlive()) _cancelButton.Interactable = !waiting;
        if (_problem.IsAlive()) _problem.Content = waiting ? WaitingKey.Localize() : "";
    }

    private void Finish(bool signedIn)
    {
        _result.TrySetResult(signedIn);
        Destroy(GameObject);
    }

    private sealed class DialogOpener : ILocalAccountDialog
    {
        public Task<bool> Ask(Func<string, Task<LocalAccountProblem?>> submit)
        {
            if (Current.IsAlive()) Destroy(Current.GameObject); // one dialog at a time: the old one answers false
            var dialog = LocalAccountDialogTemplate.Build();
            dialog._submit = submit;
            Current = dialog;
            return dialog._result.Task;
        }
    }
}
