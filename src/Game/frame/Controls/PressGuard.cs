namespace Emberkite;

/// <summary>
/// Lets a button that pays or grants act once per press: while a press is held, further presses are
/// dropped. An owner whose effect lands within the press releases the guard once it shows the result;
/// one whose effect lands later (a closing popup) holds it until then.
/// </summary>
public sealed class PressGuard
{
    public bool IsHeld { get; private set; }

    /// <summary>Takes the guard for a press; false while an earlier press still holds it.</summary>
    public bool TryTake()
    {
        if (IsHeld) return false;
        IsHeld = true;
        return true;
    }

    public void Release() => IsHeld = false;
}
