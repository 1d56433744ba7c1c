/*
 * Accepting the boost lets the base class take the price and start the cooldown, then adds the
 * gain for the character's current age to the relationship meter.
 */
namespace Emberkite;

/// <summary>A boost of the relationship meter.</summary>
public sealed class Relationship(int id, string key, int price, int cooldown, float value, IReadOnlyList<ModifierThreshold> thresholds)
    : Modifier(id, key, price, cooldown, value, thresholds)
{
    public override StatType Type => StatType.Relationship;

    public override bool IsAffordable => true;

    public override void Accept()
    {
        base.Accept();
        var modifiers = Character.Modifiers;
        modifiers.Relationship += Value;
        Analytics.LogStatAccepted(this, Price);
    }
}
