namespace Emberkite.SaveSystem;

/// <summary>
/// Why the last <see cref="SaveManager.Read"/> could not use the file on disk. The player hub shows
/// <see cref="MessageKey"/> to the player; the damaged file is kept at <see cref="AsidePath"/>.
/// </summary>
public sealed record SaveReadProblem(string MessageKey, string AsidePath, string Detail)
{
    /// <summary>Localization key of the player's message about a damaged save.</summary>
    public const string DamagedSaveKey = "save_damaged_message";
}
