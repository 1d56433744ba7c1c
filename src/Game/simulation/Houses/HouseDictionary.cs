/*
 * Lists the houses in display-independent row order, where a store row's place does not follow its
 * level: row 1001 has level 9 but stands before house_7. Checkpoint takes its house floors from
 * here by id and its top bound by position.
 */
namespace Emberkite;

/// <summary>The houses from the first room to the top; three are sold for real money and stand among the others.</summary>
public sealed class HouseDictionary : StatDictionary<House>
{
    public HouseDictionary()
    {
        // Ordinary rows keep id equal to level because Checkpoint.Floor hands a job's level to
        // GetById: H(9) of job 42 yields house_9, not row 1001.
        All =
        [
            new House(0, 0, "house_0", 0, 0),
            new House(1, 1, "house_1", 2000, 60),
            new House(2, 2, "house_2", 4000, 180),
            new House(3, 3, "house_3", 8000, 400),
            new HouseIAP(1000, 4, "house_iap_0", 6000, 100, "transport.0"),
            new House(4, 4, "house_4", 16000, 400),
            new House(5, 5, "house_5", 22000, 900),
            new House(6, 6, "house_6", 38000, 1000),
            new HouseIAP(1001, 9, "house_iap_1", 60000, 400, "transport.1"),
            new House(7, 7, "house_7", 64000, 1200),
            new House(8, 8, "house_8", 84000, 1500),
            new House(9, 9, "house_9", 180000, 1800),
            new HouseIAP(1002, 16, "house_iap_2", 5100000, 15000, "transport.2"),
            new House(10, 10, "house_10", 200000, 3800),
            new House(11, 11, "house_11", 500000, 4000),
            new House(12, 12, "house_12", 800000, 4600),
            new House(13, 13, "house_13", 1600000, 10000),
            new House(14, 14, "house_14", 2600000, 18000),
            new House(15, 15, "house_15", 4400000, 36000),
            new House(16, 16, "house_16", 17000000, 80000),
        ];
    }

    /// <summary>
    /// HouseMax of the last life stage is the final element, so house_16 must stay last.
    /// </summary>
    public override IReadOnlyList<House> All { get; }
}
