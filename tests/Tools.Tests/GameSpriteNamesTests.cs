/*
 * Rebuilds the sprite paths for catalogue rows, requirements, genders, contacts and random events,
 * then looks each one up in the set of paths in SpriteCatalogue. RowSprites and OtherSprites
 * produce the theory cases, and both theories share the _made set. No file is read here: a pass
 * means the generator defines the sprite, not that its PNG is committed. The prefixes and suffixes
 * are spelled out in this class, so a change to the naming scheme has to be repeated here.
 */
using Emberkite.Tools.SpriteGenerator.Catalogue;

namespace Emberkite.Tools.Tests;

/// <summary>
/// Every image the game's cards, requirement entries and portraits load by a name built from its
/// catalogues is one the generator makes, so no row shows the error image.
/// </summary>
public sealed class GameSpriteNamesTests
{
    /// <summary>
    /// Ordinal comparison makes a path that differs only in letter case count as missing, which
    /// matters on file systems that tell case apart.
    /// </summary>
    private static readonly HashSet<string> _made = SpriteCatalogue.All.Select(s => s.Path).ToHashSet(StringComparer.Ordinal);

    public static TheoryData<string> RowSprites()
    {
        var paths = new TheoryData<string>();
        foreach (var row in DictionaryLocator.Job.All) paths.Add("Job/" + row.SpriteName);
        foreach (var row in DictionaryLocator.House.All)
        {
            // A house needs two images, the full background and its thumbnail, so each row adds
            // two cases.
            paths.Add("House/Backgrounds/" + row.SpriteName);
            paths.Add("House/Backgrounds/thumbnails/" + row.SpriteName + "_thumbnail");
        }
        foreach (var row in DictionaryLocator.Vanity.All) paths.Add("Vanity/" + row.SpriteName);
        foreach (var row in DictionaryLocator.Demands.All) paths.Add("Demands/" + row.SpriteName);
        foreach (var row in DictionaryLocator.PR.All) paths.Add("PR/" + row.SpriteName);
        foreach (var row in DictionaryLocator.Education.All) paths.Add("Education/" + row.SpriteName);
        // Clothes icons are drawn per partner: each row is crossed with the PartnerType names,
        // giving rows times partners cases, with paths such as Clothes/Icons/{Key}_{partner}.
        foreach (var row in DictionaryLocator.Clothes.All)
            foreach (var partner in Enum.GetNames<PartnerType>())
                paths.Add("Clothes/Icons/" + row.Key + "_" + partner);
        // The row's Type serves as both folder and file prefix, so one loop covers the two
        // dictionaries.
        foreach (var row in DictionaryLocator.Relationship.GetAll().Concat(DictionaryLocator.Happiness.GetAll()))
            paths.Add($"{row.Type}/{row.Type}_{row.Id}");
        return paths;
    }

    public static TheoryData<string> OtherSprites()
    {
        // Requirements may be null on a row, which then contributes nothing.
        var requirements = DictionaryLocator.Job.All.SelectMany(j => j.Requirements ?? [])
            .Concat(DictionaryLocator.Education.All.SelectMany(e => e.Requirements ?? []))
            .Concat(AchievementDictionary.All.SelectMany(a => a.Requirements ?? []));
        // Many requirements can share one icon, so the set reduces them to a single case per path,
        // and sorting keeps the case order stable between runs.
        var paths = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var requirement in requirements) paths.Add("Stats/" + requirement.IconName);
        foreach (var gender in Enum.GetNames<Gender>()) paths.Add("Gender/" + gender);
        foreach (var contact in ContactsDictionary.All) paths.Add("Story/Contacts/Icons/" + contact.Id);
        paths.Add("Avatar_Placeholder");
        foreach (var category in Enum.GetValues<RandomEventCategory>()) paths.Add(RandomEventCategories.SpritePath(category));
        return new TheoryData<string>(paths);
    }

    [Theory]
    [MemberData(nameof(RowSprites))]
    public void EveryCatalogueRowHasItsIcon(string path) => Assert.Contains(path, _made);

    [Theory]
    [MemberData(nameof(OtherSprites))]
    public void RequirementGenderPortraitAndEventImagesAreMade(string path) => Assert.Contains(path, _made);
}
