/*
 * Wraps the saved list of unlocked keys, so a change edits the save data itself. Unlocking and
 * locking both edit the list, save, then raise the event, so handlers read the new state.
 */
using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>The keys of the cutscenes the character has unlocked, in unlocking order, without duplicates.</summary>
public sealed class CutscenesService
{
    private readonly SaveData.CutscenesData _data;

    public CutscenesService(SaveData.CutscenesData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _data = data;
    }

    /// <summary>
    /// The empty handler keeps this non-null, so raising it needs no check.
    /// </summary>
    public event Action OnAnyCutsceneUnlocked = static () => { };

    public IReadOnlyList<string> UnlockedCutscenes => _data.UnlockedCutscenes;

    public bool IsUnlocked(string key) => _data.UnlockedCutscenes.Contains(key, StringComparer.Ordinal);

    public void UnlockCutscene(string key)
    {
        // A repeated unlock neither saves nor notifies.
        if (IsUnlocked(key)) return;
        Debug.Log("Unlocked cutscene " + key);
        _data.UnlockedCutscenes.Add(key);
        Player.Save();
        OnAnyCutsceneUnlocked();
    }

    public void LockAll()
    {
        Debug.Log("Locked all cutscenes");
        _data.UnlockedCutscenes.Clear();
        Player.Save();
        OnAnyCutsceneUnlocked();
    }
}
