using Emberkite.Protocol;

namespace Emberkite.Cutscenes;

/// <summary>
/// Where a film's clips come from. While the online channel is connected the server's answer decides;
/// otherwise the clips are the bundled ones beside the program.
/// </summary>
public static class CutsceneSources
{
    private static readonly Func<bool> _channelConnected = static () => WebSocketBehaviour.IsConnected;

    // Key and language go into the query as data, whatever characters they hold.
    private static readonly Func<string, string, Task<CutSceneVideoData?>> _askServer =
        static (key, language) => RemoteController.GetCutSceneVideo(Uri.EscapeDataString(key), Uri.EscapeDataString(language));

    /// <summary>The online channel is connected. Reset with the run.</summary>
    public static Func<bool> IsOnline { get; set; } = _channelConnected;

    /// <summary>Asks the server for a key in a language. Reset with the run.</summary>
    public static Func<string, string, Task<CutSceneVideoData?>> RequestFromServer { get; set; } = _askServer;

    public static void ResetStatics()
    {
        IsOnline = _channelConnected;
        RequestFromServer = _askServer;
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
