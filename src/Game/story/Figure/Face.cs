/*
 * Drives three independent effects on a figure's face: blinking eyelids, an expression overlay and
 * a hearts-and-wink moment. Enabling hides the parts, builds one reusable blink sequence and
 * starts two endless routines that wait a random time and then call Blink or ShowHearts; disabling
 * stops both routines and ends the running sequences. Expressions come in through the public
 * methods and also from ShowHearts. The sequence fields double as state: a playing expression
 * turns away unforced requests, and a stored wink holds blinks back.
 */
using System.Collections;

namespace Emberkite;

/// <summary>
/// The figure's face: it blinks every one to four seconds (now and then twice), shows hearts and a wink
/// when the relationship is high, and shows a smile or an angry look for a while. Everything fades
/// between <see cref="Colors.White"/> and <see cref="Colors.HiddenWhite"/>.
/// </summary>
public sealed class Face : Behaviour
{
    public const float HeartsRelationship = 80f;
    public const string FlowState = "Flow";
    public const string BouncingState = "Bouncing";

    internal FaceSlot? _leftEye;
    internal FaceSlot? _rightEye;
    internal Animator? _leftHeart;
    internal Animator? _rightHeart;
    internal FaceSlot? _expression;
    internal string? _smileSprite = "smile";
    internal string? _angrySprite = "angry";
    /// <summary>
    /// Length in seconds of each single fade, so a larger value makes the face slower.
    /// </summary>
    internal float _swapSpeed = 0.1f;

    private Random _random = RandomSource.CreateGenerator(RandomSource.Range(0, int.MaxValue));
    private Sequence? _blinkSequence;
    private Sequence? _expressionSequence;
    /// <summary>
    /// Set only while a wink runs; Blink reads any value here as a lock. Bouncing hearts leave it
    /// null.
    /// </summary>
    private Sequence? _heartsSequence;

    internal Sequence? BlinkSequence => _blinkSequence;

    internal Sequence? ExpressionSequence => _expressionSequence;

    internal Sequence? HeartsSequence => _heartsSequence;

    /// <summary>The face's own draws; tests give it a seeded one.</summary>
    internal Random Random
    {
        get => _random;
        set => _random = value;
    }

    protected override void OnEnable()
    {
        if (_expression != null)
        {
            _expression.Sprite = null;
            _expression.Color = Colors.HiddenWhite;
        }
        if (_leftEye != null) _leftEye.Color = Colors.HiddenWhite;
        if (_rightEye != null) _rightEye.Color = Colors.HiddenWhite;
        BuildBlink();
        StartCoroutine(BlinkRoutine());
        StartCoroutine(HeartsRoutine());
    }

    /// <summary>
    /// Routines stop first so that none can start a new effect while the sequences are being ended.
    /// Clearing the fields lets the next enable start fresh.
    /// </summary>
    protected override void OnDisable()
    {
        StopAllCoroutines();
        _blinkSequence?.Kill(complete: true);
        _blinkSequence = null;
        _expressionSequence?.Kill(complete: true);
        _expressionSequence = null;
        _heartsSequence?.Kill(complete: true);
        _heartsSequence = null;
    }

    public void Smile(float duration, bool forced) => ShowExpressionInternal(_smileSprite, duration, forced);

    public void GoAngry(float duration, bool forced) => ShowExpressionInternal(_angrySprite, duration, forced);

    /// <summary>Fades a running expression out at once.</summary>
    public void GoNeutral()
    {
        // With no expression playing there is nothing to fade. Otherwise the plain kill leaves the
        // overlay at its current colour, and the fade below starts from there.
        if (_expressionSequence is not { IsActive: true, IsPlaying: true }) return;
        _expressionSequence.Kill();
        _expressionSequence = null;
        _expression?.DOColor(Colors.HiddenWhite, _swapSpeed);
    }

    public void ShowExpression(FacialExpression expression, float duration, bool forced)
    {
        // Neutral ignores both duration and forced: it cuts short even a forced expression.
        switch (expression)
        {
            case FacialExpression.Neutral:
                GoNeutral();
                break;
            case FacialExpression.Smile:
                Smile(duration, forced);
                break;
            case FacialExpression.Angry:
                GoAngry(duration, forced);
                break;
        }
    }

