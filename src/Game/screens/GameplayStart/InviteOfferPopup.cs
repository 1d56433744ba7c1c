namespace Emberkite;

/// <summary>A start popup that offers the invitation once a day to a signed-in player; its button shares the link.</summary>
public class InviteOfferPopup : Popup, IStartPopup
{
    internal InviteButton? _inviteButton;

    public bool CanBeShown => SignInState.IsSignedIn;

    public bool OnceInADayOnly => true;

    public InviteButton? InviteButton => _inviteButton;
}
