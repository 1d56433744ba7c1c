using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>
/// Puts a loaded save in terms of this game's catalogues, so a save from an earlier catalogue still plays:
/// a row id that names no row becomes the opening row of the life stage, a part-time job that no longer
/// exists is dropped, and money below zero becomes zero. Each mend is logged as a warning.
/// </summary>
internal static class SaveRowRepair
{
    public static void Apply(SaveData data)
    {
        foreach (var character in data.Characters) Apply(character);
    }

    private static void Apply(SaveData.CharacterData character)
    {
        var who = $"Character \"{character.Name}\"";
        if (character.Wallet.Money < 0)
        {
            Debug.LogWarning($"{who} had {character.Wallet.Money} money; it starts again from 0");
            character.Wallet.Money = 0;
        }

        var properties = character.Properties;
        if (DictionaryLocator.Job.GetById(properties.Job) == null)
        {
            var opening = StageOf(properties.Job).Job.Id;
            Debug.LogWarning($"{who} held the job {properties.Job}, which no longer exists; it holds the life stage's first job {opening} instead");
            properties.Job = opening;
        }
        if (properties.PartTimeJob.HasValue && DictionaryLocator.Job.GetById(properties.PartTimeJob.Value) == null)
        {
            Debug.LogWarning($"{who} held the part-time job {properties.PartTimeJob.Value}, which no longer exists; it is dropped");
            properties.PartTimeJob.HasValue = false;
        }

        var stage = StageOf(properties.Job);
        properties.Clothes = Mend(who, PropertyType.Clothes, properties.Clothes, DictionaryLocator.Clothes, stage.ClothesMin);
        properties.House = Mend(who, PropertyType.House, properties.House, DictionaryLocator.House, stage.HouseMin);
        properties.Demands = Mend(who, PropertyType.Demands, properties.Demands, DictionaryLocator.Demands, stage.DemandsMin);
        properties.Vanity = Mend(who, PropertyType.Vanity, properties.Vanity, DictionaryLocator.Vanity, stage.VanityMin);
        properties.PR = Mend(who, PropertyType.PR, properties.PR, DictionaryLocator.PR, stage.PRMin);
    }

    private static int Mend<T>(string who, PropertyType type, int id, StatDictionary<T> catalogue, T opening) where T : Stat
    {
        if (catalogue.GetById(id) != null) return id;
        Debug.LogWarning($"{who} held the {type} row {id}, which no longer exists; it holds the life stage's first row {opening.Id} instead");
        return opening.Id;
    }

    /// <summary>The stage a job id falls in, as ids compare: the last stage opened at or below it, or the first.</summary>
    private static Checkpoint StageOf(int jobId)
    {
        var stages = CheckpointsDictionary.All;
        var found = stages[0];
        foreach (var stage in stages)
            if (stage.Job.Id <= jobId && stage.Job.Id > found.Job.Id) found = stage;
        return found;
    }
}
