using Emberkite.Cutscenes;

namespace Emberkite.Tests.Fakes;

/// <summary>The catalogue indexes of the cutscenes the player was asked for, read from its log lines, oldest first.</summary>
internal static class CutsceneLog
{
    private const string Prefix = "Playing cutscene ";

    public static int[] Played(LogCapture log) =>
    [
        .. log.Lines
            .Where(l => l.Message.StartsWith(Prefix, StringComparison.Ordinal))
            .Select(l => CutSceneVideoController.CutscenesList.Cutscenes.FindIndex(c => c.Key == l.Message[Prefix.Length..])),
    ];
}
