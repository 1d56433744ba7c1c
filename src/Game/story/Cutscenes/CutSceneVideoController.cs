namespace Emberkite;

/// <summary>
/// Stand-in for the cutscene player, which comes with the story subsystem: records and logs the
/// cutscenes asked for. It cannot show one, so it runs <c>onDone</c> at once, as the player does for a
/// device that cannot play the video.
/// </summary>
public static class CutSceneVideoController
{
    internal static void ResetStatics() => PlayedCutscenes.Clear();

    /// <summary>The indices of the cutscenes asked for, oldest first; for tests.</summary>
    public static List<int> PlayedCutscenes { get; } = [];

    public static void Play(int index, Action? onDone)
    {
        PlayedCutscenes.Add(index);
        Debug.Log($"CutSceneVideoController: cutscene {index} cannot be shown yet");
        onDone?.Invoke();
    }
}
