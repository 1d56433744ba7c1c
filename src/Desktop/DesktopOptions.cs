/*
 * Turns the command line into one object that the rest of the player can read but not change,
 * since the setters are private. Parse walks the arguments once from left to right, taking an
 * option's value from the argument after it, and two helpers check numbers and the server address.
 * Bad input ends in a FormatException, which DesktopProgram.Run answers with the message, the
 * usage text and exit code 2.
 */
using System.Globalization;
using Emberkite.SaveSystem;

namespace Emberkite.Desktop;

/// <summary>Command-line options of the desktop player.</summary>
public sealed class DesktopOptions
{
    /// <summary>
    /// Printed for --help and again after a bad option. The defaults 540 and 960 are typed here as
    /// plain text, so they must change together with Width and Height.
    /// </summary>
    public const string Usage = """
        Usage: Emberkite.Desktop [options]

          --help                  Show this text and exit.
          --width N               Window width in pixels (default 540).
          --height N              Window height in pixels (default 960).
          --data-dir PATH         Folder for saves, settings, logs and screenshots.
          --dev                   Development build: debug tools on.
          --frames N              Quit after N frames.
          --screenshot PATH       Save a PNG screenshot to PATH: at --screenshot-frame N when given,
                                  otherwise (with --sample ui) 10 frames after each button click.
          --screenshot-frame N    The frame whose picture --screenshot saves.
          --sample ui             Run the UI sample scene instead of the game.
          --sample figure         Run the partner figure sample: three partners in their houses,
                                  their outfits, clothes skins, a line and the zoom framings.
          --sample cutscene       Play the four films from the bundled clips, then quit.
          --log-file PATH         Write the log here instead of Player.log in the data folder.
          --story ID              With --dev: start the chat story ID (as Job_1) once a character
                                  plays, even when it was read before.
          --server URL            Play online with the game server at URL (http or https, such as
                                  http://127.0.0.1:5080): sign-in, save sync, the online channel at
                                  URL's /ws. Without it the game plays offline.
          --invite URL            Open the game with a friend's invitation link, as a phone opens
                                  it from a message; it is accepted once the player is signed in.
        """;

    /// <summary>Where the game keeps its files, for --help: the data folder in use and what lies in it.</summary>
    public static string Files(string dataFolder) => $"""
        Files, in the data folder (--data-dir, else $EMBERKITE_DATA, else $XDG_DATA_HOME/Emberkite,
        else ~/.local/share/Emberkite), here {dataFolder}:
          {SaveManager.FileName,-22}  the saved lives
          {PlayerInfo.CachedAvatarName,-22}  the signed-in player's picture
          {PlayerPrefs.FileName,-22}  settings: sound, music and the other switches
          {LogFileName,-22}  this run's log; {PreviousLogFileName} keeps the run before
          {"Screenshots/",-22}  screenshots
        """;

    public const string LogFileName = "Player.log";
    public const string PreviousLogFileName = "Player-prev.log";

    /// <summary>
    /// Acted on before the data folder is locked, so --help also answers while another copy runs.
    /// The remaining arguments are still parsed, and a bad one among them gives the error instead
    /// of the help.
    /// </summary>
    public bool Help { get; private set; }

    public int Width { get; private set; } = 540;

    public int Height { get; private set; } = 960;

    public string? DataDirectory { get; private set; }

    /// <summary>
    /// A Debug build counts as development without this flag, but --story checks the flag alone.
    /// </summary>
    public bool Development { get; private set; }

    /// <summary>Quit after this many frames; null runs until the window closes.</summary>
    public int? Frames { get; private set; }

    public string? ScreenshotPath { get; private set; }

    /// <summary>
    /// FrameWatcher compares this for equality before it tests the frame budget: with both at 60
    /// the picture is saved and the run then ends, while a budget of 50 ends the run before frame
    /// 60.
    /// </summary>
    public int? ScreenshotFrame { get; private set; }

    /// <summary>The sample to run ("ui", "figure" or "cutscene"), or null for the game.</summary>
    public string? Sample { get; private set; }

    public string? LogFile { get; private set; }

    /// <summary>The story to start once a character plays (development only), or null.</summary>
    public string? Story { get; private set; }

    /// <summary>The game server to play online with, or null to play offline.</summary>
    public Uri? Server { get; private set; }
    /// <summary>The link the game is opened with, or null.</summary>
    public string? Invite { get; private set; }

    /// <exception cref="FormatException">An option is unknown, lacks its value or has a bad value.</exception>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            string Value()
            {
                if (i + 1 >= args.Count) throw new FormatException($"Option {name} needs a value.");
                // Moves the loop's own index onto the value so that it is not read as an option
                // next: for --width 800 at index 0, i becomes 1 and the loop goes on at 2. The
                // value is taken as it stands, even when it starts with dashes.
                return args[++i];
            }
            // Names match exactly, case included, and a repeated option overwrites the earlier
            // value: --width 800 --width 600 gives 600.
            switch (name)
            {
                case "--help" or "-h":
                    options.Help = true;
                    break;
                case "--width":
                    options.Width = Positive(name, Value());
                    break;
                case "--height":
                    options.Height = Positive(name, Value());
                    break;
                case "--data-dir":
                    // Resolved against the current directory at once, so a later change of
                    // directory cannot move the folder.
                    options.DataDirectory = Path.GetFullPath(Value());
                    break;
                case "--dev":
                    options.Development = true;
                    break;
                case "--frames":
                    options.Frames = Positive(name, Value());
                    break;
                case "--screenshot":
                    options.ScreenshotPath = Path.GetFullPath(Value());
                    break;
                case "--screenshot-frame":
                    options.ScreenshotFrame = Positive(name, Value());
                    break;
                case "--sample":
                    var sample = Value();
                    // RunWindow starts the game for a name it has no branch for, so a mistyped
                    // sample must stop here. A new sample needs its name in this test and a branch
                    // there.
                    if (sample is not ("ui" or "figure" or "cutscene")) throw new FormatException($"Unknown sample '{sample}' (known: ui, figure, cutscene).");
                    options.Sample = sample;
                    break;
                case "--log-file":
                    options.LogFile = Path.GetFullPath(Value());
                    break;
                case "--story":
                    options.Story = Value();
                    break;
                case "--server":
                    options.Server = ServerAddress(Value());
                    break;
                case "--invite":
                    options.Invite = Value();
                    break;
                default:
                    throw new FormatException($"Unknown option '{name}'.");
            }
        }
        // Checked after the loop so that --story may come before --dev.
        if (options.Story != null && !options.Development) throw new FormatException("Option --story needs --dev.");
        return options;
    }

    private static Uri ServerAddress(string text)
    {
        // The scheme test also stops text that parses as an address by accident: localhost:5080
        // yields the scheme localhost.
        if (Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" && string.IsNullOrEmpty(uri.Query)) return uri;
        throw new FormatException($"Option --server needs an http or https address such as http://127.0.0.1:5080, not '{text}'.");
    }

    private static int Positive(string name, string text)
    {
        // NumberStyles.None admits digits only, so a sign, a space or a separator fails, as do 0
        // and numbers too large for an int, such as 3000000000.
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value > 0) return value;
        throw new FormatException($"Option {name} needs a positive whole number, not '{text}'.");
    }
}
