/*
 * Holds the reputation boosts with their prices, cooldowns and gains by age. DictionaryLocator
 * builds it once and exposes it as Happiness, while its stat type is Reputation. The rows are
 * shared by every character, so a running cooldown belongs to the row and not to a character.
 */
namespace Emberkite;

/// <summary>The reputation boosts, cheapest first.</summary>
public sealed class ReputationDictionary : StatDictionary<Reputation>
{
    public ReputationDictionary()
    {
        // The fifth argument is the gain left once the age has reached the last step: 0 for rows 0
        // to 4, then rising from 0.2 to 35. Row 12 gives 61 at age 71, 56 at 72 and 35 from 98 on.
        // Keep the steps in ascending age, since the first one above the age wins and a misplaced
        // step would hide later ones.
        All =
        [
            new(0, "reputation_0", 0, 1, 0, [new(20, 1), new(26, 0.7f), new(30, 0.5f), new(35, 0.3f)]),
            new(1, "reputation_1", 6, 3, 0, [new(22, 3), new(27, 1.7f), new(31, 1), new(36, 0.5f), new(42, 0.2f)]),
            new(2, "reputation_2", 18, 2, 0, [new(24, 5), new(29, 3), new(33, 1.7f), new(37, 1), new(43, 0.5f), new(47, 0.1f)]),
            new(3, "reputation_3", 40, 2, 0, [new(25, 7), new(31, 5), new(35, 3), new(39, 1.7f), new(44, 0.9f), new(48, 0.3f), new(52, 0.1f)]),
            new(4, "reputation_4", 100, 3, 0, [new(27, 9), new(32, 7), new(36, 5), new(41, 2.5f), new(46, 1.5f), new(52, 0.5f), new(57, 0.2f)]),
            new(5, "reputation_5", 160, 3, 0.2f, [new(29, 12), new(33, 9), new(37, 7), new(43, 3.8f), new(49, 2), new(55, 1.3f), new(60, 0.8f)]),
            new(6, "reputation_6", 400, 4, 0.5f, [new(31, 16), new(34, 12), new(39, 9), new(44, 5), new(50, 3), new(56, 2), new(61, 1)]),
            new(7, "reputation_7", 800, 12, 0.7f, [new(33, 20), new(36, 16), new(42, 11), new(47, 7), new(53, 4.5f), new(58, 3), new(63, 1.7f)]),
            new(8, "reputation_8", 1800, 4, 1.2f, [new(37, 23), new(40, 19), new(45, 14), new(51, 9), new(56, 6), new(61, 3.7f), new(65, 2.2f)]),
            new(9, "reputation_9", 2400, 12, 2.5f, [new(40, 27), new(44, 23), new(50, 18), new(56, 13), new(61, 8.5f), new(67, 5.5f), new(74, 4)]),
            new(10, "reputation_10", 6000, 4, 4, [new(45, 35), new(53, 28), new(65, 16), new(72, 12), new(78, 8), new(84, 6)]),
            new(11, "reputation_11", 9000, 4, 12, [new(55, 45), new(62, 43), new(67, 37), new(76, 30), new(83, 26), new(89, 20), new(95, 15)]),
            new(12, "reputation_12", 20000, 6, 35, [new(61, 70), new(72, 61), new(79, 56), new(86, 50), new(93, 44), new(98, 40)]),
        ];
    }

    public override IReadOnlyList<Reputation> All { get; }
}
