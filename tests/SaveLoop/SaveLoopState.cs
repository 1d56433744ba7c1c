using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>The saves the loop writes: save i has i % 7 + 1 lives, all named after i, so a torn or mixed file shows.</summary>
public static class SaveLoopState
{
    public static SaveData Make(int i)
    {
        var data = new SaveData { Guid = "save-loop", ApplicationVersion = i.ToString(System.Globalization.CultureInfo.InvariantCulture) };
        for (var c = 0; c <= i % 7; c++)
            data.Characters.Add(new SaveData.CharacterData($"Life {i}.{c}", Gender.Female, 18 + c, 1000 + i, 50, 50));
        return data;
    }

    /// <summary>Whether a save read back is one of the loop's, whole.</summary>
    public static bool IsWhole(SaveData data)
    {
        if (data.Guid != "save-loop" || !int.TryParse(data.ApplicationVersion, System.Globalization.CultureInfo.InvariantCulture, out var i)) return false;
        if (data.Characters.Count != i % 7 + 1) return false;
        for (var c = 0; c < data.Characters.Count; c++)
            if (data.Characters[c].Name != $"Life {i}.{c}" || data.Characters[c].Wallet.Money != 1000 + i) return false;
        return true;
    }
}
