/*
 * Turns the program's arguments into GameServerOptions, starts a LocalGameServer with them and
 * waits until it shuts down. Parse does the reading and checking and reports a bad argument by
 * ArgumentException, which RunAsync turns into a message and an exit code. Fault options are
 * gathered in one FaultSwitches that goes to the server with the other options, so they act from
 * its first request.
 */
using System.Globalization;
using Emberkite.Server.Faults;

namespace Emberkite.Server.Hosting;

/// <summary>The program's options, and the run they start.</summary>
public static class ServerCommandLine
{
    /// <summary>
    /// The defaults, endpoint names and fault kinds are written out by hand here, so a change to
    /// GameServerOptions, ServerEndpointNames or EndpointFault.Parse needs the same change in this
    /// text.
    /// </summary>
    public const string Usage = """
        Emberkite.Server: the game's own server (sign-in, the stored save, gifts and invitations, the online channel).

          --urls URL[;URL]           where to listen (default http://127.0.0.1:5080); loopback only, unless
          --allow-remote             is given
          --data-dir DIR             where the database file lives (default ./server-data)
          --db CONNECTION            a SQLite connection string instead ("Data Source=FILE")
          --game SLUG                the game the login takes (default emberkite)
          --clips DIR                the cutscene clips, one folder per key (default the game's bundled
                                     clips beside the program or in the repository, when found)
          --invite-reward N          the money an accepted invitation gives the inviter (default 500)

        Fault switches, for trying a client against a misbehaving server:
          --fault ENDPOINT=KIND      ENDPOINT: health, login, progress, cutscenes, clips, accounts, me,
                                     avatar, ws, gifts, mark, invite, accept;
                                     KIND: refuse, stall, stall:SECONDS, 500, malformed, status:CODE
          --silent-sockets           take sockets but answer no frame
          --drop-sockets-after SEC   drop every socket that long after it opened
          --raw-frame TEXT           send TEXT as it is to every socket when it opens
        """;

    /// <summary>
    /// The exit code is 0 after help or a normal shutdown, 2 for arguments that Parse refuses and 1
    /// when the server cannot start. Exceptions outside the two catch filters go on to the caller.
    /// </summary>
    public static async Task<int> RunAsync(string[] args, TextWriter output, TextWriter error)
    {
        GameServerOptions options;
        try
        {
            if (Parse(args) is not { } parsed)
            {
                await output.WriteLineAsync(Usage);
                return 0;
            }
            options = parsed;
        }
        catch (ArgumentException e)
        {
            await error.WriteLineAsync(e.Message);
            await error.WriteLineAsync("Try --help.");
            return 2;
        }
        LocalGameServer server;
        try
        {
            // Parse has filled in DataDirectory, so it is not null here.
            server = await LocalGameServer.StartAsync(options.DataDirectory!, options);
        }
        catch (Exception e) when (e is ArgumentException or IOException or InvalidOperationException or Microsoft.Data.Sqlite.SqliteException)
        {
            await error.WriteLineAsync($"The server did not start: {e.Message}");
            return 1;
        }
        // Leaving this block disposes the server, which drops open sockets, stops the app and then
        // closes the store.
        await using (server)
        {
            await output.WriteLineAsync($"Emberkite server listening on {server.BaseUrl} (data: {Path.GetFullPath(options.DataDirectory!)}); Ctrl+C stops it.");
            await server.WaitForShutdownAsync();
        }
        return 0;
    }

