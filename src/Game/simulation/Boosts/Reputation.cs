/*
 * Accepting the boost pays and starts the cooldown in the base class, then raises the reputation
 * meter by the age-dependent gain.
 */
namespace Emberkite;

/// <summary>A boost of the reputation meter.</summary>
public sealed class Reputation(int id, string key, int price, int cooldown, float value, IReadOnlyList<ModifierThreshold> thresholds)
    : Modifier(id, key, price, cooldown, value, thresholds)
{
    public override StatType Type => StatType.Reputation;

    /// <summary>
    /// Money is weighed in IsAvailable, together with the cooldown.
    /// </summary>
    public override bool IsAffordable => true;

    public override void Accept()
    {
        base.Accept();
        var modifiers = Character.Modifiers;
        modifiers.Reputation += Value;
        Analytics.LogStatAccepted(this, Price);
    }
}
