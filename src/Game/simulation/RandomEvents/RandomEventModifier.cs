using System.Globalization;
using System.Text.Json.Serialization;

namespace Emberkite;

/// <summary>One effect of a random-event choice: money as a factor of the salary, or an amount added to a meter.</summary>
public sealed class RandomEventModifier
{
    public enum RandomEventModifierType
    {
        Money = 0,
        Relationship = 1,
        Reputation = 2,
    }

    [JsonInclude, JsonPropertyName("type")]
    internal RandomEventModifierType _type;

    [JsonInclude, JsonPropertyName("value")]
    internal float _value;

    public RandomEventModifier(RandomEventModifierType type, float value)
    {
        _type = type;
        _value = value;
    }

    [JsonConstructor]
    private RandomEventModifier()
    {
    }

    public RandomEventModifierType Type => _type;

    public float Value => _value;

    /// <summary>For money the factor times the current main job's salary (0 without a job); for a meter the amount itself.</summary>
    public float GetValue()
    {
        if (_type != RandomEventModifierType.Money) return _value;
        var salary = Player.Character?.Properties.Job?.Salary ?? 0;
        return _value * salary;
    }

    public void Process()
    {
        var character = Player.Character;
        if (character == null) return;
        switch (_type)
        {
            case RandomEventModifierType.Money:
                character.Wallet.AddMoney(Math.Floor((double)GetValue()));
                break;
            case RandomEventModifierType.Relationship:
                character.Modifiers.Relationship += _value;
                break;
            case RandomEventModifierType.Reputation:
                character.Modifiers.Reputation += _value;
                break;
        }
    }

    /// <summary>The effect entry of the result popup: the icon of its kind and the signed amount.</summary>
    public override string ToString()
    {
        var value = GetValue();
        var amount = _type == RandomEventModifierType.Money
            ? ((long)Math.Floor((double)value)).ToString(CultureInfo.InvariantCulture)
            : value.ToString(CultureInfo.InvariantCulture);
        return string.Format(CultureInfo.InvariantCulture, "<sprite=\"{0}\" name=\"{1}\"> {2}{3}", _type, _type, value >= 0f ? "+" : "", amount);
    }
}