    /// <summary>The options, or null when help was asked for.</summary>
    /// <exception cref="ArgumentException">An option is unknown, lacks its value or has a wrong one.</exception>
    public static GameServerOptions? Parse(IReadOnlyList<string> args)
    {
        var urls = new List<string>();
        var faults = new FaultSwitches();
        string? dataDirectory = null, connectionString = null, game = null, clips = null;
        var inviteReward = GameServerOptions.DefaultInviteReward;
        var allowRemote = false;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Moves i on to the value, so the loop's own step then passes over it; call it just
            // once for each value an option takes. The next argument is taken as it is, even when
            // it begins with dashes.
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{arg} needs a value.");
            switch (arg)
            {
                // Arguments are read in order, so an error before --help is still reported as an
                // error, while whatever follows it is not looked at.
                case "-h" or "--help":
                    return null;
                case "--urls":
                    // Repeated --urls options add up: "A;B" and then "C" give three addresses.
                    urls.AddRange(Value().Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
                    break;
                case "--data-dir":
                    dataDirectory = Value();
                    break;
                case "--db":
                    connectionString = Value();
                    break;
                case "--game":
                    game = Value();
                    break;
                case "--clips":
                    clips = Value();
                    if (!Directory.Exists(clips)) throw new ArgumentException($"--clips {clips}: no such folder.");
                    break;
                case "--invite-reward":
                    var reward = Value();
                    // NumberStyles.None allows no sign, so "-5" is refused and the reward cannot
                    // be negative; a number too large for an int is refused too.
                    inviteReward = int.TryParse(reward, NumberStyles.None, CultureInfo.InvariantCulture, out var amount)
                        ? amount
                        : throw new ArgumentException($"--invite-reward takes a whole number of money from 0 to {int.MaxValue}, not {reward}.");
                    break;
                case "--allow-remote":
                    allowRemote = true;
                    break;
                case "--fault":
                    // Faults for different endpoints add up; a second one for the same endpoint
                    // replaces the first.
                    var (endpoint, fault) = ParseFault(Value());
                    faults.Set(endpoint, fault);
                    break;
                case "--silent-sockets":
                    faults.SilentSockets = true;
                    break;
                case "--drop-sockets-after":
                    var text = Value();
                    // The invariant culture makes "1.5" mean one and a half seconds on any
                    // machine. Zero is refused here, although "stall:0" is accepted as a fault.
                    faults.DropSocketsAfter = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds > 0
                        ? TimeSpan.FromSeconds(seconds)
                        : throw new ArgumentException($"--drop-sockets-after takes a number of seconds, not {text}.");
                    break;
                case "--raw-frame":
                    faults.RawFrameOnOpen = Value();
                    break;
                default:
                    throw new ArgumentException($"Unknown option {arg}.");
            }
        }
        // An empty list would make StartAsync pick a free port, so the fixed default address has
        // to be filled in here.
        if (urls.Count == 0) urls.Add(GameServerOptions.DefaultUrl);
        // Checked after the loop, so that --allow-remote counts whether it stands before or after
        // --urls.
        ListenAddresses.Check(urls, allowRemote);
        var options = new GameServerOptions
        {
            Urls = urls,
            ConnectionString = connectionString,
            AllowRemote = allowRemote,
            GameSlug = game ?? "emberkite",
            InviteReward = inviteReward,
            Faults = faults,
        };
        // Set only when the option was given, because assigning null would wipe out the bundled
        // clips folder that the property starts with.
        if (clips is not null) options.ClipsDirectory = Path.GetFullPath(clips);
        options.DataDirectory = dataDirectory ?? "server-data";
        // Refuses a connection string it cannot serve before anything listens.
        Storage.StoreConnection.ToSqlite(connectionString, options.DataDirectory);
        return options;
    }

    /// <summary>
    /// Splits at the first equals sign: "login=stall:2" gives the Login endpoint and a stall of two
    /// seconds. The endpoint name is looked up without regard to case, and an unknown name or kind
    /// throws ArgumentException with the accepted forms.
    /// </summary>
    private static (ServerEndpoint, EndpointFault) ParseFault(string text)
    {
        var equals = text.IndexOf('=');
        if (equals < 0 || !ServerEndpointNames.ByName.TryGetValue(text[..equals], out var endpoint))
            throw new ArgumentException($"--fault takes ENDPOINT=KIND with ENDPOINT one of {string.Join(", ", ServerEndpointNames.ByName.Keys)}; got {text}.");
        var fault = EndpointFault.Parse(text[(equals + 1)..])
            ?? throw new ArgumentException($"--fault {text}: KIND is refuse, stall, stall:SECONDS, 500, malformed or status:CODE.");
        return (endpoint, fault);
    }
}
