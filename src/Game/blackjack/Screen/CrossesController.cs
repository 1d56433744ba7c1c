namespace Emberkite;

/// <summary>
/// The row of cross marks: it shows itself only while marks change, marking new crosses one by one from
/// the first and clearing them from the last, then hides again.
/// </summary>
public sealed class CrossesController : Behaviour
{
    public const string VisibleParameter = "Visible";
    public const string OnParameter = "On";

    internal float _appearDelay = 0.3f;
    internal float _hideDelay = 0.3f;
    internal float _crossAddDelay = 1f;
    internal float _crossRemoveDelay = 0.25f;
    internal Animator? _animator;
    internal List<Animator> _crosses = [];
    internal int _editorCrosses;

    private Sequence? _animation;
    private int _currentAmount;

    public IReadOnlyList<Animator> Crosses => _crosses;

    public int CurrentAmount => _currentAmount;

    /// <summary>The marks lit now, as their animators say.</summary>
    public int MarkedCount => _crosses.Count(c => c.IsAlive() && c.GetBool(OnParameter));

    public bool RowVisible => _animator.IsAlive() && _animator.GetBool(VisibleParameter);

    protected override void Awake() => _animator ??= GetComponent<Animator>();

    protected override void OnDestroy() => _animation?.Kill();

    /// <summary>Shows the row, brings the marks to <paramref name="amount"/> one at a time, and hides the row again.</summary>
    public Sequence SetCrosses(int amount)
    {
        var previous = _currentAmount;
        _currentAmount = amount;
        _animation?.Kill();
        var sequence = Tweens.Sequence().SetTarget(this).SetUpdate(true);
        sequence.AppendCallback(() => SetBool(_animator, VisibleParameter, true));
        sequence.AppendInterval(_appearDelay);
        if (amount >= previous)
        {
            for (var i = 0; i < _crosses.Count; i++) Step(sequence, i, amount >= i + 1, _crossAddDelay);
        }
        else
        {
            for (var i = _crosses.Count - 1; i >= 0; i--) Step(sequence, i, amount >= i + 1, _crossRemoveDelay);
        }
        sequence.AppendInterval(_hideDelay);
        sequence.AppendCallback(() => SetBool(_animator, VisibleParameter, false));
        _animation = sequence;
        return sequence;
    }

    /// <summary>Authoring: one more cross.</summary>
    public void AddCross() => SetCrosses(++_editorCrosses);

    /// <summary>Authoring: one cross fewer.</summary>
    public void RemoveCross() => SetCrosses(--_editorCrosses);

    // The mark's state is read as the sequence is built: only marks that change take a step and a wait.
    private void Step(Sequence sequence, int index, bool on, float wait)
    {
        var cross = _crosses[index];
        if (!cross.IsAlive() || cross.GetBool(OnParameter) == on) return;
        sequence.AppendCallback(() => SetBool(cross, OnParameter, on));
        sequence.AppendInterval(wait);
    }

    private static void SetBool(Animator? animator, string name, bool value)
    {
        if (animator.IsAlive()) animator.SetBool(name, value);
    }
}
