using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>Whether the player wanted the tutorial for this character, and which tutorials it completed.</summary>
public sealed class TutorialsDataManager : DataManager<SaveData.TutorialsData>
{
    public TutorialsDataManager(SaveData.TutorialsData data)
    {
        Data = data;
    }

    /// <summary>The new-game screen's tutorial toggle; writing it writes the save file at once.</summary>
    public bool IsEnabled
    {
        get => Data.isEnabled;
        set
        {
            Data.isEnabled = value;
            Player.Save(true);
        }
    }

    public void AddCompletedTutorial(Tutorial tutorial)
    {
        if (!Data.CompletedTutorials.Contains(tutorial.Id)) Data.CompletedTutorials.Add(tutorial.Id);
        Player.Save();
    }

    public bool IsTutorialCompleted(Tutorial tutorial) => Data.CompletedTutorials.Contains(tutorial.Id);

    /// <summary>In the editor the debug switch decides; elsewhere the toggle and the completed list.</summary>
    public bool IsTutorialReadyToStart(Tutorial tutorial)
    {
        if (Application.IsEditor) return DebugController.DebugTutorial;
        return Data.isEnabled && !IsTutorialCompleted(tutorial);
    }
}
