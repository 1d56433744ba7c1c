using static Emberkite.BlackJackManager;

namespace Emberkite;

/// <summary>The end of a round: the result label, then the timeline of its result, and the next round.</summary>
public sealed partial class BJUIController
{
    /// <summary>Seconds from the framing change to the curtains closing, and from there to the banner.</summary>
    public const float CurtainStep = 0.5f;
    public const float SequenceTail = 1f;

    private void OnEndGame(GameEnds result)
    {
        var (image, text, key) = result switch
        {
            GameEnds.DealerWon => (Colors.Negative, Colors.White, _loseKey),
            GameEnds.PlayerWon => (Colors.PositiveBright, Colors.Black, _winKey),
            _ => (Colors.Black, Colors.White, _pushKey),
        };
        if (_endGameImage.IsAlive()) _endGameImage.Color = image;
        if (_endGameText.IsAlive())
        {
            _endGameText.Color = text;
            _endGameText.Content = key.Localize();
        }
        _endGameAnimator?.SetTrigger(ShowTrigger);
        switch (result)
        {
            case GameEnds.Push:
                Steps().AppendInterval(_endGameDelay).AppendCallback(StartNextRound);
                break;
            case GameEnds.PlayerWon:
                PlayUndress();
                break;
            case GameEnds.DealerWon:
                PlayDress(_blackJackManager!.CrossesCount == _blackJackManager.MaxCrossesCount);
                break;
        }
    }

    /// <summary>
    /// After a win: the banner's close starts the next round. A garment came off: the undress framing at 2 s,
    /// the curtains close at 2.5 s, the banner at 3 s, and the garment changes behind the curtains at 3.8 s.
    /// </summary>
    private Sequence PlayUndress()
    {
        if (_mRecOverlay.IsAlive()) _mRecOverlay.ONOverlayClosed = AfterOverlay;
        var sequence = Steps().AppendInterval(_endGameDelay);
        if (_blackJackManager!.MaxLevelReached) return sequence.AppendCallback(() => ShowOverlay(true));
        return sequence
            .AppendCallback(() =>
            {
                UndressLookMode = true;
                ShowGarments(true);
            })
            .AppendInterval(CurtainStep)
            .AppendCallback(() => _curtainsAnimationController?.Close())
            .AppendInterval(CurtainStep)
            .AppendCallback(() => ShowOverlay(false))
            .AppendInterval(SequenceTail);
    }

    /// <summary>After a loss; the third cross closes the curtains and puts a garment back on behind them before the next round.</summary>
    private Sequence PlayDress(bool garmentBack)
    {
        var sequence = Steps().AppendInterval(_endGameDelay);
        if (garmentBack)
            sequence.AppendCallback(() =>
                {
                    UndressLookMode = true;
                    _curtainsAnimationController?.Close();
                    ShowGarments(true);
                })
                .AppendInterval(CurtainStep).AppendInterval(CurtainStep).AppendInterval(SequenceTail);
        return sequence.AppendCallback(() =>
        {
            StartNextRound();
            _moneyChangeAnimation?.FlushDelayedValue();
        });
    }

    private void ShowOverlay(bool skipImmediateIfFailed)
    {
        if (_mRecOverlay.IsAlive()) _mRecOverlay.Show(skipImmediateIfFailed);
        else AfterOverlay();
    }

    private void AfterOverlay()
    {
        StartNextRound();
        _particleSystemController?.Play();
        Steps().AppendInterval(_rewardDelay).AppendCallback(() => _moneyChangeAnimation?.FlushDelayedValue());
    }

    private void StartNextRound() => _blackJackManager?.StartGame();

    private Sequence Steps() => Tweens.Sequence().SetTarget(this).SetUpdate(true);
}
