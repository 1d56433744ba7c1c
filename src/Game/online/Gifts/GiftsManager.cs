namespace Emberkite;

/// <summary>
/// The server's gifts, one per pull: the first waiting gift is announced in a gift popup with the money it
/// pays; when the popup closes the gift is marked applied on the server, and only once the server has
/// confirmed is its reward paid to every character. While a gift is shown or marked no pull starts; what
/// the server still lists comes back with a later pull.
/// </summary>
public sealed class GiftsManager
{
    public const string InviteRewardMessageKey = "invite_reward_message";
    public const string NotAppliedMessageKey = "gift_err_not_applied";

    private List<Gift>? _pendingGifts;
    private bool _canPull = true;

    /// <summary>Idle: a pull may start.</summary>
    public bool CanPull => _canPull;

    /// <summary>Starts one pull when signed in to the server and idle; returns at once.</summary>
    public void Pull()
    {
        if (!RemoteController.Authenticated || !_canPull) return;
        _canPull = false;
        _ = PullAsync();
    }

    private async Task PullAsync()
    {
        try
        {
            _pendingGifts = await RemoteController.PullGifts();
            Debug.Log("Gifts pulled");
        }
        catch (Exception e)
        {
            // The pull absorbs its own failures; whatever slips past still leaves the manager idle.
            Debug.LogException(e);
            _pendingGifts = null;
        }
        if (_pendingGifts is not { Count: > 0 })
        {
            Debug.Log("No gifts found");
            _pendingGifts = null;
            _canPull = true;
            return;
        }
        Debug.Log("Giving gifts");
        GiveOneGift();
    }

    /// <summary>Announces the first pulled gift; the rest of the list is dropped.</summary>
    public void GiveOneGift()
    {
        if (_pendingGifts is not [var gift, ..])
        {
            _canPull = true;
            return;
        }
        var popup = PopupRequest.Show<GiftPopup>(false);
        if (popup == null)
        {
            // Nowhere to show it: nothing is marked, and a later pull brings it again.
            _pendingGifts = null;
            _canPull = true;
            return;
        }
        popup.Init(InviteRewardMessageKey, gift.Amount, () => MarkAsApplied([gift]));
    }

    /// <summary>After the popup closed: marks the gifts on the server, then pays them; returns at once.</summary>
    public void MarkAsApplied(IReadOnlyCollection<Gift> gifts)
    {
        if (!RemoteController.Authenticated)
        {
            // Signed out while the popup showed: nothing is sent, nothing paid, and the gift stays on the server.
            Finish();
            return;
        }
        _ = MarkAsAppliedAsync(gifts);
    }

    private async Task MarkAsAppliedAsync(IReadOnlyCollection<Gift> gifts)
    {
        UIController.InstantiateLoadingOverlay(this);
        try
        {
            var marked = await RemoteController.MarkGiftAsApplied(gifts);
            if (marked)
            {
                foreach (var gift in gifts)
                {
                    gift.Process();
                    Analytics.LogGiftReceived(gift.Type);
                }
            }
            else
            {
                PopupRequest.Show<MessagePopup>(false)?.SetMessage(NotAppliedMessageKey);
            }
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
        finally
        {
            Finish();
            UIController.DestroyLoadingOverlay(this);
        }
    }

    private void Finish()
    {
        _pendingGifts = null;
        _canPull = true;
    }
}
