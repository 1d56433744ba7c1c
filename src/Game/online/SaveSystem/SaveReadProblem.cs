namespace Emberkite.SaveSystem;

/// <summary>
/// Why the last <see cref="SaveManager.Read"/> could not use the file on disk. The player hub shows
/// <see cref="MessageKey"/> to the player, filled with the data folder; the file was moved to
/// <see cref="AsidePath"/>, or stays at its own path (<see cref="KeptInPlace"/>) and is never written over.
/// </summary>
public sealed record SaveReadProblem(string MessageKey, string AsidePath, string Detail, bool KeptInPlace = false)
{
    /// <summary>Localization key of the player's message about a damaged save.</summary>
    public const string DamagedSaveKey = "save_damaged_message";

    public const string DamagedKeptKey = "save_damaged_kept_message";

    public const string UnreadableSaveKey = "save_unreadable_message";

    public const string UnreadableKeptKey = "save_unreadable_kept_message";

    public const string NewerSaveKey = "save_newer_message";

    public const string NewerKeptKey = "save_newer_kept_message";
}
