namespace Emberkite;

/// <summary>Popup requests of the simulation that must never break the change that asked for them.</summary>
internal static class PopupRequest
{
    /// <summary>The popup controller's instance of <typeparamref name="T"/>, or none when no scene can show it (logged there).</summary>
    public static T? Show<T>(bool forced) where T : Popup
    {
        try
        {
            return PopupController.Show<T>(forced);
        }
        catch (KeyNotFoundException)
        {
            // No template of this popup in the current scene, as in the main menu or a headless run.
            return null;
        }
    }
}
