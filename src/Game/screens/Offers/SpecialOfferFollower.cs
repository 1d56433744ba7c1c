using System.Collections;

namespace Emberkite;

/// <summary>
/// What the offer's button and card share: they come up once the rotation has started and follow its
/// availability and rolls from then on until destroyed. The countdown is the popup's too.
/// </summary>
internal sealed class SpecialOfferFollower(Behaviour owner, Action activate, Action onBecameAvailable, Action onRolled)
{
    private bool _following;

    /// <summary>Activates the owner now when the rotation runs, else as soon as it starts.</summary>
    public void ActivateWhenRunning()
    {
        if (SpecialOfferController.IsActivated) activate();
        else SpecialOfferController.OnActivated += OnControllerActivated;
    }

    /// <summary>Subscribes to the rotation's availability and rolls; true only the first time.</summary>
    public bool Follow()
    {
        if (_following) return false;
        _following = true;
        SpecialOfferController.OnBecameAvailable += onBecameAvailable;
        SpecialOfferController.OnNewIAPRolled += onRolled;
        return true;
    }

    public void Forget()
    {
        SpecialOfferController.OnActivated -= OnControllerActivated;
        SpecialOfferController.OnBecameAvailable -= onBecameAvailable;
        SpecialOfferController.OnNewIAPRolled -= onRolled;
    }

    public static void ShowTimeLeft(Text? timer)
    {
        if (timer.IsAlive()) timer.Content = SpecialOfferController.TimerString;
    }

    /// <summary>Shows the time left shortly after it starts, then at the controller's refresh interval.</summary>
    public static IEnumerator CountDown(Text? timer)
    {
        yield return new WaitForSeconds(SpecialOfferController.FirstRefresh);
        while (true)
        {
            ShowTimeLeft(timer);
            yield return new WaitForSeconds(SpecialOfferController.RefreshInterval);
        }
    }

    private void OnControllerActivated()
    {
        SpecialOfferController.OnActivated -= OnControllerActivated;
        if (owner.IsAlive()) activate();
    }
}
