using System.Text.Json.Serialization;

namespace Emberkite;

/// <summary>One row of the bet table: the share of the salary staked at its level.</summary>
public sealed class BJBet
{
    [JsonInclude, JsonPropertyName("_salaryMultiplier")]
    internal float _salaryMultiplier;

    [JsonInclude, JsonPropertyName("_moneyAmount")]
    internal int _moneyAmount;

    public BJBet(float salaryMultiplier, int moneyAmount = 0)
    {
        _salaryMultiplier = salaryMultiplier;
        _moneyAmount = moneyAmount;
    }

    [JsonConstructor]
    private BJBet()
    {
    }

    public float SalaryMultiplier => _salaryMultiplier;

    /// <summary>A fixed amount kept with the row; the game stakes the salary share.</summary>
    public int MoneyAmount => _moneyAmount;
}
