/*
 * Maps command words to actions and dispatches typed lines to them. Commands are registered first;
 * Run then parses a line, answers help itself, looks up the word and checks its argument before
 * calling the action. An exception thrown by an action is logged instead of reaching the caller.
 */
namespace Emberkite;

/// <summary>The commands the log console runs, registered by word; "help" lists them.</summary>
public sealed class ConsoleCommands
{
    public const string HelpWord = "help";

    /// <summary>
    /// Lookup is case-sensitive and typed words arrive lower-cased, so words must be registered in
    /// lower case.
    /// </summary>
    private readonly Dictionary<string, ConsoleCommand> _byWord = new(StringComparer.Ordinal);

    public IEnumerable<ConsoleCommand> All => _byWord.Values;

    public void Register(string word, string description, Action run) =>
        _byWord[word] = new ConsoleCommand(word, description, false, _ => run());

    /// <summary>
    /// Run rejects a missing argument beforehand; the empty fallback only serves code that invokes
    /// the command directly.
    /// </summary>
    public void Register(string word, string description, Action<string> run) =>
        _byWord[word] = new ConsoleCommand(word, description, true, argument => run(argument ?? ""));

    /// <summary>Runs a typed line; the console's answers (help, an unknown word, a missing argument) go to the log.</summary>
    public void Run(string line)
    {
        if (ConsoleCommandLine.Parse(line) is not { } command) return;
        // Checked before the lookup, so a command registered under this word would not run.
        if (command.Word == HelpWord)
        {
            Debug.Log(HelpText());
            return;
        }
        if (!_byWord.TryGetValue(command.Word, out var found))
        {
            Debug.LogWarning($"Unknown command \"{command.Word}\"; type \"help\" for the list");
            return;
        }
        if (found.TakesArgument && command.Argument == null)
        {
            Debug.LogWarning($"\"{found.Word}\" needs an argument: {found.Word} <text>");
            return;
        }
        try
        {
            found.Run(command.Argument);
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
        }
    }

    public string HelpText() => "Commands:\n" + string.Join("\n", _byWord.Values.Select(c =>
        $"  {c.Word}{(c.TakesArgument ? " <text>" : "")} - {c.Description}"));
}
