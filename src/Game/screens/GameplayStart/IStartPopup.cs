namespace Emberkite;

/// <summary>A popup the gameplay scene may offer when it starts.</summary>
public interface IStartPopup
{
    /// <summary>Whether the popup has something to show now.</summary>
    bool CanBeShown { get; }

    /// <summary>Whether the popup is limited to one showing per day.</summary>
    bool OnceInADayOnly { get; }
}
