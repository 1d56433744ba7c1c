namespace Emberkite;

/// <summary>The catalogue card a step shows: the row's kind is reset to its "none" row first, so the card offers its row.</summary>
internal static class TutorialStatCard
{
    /// <summary>The card's accept button, or null when no card could be made.</summary>
    public static Button? Show(TutorialStep step, StatType type, int id, Prefab? template, Type? cardType, RectTransform? container, List<GameObject> tempObjects)
    {
        // Educations are added, never placed, so there is no "none" row to put back for them.
        if (type > StatType.Reputation && type != StatType.Education && Player.Character is { } character)
            character.Properties.SetByType((PropertyType)type, 0);

        template ??= cardType == null ? null : FindTemplate(cardType);
        var row = DictionaryLocator.GetByType(type)?.GetStatById(id);
        if (template == null || row == null || !container)
        {
            Debug.LogWarning($"Tutorial step \"{step.Name}\": no card for {type} {id}");
            return null;
        }
        var gameObject = template.Instantiate(container);
        tempObjects.Add(gameObject);
        if (gameObject.GetComponent<StatCard>() is not { } card) return null;
        card.Init(row);
        var button = card.AcceptButton;
        if (button.IsAlive()) button.GameObject.SetActive(true);
        return button;
    }

    /// <summary>The registered template whose main component is the card class.</summary>
    private static Prefab? FindTemplate(Type cardType)
    {
        foreach (var template in Resources.LoadAll<Prefab>("Prefabs"))
            if (template.MainComponent == cardType) return template;
        return null;
    }
}
