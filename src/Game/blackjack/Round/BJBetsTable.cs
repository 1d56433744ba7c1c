using System.Text.Json;
using System.Text.Json.Serialization;

namespace Emberkite;

/// <summary>The bet rows, one per level from 0; the JSON resource "BlackJack/BetsTable". Levels past the last row use it.</summary>
public sealed class BJBetsTable
{
    public const string ResourceName = "BlackJack/BetsTable";

    private static readonly JsonSerializerOptions _options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    [JsonInclude, JsonPropertyName("_table")]
    internal List<BJBet> _table = [];

    [JsonInclude, JsonPropertyName("_setAllMoneyAmount")]
    internal int _setAllMoneyAmount = 100;

    [JsonInclude, JsonPropertyName("_setAllSalaryMultiplier")]
    internal float _setAllSalaryMultiplier = 0.33f;

    public BJBetsTable()
    {
    }

    public BJBetsTable(IEnumerable<BJBet> rows)
    {
        _table = [.. rows];
    }

    public IReadOnlyList<BJBet> Table => _table;

    /// <summary>The row at the level clamped to the rows there are; the table holds at least one.</summary>
    public BJBet GetBetAtLevel(int level) => _table[Math.Clamp(level, 0, _table.Count - 1)];

    /// <summary>Authoring: every row gets the same money amount.</summary>
    public void SetAllMoneyAmount()
    {
        foreach (var row in _table) row._moneyAmount = _setAllMoneyAmount;
    }

    /// <summary>Authoring: every row gets the same salary multiplier.</summary>
    public void SetAllSalaryMultiplier()
    {
        foreach (var row in _table) row._salaryMultiplier = _setAllSalaryMultiplier;
    }

    /// <summary>The game's bet table; none when it is missing or unreadable.</summary>
    public static BJBetsTable? Load()
    {
        // Registering again only replaces the loader; the loaded table stays in the resources cache.
        Resources.RegisterJsonLoader<BJBetsTable>(_options);
        return Resources.Load<BJBetsTable>(ResourceName);
    }
}
