namespace Emberkite;

/// <summary>
/// Stand-in for the cutscene player, which comes with the story subsystem: logs the cutscenes
/// asked for. It cannot show one, so it runs <c>onDone</c> at once, as the player does for a
/// device that cannot play the video.
/// </summary>
public static class CutSceneVideoController
{
    public static void Play(int index, Action? onDone)
    {
        Debug.Log($"CutSceneVideoController: cutscene {index} cannot be shown yet");
        onDone?.Invoke();
    }
}
