namespace Emberkite;

/// <summary>
/// Asks the current character to rate the game, unless it already opened the store page. The store page
/// is the configured address, when there is one; opening it, or trying to, marks the character as rated.
/// </summary>
public static class RateGameController
{
    /// <summary>The game's store page; none on the desktop unless one is set.</summary>
    public static string? StorePageAddress { get; set; }

    internal static void ResetStatics() => StorePageAddress = null;

    public static void TryAsk()
    {
        if (Player.Character is { RatedGame: false }) Ask();
    }

    public static void Ask()
    {
        try
        {
            PopupController.Show<RateGamePopup>();
        }
        catch (KeyNotFoundException)
        {
            Debug.LogWarning("No rating popup in this scene.");
        }
    }

    public static void OpenStorePage()
    {
        Debug.Log("Opening store page");
        if (!string.IsNullOrEmpty(StorePageAddress)) Application.OpenUrl(StorePageAddress);
        if (Player.Character is { } character) character.RatedGame = true;
    }
}
