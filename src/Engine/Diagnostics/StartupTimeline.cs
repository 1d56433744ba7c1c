namespace Emberkite.Engine;

/// <summary>
/// Marks on the road from launch to the first interactive frame, for the start-up bench: with
/// <see cref="EnvironmentVariable"/> set to 1 each mark is written to standard error as its name and the
/// wall clock in microseconds since the Unix epoch, so a launcher can subtract its own launch time.
/// Without it a mark costs one flag test. The log is never touched.
/// </summary>
public static class StartupTimeline
{
    public const string EnvironmentVariable = "EMBERKITE_STARTUP_TIMES";

    /// <summary>What starts every line written, before the mark's name.</summary>
    public const string Prefix = "startup-mark ";

    private static readonly bool _enabled = Environment.GetEnvironmentVariable(EnvironmentVariable) == "1";

    public static bool Enabled => _enabled;

    /// <summary>Records that the phase named ends now.</summary>
    public static void Mark(string phase)
    {
        if (!_enabled) return;
        var micros = (DateTime.UtcNow - DateTime.UnixEpoch).Ticks / 10;
        Console.Error.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{Prefix}{phase} {micros}"));
    }
}
