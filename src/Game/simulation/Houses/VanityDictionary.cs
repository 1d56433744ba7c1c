/*
 * Lists the vanity rows with their monthly costs, the store rows carrying ids from 1000 so that
 * they cannot collide with ordinary ids. Checkpoint finds a stage's vanity floor here by id and
 * the last stage's upper bound by position.
 */
namespace Emberkite;

/// <summary>The vanity rows; three are sold for real money and stand among the others.</summary>
public sealed class VanityDictionary : StatDictionary<Vanity>
{
    public VanityDictionary()
    {
        // Id and level must agree in ordinary rows: V(10) of job 42 is looked up as id 10 and
        // gives vanity_10, although row 1001 has level 10 too.
        All =
        [
            new Vanity(0, 0, "vanity_0", 0),
            new Vanity(1, 1, "vanity_1", 120),
            new Vanity(2, 2, "vanity_2", 260),
            new Vanity(3, 3, "vanity_3", 900),
            new VanityIAP(1000, 2, "vanity_iap_0", 0, "accommodation.3"),
            new Vanity(4, 4, "vanity_4", 1300),
            new Vanity(5, 5, "vanity_5", 1900),
            new Vanity(6, 6, "vanity_6", 3200),
            new VanityIAP(1001, 10, "vanity_iap_1", 4600, "accommodation.1"),
            new Vanity(7, 7, "vanity_7", 4600),
            new Vanity(8, 8, "vanity_8", 7200),
            new Vanity(9, 9, "vanity_9", 9000),
            new VanityIAP(1002, 16, "vanity_iap_2", 7000, "accommodation.2"),
            new Vanity(10, 10, "vanity_10", 11400),
            new Vanity(11, 11, "vanity_11", 13340),
            new Vanity(12, 12, "vanity_12", 15600),
            new Vanity(13, 13, "vanity_13", 17000),
            new Vanity(14, 14, "vanity_14", 18000),
            new Vanity(15, 15, "vanity_15", 20000),
            new Vanity(16, 16, "vanity_16", 40000),
        ];
    }

    /// <summary>
    /// The last life stage reads its VanityMax from the final element.
    /// </summary>
    public override IReadOnlyList<Vanity> All { get; }
}
