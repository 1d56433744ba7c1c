using Emberkite.Server.Faults;

namespace Emberkite.Server.Hosting;

/// <summary>How a server starts: where it listens, what it keeps and where, and its fault switches.</summary>
public sealed class GameServerOptions
{
    public const string DefaultUrl = "http://127.0.0.1:5080";
    public const long DefaultMaxProgressBytes = 4 * 1024 * 1024;
    public const int DefaultInviteReward = 500;

    /// <summary>Addresses to listen on; none means a free port on 127.0.0.1.</summary>
    public List<string> Urls { get; init; } = [];

    /// <summary>Where the database file lives unless <see cref="ConnectionString"/> names another.</summary>
    public string? DataDirectory { get; set; }

    /// <summary>A SQLite connection string; a PostgreSQL one is refused until that store is built.</summary>
    public string? ConnectionString { get; init; }

    /// <summary>Listening on addresses other than loopback is refused unless this is set.</summary>
    public bool AllowRemote { get; init; }

    /// <summary>The game the login takes, as the game's configuration names it.</summary>
    public string GameSlug { get; init; } = "emberkite";

    /// <summary>The money an accepted invitation gives the inviter, in the gift it brings.</summary>
    public int InviteReward { get; init; } = DefaultInviteReward;

    /// <summary>The largest progress upload taken; a bigger one gets 413.</summary>
    public long MaxProgressBytes { get; init; } = DefaultMaxProgressBytes;

    /// <summary>The cutscene clips served, one folder per key; by default the game's bundled ones when found, null for none.</summary>
    public string? ClipsDirectory { get; set; } = Cutscenes.BundledClips.Find();

    public FaultSwitches Faults { get; init; } = new();

    /// <summary>The least level logged; tests capture everything.</summary>
    public LogLevel MinimumLogLevel { get; init; } = LogLevel.Information;

    /// <summary>Adds log providers (a test's capture); without it the server logs to the console.</summary>
    public Action<ILoggingBuilder>? ConfigureLogging { get; init; }
}
