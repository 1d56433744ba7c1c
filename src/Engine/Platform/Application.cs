using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Emberkite.Engine;

/// <summary>Facts about the running program and the machine, and the calls that leave the game.</summary>
public static class Application
{
    private static string? _persistentDataPath;
    private static int _targetFrameRate = -1;

    public static string ProductName { get; set; } = "Emberkite";

    public static string CompanyName { get; set; } = "Emberkite";

    public static string Version { get; set; } =
        Assembly.GetEntryAssembly()?.GetName().Version?.ToString(3) ?? "1.0.0";

    /// <summary>"LinuxPlayer" and the like, as the game's analytics expect a platform name.</summary>
    public static string Platform =>
        OperatingSystem.IsLinux() ? "LinuxPlayer" : OperatingSystem.IsWindows() ? "WindowsPlayer" : OperatingSystem.IsMacOS() ? "OSXPlayer" : "Unknown";

    public static BuildKind BuildKind { get; set; } = BuildKind.Release;

    public static bool IsEditor => BuildKind == BuildKind.Editor;

    public static bool IsDebugBuild => BuildKind != BuildKind.Release;

    public static bool IsPlaying => GameLoop.Current != null;

    /// <summary>Where saves and settings live: $XDG_DATA_HOME/Emberkite (or ~/.local/share/Emberkite), unless overridden.</summary>
    public static string PersistentDataPath
    {
        get
        {
            if (_persistentDataPath != null) return _persistentDataPath;
            var fromEnvironment = Environment.GetEnvironmentVariable("EMBERKITE_DATA");
            string path;
            if (!string.IsNullOrEmpty(fromEnvironment)) path = fromEnvironment;
            else
            {
                var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
                var baseDir = !string.IsNullOrEmpty(xdg) ? xdg
                    : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
                path = Path.Combine(baseDir, ProductName);
            }
            Directory.CreateDirectory(path);
            return _persistentDataPath = path;
        }
        set
        {
            Directory.CreateDirectory(value);
            _persistentDataPath = value;
        }
    }

    /// <summary>Megabytes of memory the machine has.</summary>
    public static int SystemMemorySize => _systemMemory.Value;

    private static readonly Lazy<int> _systemMemory = new(ReadSystemMemory);

    /// <summary>The device language as an English name ("English", "Russian", ...); tests may set it.</summary>
    public static string SystemLanguage { get; set; } = DetectLanguage();

    public static int TargetFrameRate
    {
        get => _targetFrameRate;
        set
        {
            _targetFrameRate = value;
            GameLoop.Current?.Host.Graphics.SetTargetFrameRate(value);
        }
    }

    public static bool IsFocused { get; private set; } = true;

    /// <summary>Set once the application has begun to quit.</summary>
    public static bool IsQuitting { get; private set; }

    /// <summary>Raised when the window gains (true) or loses (false) focus.</summary>
    public static event Action<bool> FocusChanged = static _ => { };

    /// <summary>Raised when the game is paused (true) or resumes (false), as when minimised.</summary>
    public static event Action<bool> PauseChanged = static _ => { };

    public static event Action Quitting = static () => { };

    /// <summary>
    /// Asked before the application quits; false keeps it running. A guard that asks the player quits
    /// later itself, with <see cref="Quit(bool)"/> past the guard.
    /// </summary>
    public static Func<bool>? QuitGuard { get; set; }

    /// <summary>The last address handed to the browser; tests read it.</summary>
    public static string? LastOpenedUrl { get; private set; }

    /// <summary>When set, addresses are handed here instead of the system browser.</summary>
    public static Action<Uri>? UrlOpener { get; set; }

    internal static void Reset()
    {
        FocusChanged = static _ => { };
        PauseChanged = static _ => { };
        Quitting = static () => { };
        IsFocused = true;
        IsQuitting = false;
        _targetFrameRate = -1;
        LastOpenedUrl = null;
        QuitGuard = null;
    }

    public static void NotifyFocus(bool focused)
    {
        if (IsFocused == focused) return;
        IsFocused = focused;
        FocusChanged(focused);
    }

    public static void NotifyPause(bool paused) => PauseChanged(paused);

    public static void Quit() => Quit(pastGuard: false);

    /// <param name="pastGuard">True when the <see cref="QuitGuard"/> has already had its say.</param>
    public static void Quit(bool pastGuard)
    {
        var loop = GameLoop.Current;
        if (loop == null || loop.IsQuitting) return;
        if (!pastGuard && QuitGuard is { } guard && !guard()) return;
        IsQuitting = true;
        Quitting();
        loop.RequestQuit();
    }

    /// <summary>Puts the text on the window's clipboard; false when the running host has none.</summary>
    public static bool SetClipboardText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (GameLoop.Current?.Host is not IClipboard clipboard) return false;
        clipboard.SetClipboardText(text);
        return true;
    }

    /// <summary>The window's clipboard text; empty when the running host has no clipboard.</summary>
    public static string GetClipboardText() => GameLoop.Current?.Host is IClipboard clipboard ? clipboard.GetClipboardText() : "";

    /// <summary>Opens an http or https address in the browser, without a shell; anything else is refused.</summary>
    public static bool OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Debug.LogWarning($"Refused to open an address that is not http or https: {address}");
            return false;
        }
        LastOpenedUrl = uri.AbsoluteUri;
        if (UrlOpener != null)
        {
            UrlOpener(uri);
            return true;
        }
        try
        {
            var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(uri.AbsoluteUri);
            Process.Start(start)?.Dispose();
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Debug.LogWarning($"Cannot open {uri.AbsoluteUri}: {e.Message}");
            return false;
        }
    }

    private static int ReadSystemMemory()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/meminfo"))
            {
                if (!line.StartsWith("MemTotal:", StringComparison.Ordinal)) continue;
                var digits = new string(line.Where(char.IsDigit).ToArray());
                return (int)(long.Parse(digits, CultureInfo.InvariantCulture) / 1024);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException) { }
        return (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
    }

    private static string DetectLanguage()
    {
        var lang = Environment.GetEnvironmentVariable("LANGUAGE") ?? Environment.GetEnvironmentVariable("LC_ALL")
            ?? Environment.GetEnvironmentVariable("LC_MESSAGES") ?? Environment.GetEnvironmentVariable("LANG");
        string code;
        if (!string.IsNullOrEmpty(lang) && lang != "C" && lang != "POSIX") code = lang.Split(['_', '.', ':', '-'])[0];
        else code = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        return code.ToLowerInvariant() switch
        {
            "ru" => "Russian",
            "de" => "German",
            "fr" => "French",
            "es" => "Spanish",
            "it" => "Italian",
            "pt" => "Portuguese",
            "uk" => "Ukrainian",
            "tr" => "Turkish",
            "pl" => "Polish",
            "ja" => "Japanese",
            "zh" => "Chinese",
            "ko" => "Korean",
            _ => "English",
        };
    }
}
