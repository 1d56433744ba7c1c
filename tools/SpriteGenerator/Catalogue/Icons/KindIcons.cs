using Emberkite.Tools.SpriteGenerator.Drawing;
using static Emberkite.Tools.SpriteGenerator.Catalogue.Icons.Pictograms;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Icons;

/// <summary>
/// One icon per kind: "Stats/{kind}" for requirement entries (the enumeration name of the kind, or Money,
/// Relationship, Reputation), "Job/Categories/{n}" for the job levels, and "Gender/{Male|Female}".
/// </summary>
internal static class KindIcons
{
    public static IEnumerable<SpriteDefinition> All()
    {
        yield return Badge.Icon("Stats/Job", Palette.Positive, Briefcase());
        yield return Badge.Icon("Stats/Clothes", Palette.Clothes, Dress());
        yield return Badge.Icon("Stats/House", Palette.House, House());
        yield return Badge.Icon("Stats/Demands", Palette.Demands, Gift());
        yield return Badge.Icon("Stats/Vanity", Palette.Vanity, Diamond());
        yield return Badge.Icon("Stats/PR", Palette.PR, Megaphone());
        yield return Badge.Icon("Stats/Education", Palette.Education, GraduationCap());
        yield return Badge.Icon("Stats/Money", Palette.Orange, Coin(), detail: Palette.Orange);
        yield return Badge.Icon("Stats/Relationship", Palette.Negative, Heart());
        yield return Badge.Icon("Stats/Reputation", Palette.Orange, Star());

        // Job levels 0..7, the teal deepening with the level, each with its number.
        Func<Glyph>[] levels = [Hand, Bag, Laptop, Chart, Briefcase, Building, Crown, Diamond];
        for (var level = 0; level < levels.Length; level++)
            yield return Badge.Icon($"Job/Categories/{level}", RowIcons.JobColour(level), levels[level](), Marker.Of(level));

        yield return Badge.Icon("Gender/Male", Palette.Positive, Gender(female: false));
        yield return Badge.Icon("Gender/Female", Palette.Negative, Gender(female: true));
    }
}
