/*
 * Gathers text keys from the game's own tables with Keys, loads the English table with Read and
 * lists the keys that find no usable text. Keys taken from a table follow it when it grows, while
 * the partner types are written out by hand.
 */
using System.Text.Json;

namespace Emberkite.Tests.Simulation.Services;

/// <summary>
/// Every text key of the random events, achievements, skins, partners and meter warnings has an English
/// text in the game's English table.
/// </summary>
public sealed class EnglishTextTests : GameTest
{
    [Fact]
    public void EveryKeyHasAnEnglishText()
    {
        var texts = Read(Resources.Load<TextAsset>("Localization/english")!.Text);

        // A null or blank text counts as missing too. The whole list is built before the
        // assertion, so one failure names the gaps together.
        var missing = Keys().Where(k => !texts.TryGetValue(k, out var text) || string.IsNullOrWhiteSpace(text)).ToList();

        Assert.Empty(missing);
    }

    private static IEnumerable<string> Keys()
    {
        foreach (var randomEvent in RandomEventsTable.Load()!.RandomEvents)
        {
            yield return randomEvent.Id;
            foreach (var choice in randomEvent.Choices)
            {
                yield return choice.TextKey;
                yield return choice.ResultTextKey;
            }
        }
        foreach (var achievement in AchievementDictionary.All) yield return achievement.Key;
        foreach (var skin in ClothesSkinsDictionary.All) yield return skin.Key;
        // A further partner type has to be added to this array to be covered.
        foreach (var type in new[] { PartnerType.Girl1, PartnerType.Girl2, PartnerType.Girl3 }) yield return $"partner_{type}_first_name";
        yield return ModifiersDataManager.RelationshipAlertKey;
        yield return ModifiersDataManager.ReputationAlertKey;
    }

    private static Dictionary<string, string?> Read(string json)
    {
        // Case is ignored, so a key that differs in case alone is found.
        var table = new Dictionary<string, string?>(StringComparer.OrdinalIgnoreCase);
        using var document = JsonDocument.Parse(json);
        // TryAdd keeps the first text of a repeated key, where Add would throw.
        foreach (var item in document.RootElement.GetProperty("items").EnumerateArray())
            table.TryAdd(item.GetProperty("key").GetString()!, item.GetProperty("value").GetString());
        return table;
    }
}
