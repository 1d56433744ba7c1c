using Emberkite.Tools.SpriteGenerator.Drawing;
using static Emberkite.Tools.SpriteGenerator.Catalogue.Icons.Pictograms;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Icons;

/// <summary>
/// One icon per catalogue row, named as the cards load them: the folder of the kind, then the row's sprite
/// name (its kind, "_" and its id), e.g. "Vanity/Vanity_4". Rows with the same glyph differ by their badge.
/// </summary>
internal static class RowIcons
{
    /// <summary>Ids at and above this are sold for real money; they wear a gold star instead of a number.</summary>
    private const int PremiumIds = 1000;

    /// <summary>The partner types a clothes icon is made for; None while no partner is active.</summary>
    public static readonly string[] PartnerTypes = ["None", "Girl1", "Girl2", "Girl3"];

    public static IEnumerable<SpriteDefinition> All() =>
    [
        .. Jobs(),
        .. Clothes(),
        .. Family("Vanity", Palette.Vanity, BadgeShape.RoundedSquare, new()
        {
            [0] = Hand, [1] = Scissors, [2] = Phone, [3] = Shoe, [4] = Car, [5] = Watch, [6] = Car, [7] = Motorbike,
            [8] = SportsCar, [9] = Watch, [10] = SportsCar, [11] = Person, [12] = Car, [13] = SportsCar, [14] = Plane,
            [15] = Plane, [16] = Yacht, [1000] = Motorbike, [1001] = SportsCar, [1002] = Helicopter,
        }),
        .. Family("Demands", Palette.Demands, BadgeShape.RoundedSquare, new()
        {
            [0] = Heart, [1] = Sun, [2] = Film, [3] = Fork, [4] = Suitcase, [5] = Ticket, [6] = Fork, [7] = Spa,
            [8] = Bag, [9] = Diamond, [10] = Plane, [11] = Palm, [12] = Crown,
        }),
        .. Family("PR", Palette.PR, BadgeShape.RoundedSquare, new()
        {
            [0] = Person, [1] = Phone, [2] = Card, [3] = Browser, [4] = Newspaper, [5] = Radio, [6] = Magazine,
            [7] = Tv, [8] = Megaphone, [9] = Star, [10] = Crown,
        }),
        .. Family("Education", Palette.Education, BadgeShape.RoundedSquare, new()
        {
            [0] = Paper, [1] = Laptop, [2] = GraduationCap, [3] = Coins, [4] = Microphone, [5] = People, [6] = Megaphone,
            [7] = Handshake, [8] = Book, [9] = Trophy, [10] = GraduationCap, [11] = Person, [12] = Crown, [13] = Chart,
            [14] = GraduationCap,
        }),
        // Boost cards: "{type}/{type}_{id}".
        .. Family("Relationship", Palette.Negative, BadgeShape.Circle, new()
        {
            [0] = Heart, [1] = Flower, [2] = ChefHat, [3] = Fork, [4] = Suitcase, [5] = Ring, [6] = Palm, [7] = Globe,
        }),
        .. Family("Reputation", Palette.Orange, BadgeShape.Circle, new()
        {
            [0] = Hand, [1] = Camera, [2] = Handshake, [3] = Paw, [4] = People, [5] = Ball, [6] = Note, [7] = Newspaper,
            [8] = Heart, [9] = Star, [10] = GraduationCap, [11] = Seedling, [12] = Gift,
        }),
    ];

