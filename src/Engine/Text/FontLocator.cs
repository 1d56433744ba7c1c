using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Emberkite.Engine.Text;

/// <summary>Finds DejaVu Sans (or whatever font the system offers instead) and loads its metrics once.</summary>
public static class FontLocator
{
    public const string FontEnvironmentVariable = "EMBERKITE_FONT";
    public const string FallbackWarning = "No TrueType font found; using fixed-width fallback metrics";

    private const string RegularKnownPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    private const string BoldKnownPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    /// <summary>The system's monospaced face, for <see cref="FontFace.Mono"/>.</summary>
    public const string MonoKnownPath = "/usr/share/fonts/truetype/dejavu/DejaVuSansMono.ttf";
    public const string MonoBoldKnownPath = "/usr/share/fonts/truetype/dejavu/DejaVuSansMono-Bold.ttf";
    private static readonly TimeSpan _fcMatchTimeout = TimeSpan.FromSeconds(2);

    // Each answer once per process; asking fontconfig starts a program, so the two may be asked ahead.
    private static readonly Lazy<string?> _regular = new(FindRegular);
    private static readonly Lazy<string?> _bold = new(FindBold);
    private static readonly Lazy<IFontMetrics> _default = new(() => Load(_regular.Value, _bold.Value));
    private static readonly Lazy<IFontMetrics?> _mono = new(() => LoadMono(MonoKnownPath, MonoBoldKnownPath));

    /// <summary>The default font's metrics, loaded on first use and shared (thread-safe).</summary>
    public static IFontMetrics LoadDefault() => _default.Value;

    /// <summary>
    /// Starts finding the default font's files on worker threads, so the answers are ready when
    /// <see cref="LoadDefault"/> asks (a window opening meanwhile waits on the display, not on fontconfig).
    /// </summary>
    public static void FindDefaultFilesAhead()
    {
        if (_default.IsValueCreated) return;
        ThreadPool.QueueUserWorkItem(static _ => _ = _regular.Value);
        ThreadPool.QueueUserWorkItem(static _ => _ = _bold.Value);
    }

    /// <summary>The regular face file: fontconfig's DejaVu Sans, the usual Debian path, fontconfig's substitute, then $EMBERKITE_FONT.</summary>
    public static string? FindRegular() =>
        Choose(FcMatch("DejaVu Sans:style=Book"), RegularKnownPath, Environment.GetEnvironmentVariable(FontEnvironmentVariable));

    public static string? FindBold() => Choose(FcMatch("DejaVu Sans:style=Bold"), BoldKnownPath, null);

    /// <summary>
    /// The monospaced face's metrics, loaded on first use and shared; null when its file is missing or
    /// broken, logged once, and the caller draws in the default face instead.
    /// </summary>
    public static IFontMetrics? LoadMono() => _mono.Value;

    /// <summary>TrueType metrics of a monospaced face, or null with one warning when the regular file does not load.</summary>
    public static IFontMetrics? LoadMono(string regularPath, string? boldPath)
    {
        var metrics = TryCreate(regularPath, boldPath) ?? TryCreate(regularPath, null);
        if (metrics == null) Debug.LogWarning(MonoFallbackWarning(regularPath));
        return metrics;
    }

    public static string MonoFallbackWarning(string path) => $"Monospaced font {path} not found; monospaced text uses the game's font";

    /// <summary>TrueType metrics for the files when they load, else the fixed fallback with one warning.</summary>
    public static IFontMetrics Load(string? regularPath, string? boldPath)
    {
        // A broken bold file should not cost the regular face, hence the second try.
        var metrics = regularPath == null ? null : TryCreate(regularPath, boldPath) ?? TryCreate(regularPath, null);
        if (metrics != null) return metrics;
        Debug.LogWarning(FallbackWarning);
        return FixedFontMetrics.Instance;
    }

    private static TrueTypeFontMetrics? TryCreate(string regularPath, string? boldPath)
    {
        try
        {
            return new TrueTypeFontMetrics(regularPath, boldPath);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string? Choose(string? matched, string knownPath, string? environmentPath)
    {
        if (IsUsable(matched) && Path.GetFileName(matched).Contains("DejaVuSans", StringComparison.OrdinalIgnoreCase))
            return matched;
        if (IsUsable(knownPath)) return knownPath;
        if (IsUsable(matched)) return matched;
        return IsUsable(environmentPath) ? environmentPath : null;
    }

    private static bool IsUsable([NotNullWhen(true)] string? path) =>
        !string.IsNullOrWhiteSpace(path)
        && File.Exists(path)
        && (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));

    private static string? FcMatch(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(_fcMatchTimeout))
            {
                process.Kill(entireProcessTree: true);
                return null;
            }
            return process.ExitCode == 0 && output.Wait(_fcMatchTimeout) ? output.Result.Trim() : null;
        }
        catch (Exception)
        {
            // fontconfig is optional: missing, hung or failing all mean "ask elsewhere".
            return null;
        }
    }
}
