/*
 * Keeps at most one current notice: Show reuses the one on screen or builds a new one, and Play
 * starts the delay that destroys it.
 */
namespace Emberkite;

/// <summary>A short notice over everything after a grant of the desktop store: nothing was charged.</summary>
public sealed class TestPurchaseNotice : Behaviour
{
    public const string TextKey = "iap_test_purchase_notice";
    public const float ShowSeconds = 2.5f;

    private static TestPurchaseNotice? _current;

    internal CanvasGroup? _group;

    private Sequence? _sequence;

    /// <summary>The notice on screen, if one shows.</summary>
    public static TestPurchaseNotice? Current => _current.IsAlive() ? _current : null;

    public static void Show()
    {
        if (!Application.IsPlaying) return;
        if (Current is { } shown)
        {
            shown.Play();
            return;
        }
        _current = TestPurchaseNoticeTemplate.Build();
        _current.Play();
    }

    internal static void ResetStatics() => _current = null;

    private void Play()
    {
        // Drops the running delay so the time starts anew: a second grant after 2 seconds keeps
        // the notice up for 4.5 in total.
        _sequence?.Kill();
        if (_group.IsAlive()) _group.Alpha = 1f;
        _sequence = Tweens.DelayedCall(ShowSeconds, () => Destroy(GameObject));
    }

    protected override void OnDestroy()
    {
        _sequence?.Kill();
        // Clears the field only if it still points here, so a newer notice is not forgotten.
        if (ReferenceEquals(_current, this)) _current = null;
    }
}
