namespace Emberkite;

/// <summary>A console command: its word, the description "help" lists, and whether it takes one text argument.</summary>
public sealed record ConsoleCommand(string Word, string Description, bool TakesArgument, Action<string?> Run);