    /// <summary>One blink now, twice or once by a coin; nothing while a blink or the wink runs.</summary>
    internal void Blink()
    {
        if (_blinkSequence == null || _blinkSequence.IsPlaying || _heartsSequence != null) return;
        _blinkSequence.SetLoops(_random.NextDouble() > 0.5 ? 2 : 1);
        _blinkSequence.Restart();
    }

    /// <summary>The hearts when the relationship is above 80: a forced smile, then a wink with flowing hearts or both hearts bouncing.</summary>
    internal void ShowHearts()
    {
        var relationship = Player.Character?.Modifiers.Relationship ?? 0f;
        // Exactly 80 is not enough, and a missing character counts as 0, so neither shows hearts.
        if (relationship <= HeartsRelationship) return;
        if (_blinkSequence is { IsPlaying: false }) _blinkSequence.Complete();
        Smile(2f, forced: true);
        if (_random.NextDouble() > 0.5)
        {
            if (_leftHeart.IsAlive()) _leftHeart.Play(FlowState);
            var wink = Tweens.Sequence();
            if (_leftEye != null)
            {
                wink.Append(_leftEye.DOColor(Colors.White, _swapSpeed));
                wink.Append(_leftEye.DOColor(Colors.HiddenWhite, _swapSpeed));
            }
            // Releases the lock once the wink is over; without it Blink would keep returning
            // early.
            wink.AppendCallback(() => _heartsSequence = null);
            _heartsSequence = wink;
        }
        else
        {
            if (_leftHeart.IsAlive()) _leftHeart.Play(BouncingState);
            if (_rightHeart.IsAlive()) _rightHeart.Play(BouncingState);
        }
    }

    private void BuildBlink()
    {
        _blinkSequence?.Kill();
        // Auto-kill is off so the finished sequence survives for Blink to restart, and the pause
        // keeps it from playing as soon as it is built.
        var blink = Tweens.Sequence().SetAutoKill(false).Pause();
        if (_leftEye != null) blink.Append(_leftEye.DOColor(Colors.White, _swapSpeed));
        // Join runs this alongside the left eye's fade, so both lids move together; at 0.1 a full
        // blink takes 0.2 seconds.
        if (_rightEye != null) blink.Join(_rightEye.DOColor(Colors.White, _swapSpeed));
        if (_leftEye != null) blink.Append(_leftEye.DOColor(Colors.HiddenWhite, _swapSpeed));
        if (_rightEye != null) blink.Join(_rightEye.DOColor(Colors.HiddenWhite, _swapSpeed));
        _blinkSequence = blink;
    }

    private IEnumerator BlinkRoutine()
    {
        while (true)
        {
            // The upper bound is exclusive, giving whole waits of 1, 2, 3 or 4 seconds.
            yield return new WaitForSeconds(_random.Next(1, 5));
            Blink();
        }
    }

    private IEnumerator HeartsRoutine()
    {
        while (true)
        {
            // Gives 40 to 79 seconds, and the wait comes first, so enabling never shows hearts
            // straight away.
            yield return new WaitForSeconds(_random.Next(40, 80));
            ShowHearts();
        }
    }

    private void ShowExpressionInternal(string? sprite, float duration, bool forced)
    {
        var swap = false;
        if (_expressionSequence is { IsActive: true, IsPlaying: true })
        {
            // An unforced request is dropped, not queued, while another expression plays.
            if (!forced) return;
            _expressionSequence.Kill();
            swap = true;
        }
        var expression = _expression;
        var sequence = Tweens.Sequence().Pause();
        if (expression != null)
        {
            if (swap)
            {
                sequence.Append(expression.DOColor(Colors.HiddenWhite, _swapSpeed));
                // The picture changes only after the old one has faded out; setting it earlier
                // would make it jump while visible.
                sequence.AppendCallback(() => expression.Sprite = sprite);
            }
            else
            {
                expression.Color = Colors.HiddenWhite;
                expression.Sprite = sprite;
            }
            sequence.Append(expression.DOColor(Colors.White, _swapSpeed));
            // The duration covers only the fully visible time: a 2 second smile at 0.1 lasts 2.2
            // seconds with its fades, or 2.3 when it replaces another.
            sequence.AppendInterval(duration);
            sequence.Append(expression.DOColor(Colors.HiddenWhite, _swapSpeed));
        }
        _expressionSequence = sequence;
        sequence.Play();
    }
}
