namespace Emberkite;

/// <summary>A card of a row the character can own, with a check mark on the current one.</summary>
public abstract class PropertyCard : StatCard
{
    internal GameObject? _checkmark;

    public abstract bool IsCurrent { get; }

    protected static Character Character =>
        Player.Character ?? throw new InvalidOperationException("There is no current character.");

    protected void ShowCheckmark(bool shown)
    {
        if (_checkmark.IsAlive()) _checkmark.SetActive(shown);
    }
}
