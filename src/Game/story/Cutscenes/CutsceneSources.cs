using Emberkite.Protocol;

namespace Emberkite.Cutscenes;

/// <summary>
/// Where a film's clips come from. While the online channel is connected the server's answer decides;
/// offline the clips are the bundled ones beside the program.
/// </summary>
public static class CutsceneSources
{
    /// <summary>The online channel is connected. Reset with the run.</summary>
    public static Func<bool> IsOnline { get; set; } = static () => WebSocketBehaviour.IsConnected;

    /// <summary>Asks the server for a key in a language. Reset with the run.</summary>
    public static Func<string, string, Task<CutSceneVideoData?>> RequestFromServer { get; set; } = RemoteController.GetCutSceneVideo;

    public static void ResetStatics()
    {
        IsOnline = static () => WebSocketBehaviour.IsConnected;
        RequestFromServer = RemoteController.GetCutSceneVideo;
    }

    /// <summary>The bundled clips of a catalogue key as file addresses; null when nothing is bundled for it.</summary>
    public static CutSceneVideoData? Bundled(CutsceneEntry? entry)
    {
        if (entry == null || entry.Clips.Count == 0) return null;
        var folder = Path.Combine(Resources.Root, "Cutscenes", entry.Key);
        var files = entry.Clips.Select(c => Path.GetFullPath(Path.Combine(folder, c))).ToList();
        if (!files.All(File.Exists)) return null;
        return new CutSceneVideoData { Key = entry.Key, Language = "", VideoUrls = files };
    }

    /// <summary>Clips are played from http(s) or from the game's own bundled files only.</summary>
    public static bool IsPlayable(string? address)
    {
        if (string.IsNullOrWhiteSpace(address)) return false;
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https") return true;
        if (!Path.IsPathFullyQualified(address)) return false;
        var root = Path.GetFullPath(Path.Combine(Resources.Root, "Cutscenes")) + Path.DirectorySeparatorChar;
        return Path.GetFullPath(address).StartsWith(root, StringComparison.Ordinal);
    }
}