    /// <summary>The job rows in id order: (glyph, whole level, part-time).</summary>
    private static readonly (Func<Glyph> Glyph, int Level, bool PartTime)[] _jobs =
    [
        (Hand, 0, false),
        (Paper, 1, false), (Plate, 1, false), (Pizza, 1, false), (Cup, 1, false), (Bag, 1, false), (Card, 1, false),
        (Paw, 1, true), (Book, 1, true), (Camera, 1, true), (Note, 1, true),
        (Laptop, 2, false), (Handshake, 2, false), (Calculator, 2, false), (Megaphone, 2, false), (People, 2, false),
        (Chart, 3, false), (Tie, 3, false), (Brush, 3, false), (Building, 3, false), (Globe, 3, false),
        (Briefcase, 4, false), (Briefcase, 4, false), (Star, 4, false), (Megaphone, 4, false), (Key, 4, false),
        (Coins, 4, false), (ArtPalette, 4, false), (Person, 4, false),
        (Building, 5, false), (Coins, 5, false), (Chart, 5, false), (Calculator, 5, false), (Globe, 5, false),
        (Tie, 5, false), (Person, 5, false), (Towers, 5, false),
        (Lectern, 5, true), (Newspaper, 5, true), (Seedling, 5, true), (Microphone, 5, true), (Coin, 5, true),
        (Key, 6, false), (Coins, 6, false), (Crown, 6, false), (Trophy, 6, false),
        (People, 6, true), (Heart, 6, true), (ArtPalette, 6, true), (ChefHat, 6, true), (Hotel, 6, true), (Yacht, 6, true),
        (Ball, 6, true), (Film, 6, true),
        (Towers, 7, false), (Tv, 7, false), (House, 7, false), (Laptop, 7, false), (Plane, 7, false), (Ship, 7, false),
        (Bolt, 7, false), (Rocket, 7, false), (Diamond, 7, false),
    ];

    public static int JobCount => _jobs.Length;

    /// <summary>The teal of a job's whole level: light for the first jobs, deep for the last.</summary>
    public static Rgba JobColour(int level) => level <= 0
        ? Palette.Positive.Lerp(Palette.House, 0.45f)
        : Palette.Positive.Lighter(0.3f).Lerp(Palette.Positive.Darker(0.4f), (level - 1) / 6f);

    /// <summary>"Job/Job_{id}": the teal of the level; part-time jobs on a rounded square; the number is the rank within the level.</summary>
    private static IEnumerable<SpriteDefinition> Jobs()
    {
        var rankInLevel = new Dictionary<(int, bool), int>();
        for (var id = 0; id < _jobs.Length; id++)
        {
            var (glyph, level, partTime) = _jobs[id];
            var rank = rankInLevel[(level, partTime)] = rankInLevel.GetValueOrDefault((level, partTime)) + 1;
            yield return Badge.Icon($"Job/Job_{id}", JobColour(level), glyph(), level == 0 ? Marker.None : Marker.Of(rank),
                partTime ? BadgeShape.RoundedSquare : BadgeShape.Circle);
        }
    }

    /// <summary>
    /// "Clothes/Icons/{row key}_{partner type}": every clothes row once per partner; the detail takes the
    /// partner's accent, and rows 5 and 10 (one outfit per partner) change their glyph too.
    /// </summary>
    private static IEnumerable<SpriteDefinition> Clothes()
    {
        Func<Glyph>[] glyphs = [Shirt, Jacket, Dress, Skirt, Dress, Dress, Skirt, Jacket, Gown, Gown, Gown, Jacket, Bag, Gown, Brush, Diamond];
        Rgba[] accents = [Palette.Clothes.Darker(0.3f), Palette.Negative, Palette.Positive, Palette.Orange];
        for (var id = 0; id < glyphs.Length; id++)
            for (var p = 0; p < PartnerTypes.Length; p++)
            {
                var glyph = (id, p) switch
                {
                    (5, 2) => Jacket(),
                    (10, 3) => Gown(),
                    (10, _) => Dress(),
                    _ => glyphs[id](),
                };
                yield return Badge.Icon($"Clothes/Icons/clothes_{id}_{PartnerTypes[p]}", Palette.Clothes, glyph,
                    id == 0 ? Marker.None : Marker.Of(id), BadgeShape.RoundedSquare, accents[p]);
            }
    }

    private static IEnumerable<SpriteDefinition> Family(string kind, Rgba colour, BadgeShape shape, Dictionary<int, Func<Glyph>> rows)
    {
        foreach (var (id, glyph) in rows)
        {
            var marker = id >= PremiumIds ? new Marker(Premium: true) : id == 0 ? Marker.None : Marker.Of(id);
            yield return Badge.Icon($"{kind}/{kind}_{id}", colour, glyph(), marker, shape);
        }
    }
}
