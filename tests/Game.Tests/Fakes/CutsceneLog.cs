using System.Globalization;

namespace Emberkite.Tests.Fakes;

/// <summary>The cutscenes the stand-in player was asked for, read from its log lines, oldest first.</summary>
internal static class CutsceneLog
{
    private const string Prefix = "CutSceneVideoController: cutscene ";

    public static int[] Played(LogCapture log) =>
    [
        .. log.Lines
            .Where(l => l.Message.StartsWith(Prefix, StringComparison.Ordinal))
            .Select(l => int.Parse(l.Message.AsSpan(Prefix.Length, l.Message.IndexOf(' ', Prefix.Length) - Prefix.Length), CultureInfo.InvariantCulture)),
    ];
}
