/*
 * Holds the price, cooldown in days, base gain and age steps of each relationship boost.
 * Constructing a row also registers it with Modifier for run resets, so DictionaryLocator builds
 * this catalogue once and shares it.
 */
namespace Emberkite;

/// <summary>The relationship boosts, cheapest first.</summary>
public sealed class RelationshipDictionary : StatDictionary<Relationship>
{
    public RelationshipDictionary()
    {
        // Age steps must ascend, because GetValue takes the first one above the age. Row 6 gives
        // 40 at age 55, 35 at 56 and its base gain of 8 from 92 on.
        All =
        [
            new(0, "relationship_0", 0, 1, 0, [new(20, 2), new(24, 1.4f), new(29, 0.9f), new(33, 0.4f), new(38, 0.2f)]),
            new(1, "relationship_1", 10, 3, 0, [new(22, 4), new(28, 3.2f), new(33, 2.2f), new(37, 1.3f), new(41, 0.7f), new(46, 0.2f)]),
            new(2, "relationship_2", 60, 4, 0, [new(27, 7), new(33, 5), new(37, 4), new(41, 3.4f), new(46, 2.3f), new(51, 1.2f), new(56, 0.5f)]),
            new(3, "relationship_3", 200, 7, 0, [new(30, 9), new(37, 7), new(41, 5.5f), new(46, 4.5f), new(52, 3.5f), new(58, 2.4f), new(62, 1.3f), new(67, 0.5f)]),
            new(4, "relationship_4", 1000, 6, 0, [new(35, 15), new(41, 12), new(46, 9), new(51, 7), new(55, 5.5f), new(61, 3.9f), new(66, 2.6f), new(71, 1.2f)]),
            new(5, "relationship_5", 2600, 3, 0, [new(43, 29), new(47, 24), new(54, 19), new(58, 14), new(67, 11), new(73, 8), new(79, 6), new(84, 4.5f)]),
            new(6, "relationship_6", 5000, 4, 8, [new(56, 40), new(61, 35), new(66, 29), new(71, 23), new(83, 19), new(88, 15), new(92, 10)]),
            new(7, "relationship_7", 10000, 10, 0, [new(66, 50), new(78, 47), new(82, 41), new(87, 35), new(94, 28)]),
        ];
    }

    public override IReadOnlyList<Relationship> All { get; }
}
