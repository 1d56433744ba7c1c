namespace Emberkite.Platform;

/// <summary>The small dialog in which the desktop's sign-in asks for a user name; the game draws it.</summary>
public interface ILocalAccountDialog
{
    /// <summary>
    /// Shows the dialog and hands each name the person confirms to <paramref name="submit"/>: no problem closes
    /// the dialog with true, a problem is shown and the person may try again; cancelling closes it with false.
    /// </summary>
    Task<bool> Ask(Func<string, Task<LocalAccountProblem?>> submit);
}
