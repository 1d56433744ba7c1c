/*
 * Lists each clothes row with its id, level, text key, monthly cost and partner skins. Rows 0 to 4
 * pass no skins, so Clothes derives one name from the id and uses it for all three partners. Later
 * rows name skins per partner, leaving empty those with none.
 */
namespace Emberkite;

/// <summary>
/// The clothes rows. They line up with the life stages (floors 0, 5 and 10); the boundary rows 5 and 10
/// carry a skin for both partners who meet there.
/// </summary>
public sealed class ClothesDictionary : StatDictionary<Clothes>
{
    public ClothesDictionary()
    {
        // Skin numbers stop following row ids after the boundary rows, which use two each: row 6
        // wears Clothes_7 and row 11 wears Clothes_13. Copy the name from the row instead of
        // computing it from the id.
        All =
        [
            new Clothes(0, 0, "clothes_0", 0),
            new Clothes(1, 1, "clothes_1", 20),
            new Clothes(2, 2, "clothes_2", 100),
            new Clothes(3, 3, "clothes_3", 150),
            new Clothes(4, 4, "clothes_4", 200),
            new Clothes(5, 5, "clothes_5", 300, Skins("clothes/Clothes_5", "clothes/Clothes_6", "")),
            new Clothes(6, 6, "clothes_6", 400, Skins("", "clothes/Clothes_7", "")),
            new Clothes(7, 7, "clothes_7", 550, Skins("", "clothes/Clothes_8", "")),
            new Clothes(8, 8, "clothes_8", 700, Skins("", "clothes/Clothes_9", "")),
            new Clothes(9, 9, "clothes_9", 900, Skins("", "clothes/Clothes_10", "")),
            new Clothes(10, 10, "clothes_10", 1000, Skins("", "clothes/Clothes_11", "clothes/Clothes_12")),
            new Clothes(11, 11, "clothes_11", 1300, Skins("", "", "clothes/Clothes_13")),
            new Clothes(12, 12, "clothes_12", 1600, Skins("", "", "clothes/Clothes_14")),
            new Clothes(13, 13, "clothes_13", 2000, Skins("", "", "clothes/Clothes_15")),
            new Clothes(14, 14, "clothes_14", 3000, Skins("", "", "clothes/Clothes_16")),
            new Clothes(15, 15, "clothes_15", 4000, Skins("", "", "clothes/Clothes_17")),
        ];
    }

    public override IReadOnlyList<Clothes> All { get; }

    private static Clothes.SkinsOptions Skins(string girl1, string girl2, string girl3) => new(girl1, girl2, girl3);
}
