using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>The character's collected achievements and those that ever became collectable.</summary>
public sealed class AchievementsDataManager : DataManager<SaveData.CharacterData>
{
    public AchievementsDataManager(SaveData.CharacterData data)
    {
        Data = data;
        ConvertOlderSave();
    }

    public event Action<Achievement> OnEarned = static _ => { };

    public List<Achievement> Owned => AchievementDictionary.GetByIds(Data.Achievements);

    public List<Achievement> EverFit => AchievementDictionary.GetByIds(Data.EverAvailableAchievements);

    /// <summary>Records a collection once: raises the earned event, saves and reports it.</summary>
    public void Add(Achievement achievement)
    {
        if (Data.Achievements.Contains(achievement.Id)) return;
        Data.Achievements.Add(achievement.Id);
        OnEarned(achievement);
        Player.Save();
        Analytics.LogAchievementUnlocked(achievement);
    }

    /// <summary>Records that the requirement was met.</summary>
    public void AddFit(Achievement achievement)
    {
        if (Data.EverAvailableAchievements.Contains(achievement.Id)) return;
        Data.EverAvailableAchievements.Add(achievement.Id);
        Player.Save();
    }

    public void ActivateEvents()
    {
        foreach (var achievement in AchievementDictionary.All) achievement.ActivateEvents();
    }

    public void ResetEvents() => OnEarned = static _ => { };

    // Saves from before the ever-fit list count every collected achievement as once fit.
    private void ConvertOlderSave()
    {
        if (Data.Achievements.Count == 0 || Data.EverAvailableAchievements.Count != 0) return;
        Debug.Log("Convert achievements save");
        Data.EverAvailableAchievements.AddRange(Data.Achievements);
    }
}
