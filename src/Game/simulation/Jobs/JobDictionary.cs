/*
 * Defines the career ladder as one ordered list, built through two row helpers and a set of
 * one-letter helpers that create the requirements. The data steers other code: Job.IsBelowCurrent
 * compares positions in the list, CheckpointsDictionary sorts jobs into life stages by id, and
 * Checkpoint reads the requirements of jobs 16 and 42 as the property floors of their stages.
 * Changing an id, the order or one of those two rows therefore reaches beyond the job itself.
 */
using static Emberkite.PartnerType;

namespace Emberkite;

/// <summary>
/// The 63 jobs from the first unpaid one to the last job of the third partner's part. Every row gets its own
/// requirement list and objects: property levels, then the education, relationship, money and experience.
/// </summary>
public sealed class JobDictionary : StatDictionary<Job>
{
    /// <summary>
    /// Ids must stay stable: the save counts months worked by job id, Accept builds the story name
    /// from it, and ids 16, 42 and 62 select cutscenes.
    /// </summary>
    public JobDictionary()
    {
        // Rows 2 to 61 ask for months in the row just before them, part-time rows included, so job
        // 11 needs three months in part-time job 10; row 62 names job 54 instead. Main rows have
        // whole levels and part-time rows a fraction, which ties them to a main job: level 1.1
        // rounds down to 1. Taking job 11, of level 2, therefore clears part-time job 10, and a
        // character who held jobs 6 and 10 goes from 1000 + 800 a month to 1200.
        All =
        [
            Row(0, 0, "job_0", Girl1, 0, null),
            Row(1, 1, "job_1_0", Girl1, 200, [V(1)]),
            Row(2, 1, "job_1_1", Girl1, 240, [V(1), C(1), X(1, 3)]),
            Row(3, 1, "job_1_2", Girl1, 300, [V(1), C(1), X(2, 3)]),
            Row(4, 1, "job_1_3", Girl1, 340, [V(1), C(1), D(1), X(3, 3)]),
            Row(5, 1, "job_1_4", Girl1, 400, [V(1), C(2), D(2), X(4, 3)]),
            Row(6, 1, "job_1_5", Girl1, 1000, [V(1), C(2), D(2), H(1), E(1), X(5, 3)]),
            PartTime(7, 1.1f, "job_additional_1_0", Girl1, 200, [V(1), C(2), D(2), H(1), E(1), R(80), X(6, 3)]),
            PartTime(8, 1.1f, "job_additional_1_1", Girl1, 300, [V(1), C(3), D(2), H(1), E(1), R(80), X(7, 3)]),
            PartTime(9, 1.1f, "job_additional_1_2", Girl1, 600, [V(1), C(3), D(2), H(2), E(1), R(80), X(8, 3)]),
            PartTime(10, 1.1f, "job_additional_1_3", Girl1, 800, [V(1), C(3), D(2), H(3), E(1), R(80), X(9, 3)]),
            Row(11, 2, "job_2_0", Girl1, 1200, [V(2), C(4), D(2), H(3), E(1), R(80), X(10, 3)]),
            Row(12, 2, "job_2_1", Girl1, 1600, [V(2), C(4), D(2), H(3), E(1), R(80), X(11, 3)]),
            Row(13, 2, "job_2_2", Girl1, 2400, [V(2), C(4), D(2), H(3), E(2), R(80), X(12, 3)]),
            Row(14, 2, "job_2_3", Girl1, 3000, [V(2), C(5), D(2), H(3), E(2), R(80), X(13, 3)]),
            Row(15, 2, "job_2_4", Girl1, 4000, [V(2), C(5), D(2), H(3), P(2), E(3), R(80), X(14, 3)]),
            Row(16, 3, "job_3_0", Girl2, 3600, [V(2), C(5), D(3), H(4), P(2), E(4), R(80), M(100000), X(15, 3)]),
            Row(17, 3, "job_3_1", Girl2, 3900, [V(3), C(6), D(3), H(4), P(2), E(4), R(80), X(16, 3)]),
            Row(18, 3, "job_3_2", Girl2, 4000, [V(4), C(6), D(4), H(4), P(2), E(4), R(80), X(17, 3)]),
            Row(19, 3, "job_3_3", Girl2, 5000, [V(4), C(6), D(5), H(4), P(2), E(5), R(80), X(18, 3)]),
            Row(20, 3, "job_3_4", Girl2, 6000, [V(5), C(6), D(5), H(5), P(3), E(5), R(80), X(19, 3)]),
            Row(21, 4, "job_4_0", Girl2, 4000, [V(5), C(6), D(5), H(5), P(3), E(5), R(80), X(20, 3)]),
            Row(22, 4, "job_4_1", Girl2, 4600, [V(5), C(7), D(5), H(5), P(3), E(6), R(80), M(200000), X(21, 3)]),
            Row(23, 4, "job_4_2", Girl2, 5000, [V(5), C(7), D(6), H(5), P(3), E(6), R(80), X(22, 3)]),
            Row(24, 4, "job_4_3", Girl2, 5600, [V(5), C(7), D(6), H(5), P(3), E(7), R(80), X(23, 3)]),
            Row(25, 4, "job_4_4", Girl2, 6600, [V(5), C(7), D(6), H(5), P(3), E(7), R(80), X(24, 3)]),
            Row(26, 4, "job_4_5", Girl2, 7200, [V(5), C(7), D(6), H(5), P(3), E(7), R(80), X(25, 3)]),
            Row(27, 4, "job_4_6", Girl2, 7800, [V(5), C(8), D(6), H(5), P(3), E(7), R(80), X(26, 3)]),
            Row(28, 4, "job_4_7", Girl2, 8600, [V(6), C(8), D(6), H(5), P(3), E(7), R(80), X(27, 3)]),
            Row(29, 5, "job_5_0", Girl2, 6400, [V(6), C(8), D(6), H(5), P(3), E(8), R(80), M(470000), X(28, 3)]),
            Row(30, 5, "job_5_1", Girl2, 7000, [V(6), C(8), D(6), H(5), P(3), E(8), R(80), X(29, 3)]),
            Row(31, 5, "job_5_2", Girl2, 7600, [V(6), C(8), D(6), H(5), P(3), E(8), R(80), X(30, 3)]),
            Row(32, 5, "job_5_3", Girl2, 8400, [V(6), C(9), D(6), H(5), P(3), E(8), R(80), X(31, 3)]),
            Row(33, 5, "job_5_4", Girl2, 8800, [V(6), C(9), D(6), H(5), P(3), E(8), R(80), X(32, 3)]),
            Row(34, 5, "job_5_5", Girl2, 9400, [V(6), C(9), D(6), H(5), P(3), E(9), R(80), X(33, 3)]),
            Row(35, 5, "job_5_6", Girl2, 10000, [V(6), C(9), D(6), H(5), P(4), E(10), R(80), M(390000), X(34, 3)]),
            Row(36, 5, "job_5_7", Girl2, 10800, [V(6), C(9), D(7), H(6), P(4), E(10), R(80), X(35, 3)]),
            PartTime(37, 5.1f, "job_additional_5_0", Girl2, 2400, [V(6), C(10), D(7), H(6), P(4), E(11), R(80), X(36, 3)]),
            PartTime(38, 5.1f, "job_additional_5_1", Girl2, 4400, [V(7), C(10), D(7), H(7), P(4), E(11), R(80), X(37, 3)]),
            PartTime(39, 5.1f, "job_additional_5_2", Girl2, 6800, [V(8), C(10), D(8), H(7), P(4), E(11), R(80), X(38, 3)]),
            PartTime(40, 5.1f, "job_additional_5_3", Girl2, 10500, [V(8), C(10), D(8), H(8), P(4), E(11), R(80), X(39, 3)]),
            PartTime(41, 5.1f, "job_additional_5_4", Girl2, 14500, [V(9), C(10), D(8), H(8), P(4), E(12), R(80), X(40, 3)]),
            Row(42, 6, "job_6_0", Girl3, 31000, [V(10), C(10), D(9), H(9), P(4), E(12), R(80), X(41, 5)]),
            Row(43, 6, "job_6_1", Girl3, 34700, [V(10), C(11), D(9), H(10), P(4), E(12), R(80), X(42, 5)]),
            Row(44, 6, "job_6_2", Girl3, 37300, [V(10), C(11), D(9), H(10), P(4), E(12), R(80), X(43, 5)]),
            Row(45, 6, "job_6_3", Girl3, 46000, [V(10), C(11), D(9), H(10), P(4), E(12), R(80), M(1400000), X(44, 5)]),
            PartTime(46, 6.1f, "job_additional_6_0", Girl3, 2000, [V(10), C(11), D(10), H(10), P(6), E(13), R(80), M(1800000), X(45, 4)]),
            PartTime(47, 6.1f, "job_additional_6_1", Girl3, 4000, [V(11), C(12), D(10), H(11), P(6), E(13), R(80), X(46, 4)]),
            PartTime(48, 6.1f, "job_additional_6_2", Girl3, 5000, [V(11), C(12), D(10), H(11), P(7), E(13), R(80), X(47, 4)]),
            PartTime(49, 6.1f, "job_additional_6_3", Girl3, 15200, [V(11), C(12), D(10), H(11), P(7), E(13), R(80), X(48, 4)]),
            PartTime(50, 6.1f, "job_additional_6_4", Girl3, 18000, [V(12), C(12), D(10), H(11), P(7), E(13), R(80), X(49, 4)]),
            PartTime(51, 6.1f, "job_additional_6_5", Girl3, 22000, [V(12), C(13), D(10), H(11), P(7), E(13), R(80), X(50, 4)]),
            PartTime(52, 6.1f, "job_additional_6_6", Girl3, 26000, [V(12), C(13), D(10), H(12), P(7), E(13), R(80), M(1400000), X(51, 4)]),
            PartTime(53, 6.1f, "job_additional_6_7", Girl3, 30000, [V(12), C(13), D(10), H(12), P(7), E(14), R(80), M(2600000), X(52, 4)]),
            Row(54, 7, "job_7_0", Girl3, 80000, [V(13), C(13), D(10), H(12), P(7), E(14), R(80), M(2750000), X(53, 4)]),
            Row(55, 7, "job_7_1", Girl3, 94000, [V(13), C(14), D(10), H(13), P(8), E(14), R(80), X(54, 4)]),
            Row(56, 7, "job_7_2", Girl3, 106000, [V(13), C(14), D(11), H(13), P(8), E(14), R(80), X(55, 4)]),
            Row(57, 7, "job_7_3", Girl3, 114000, [V(14), C(14), D(11), H(13), P(8), E(14), R(80), X(56, 4)]),
            Row(58, 7, "job_7_4", Girl3, 120000, [V(14), C(14), D(11), H(14), P(9), E(14), R(80), X(57, 4)]),
            Row(59, 7, "job_7_5", Girl3, 140000, [V(15), C(15), D(12), H(14), P(9), E(14), R(80), X(58, 4)]),
            Row(60, 7, "job_7_6", Girl3, 200000, [V(15), C(15), D(12), H(15), P(9), E(14), R(80), X(59, 4)]),
            Row(61, 7, "job_7_7", Girl3, 280000, [V(15), C(15), D(12), H(15), P(10), E(14), R(80), X(60, 4)]),
            Row(62, 7, "job_7_8", Girl3, 800000, [V(16), C(15), D(12), H(16), P(10), E(14), R(80), X(54, 4)]),
        ];
    }

    /// <summary>
    /// Kept in ascending id order, so a job's position agrees with the id comparison that decides
    /// its life stage.
    /// </summary>
    public override IReadOnlyList<Job> All { get; }

    /// <summary>
    /// Pass a whole-number level: Accept and the part-time rule compare it for exact equality with
    /// a rounded-down part-time level. A null list means no conditions, as in job 0, and gives its
    /// stage the first row of each catalogue as floor.
    /// </summary>
    private static Job Row(int id, float level, string key, PartnerType partner, int salary, List<Requirement>? requirements) =>
        new(id, level, key, partner, salary, requirements, isAdditional: false);

    /// <summary>
    /// The level's whole part names the main job level it fits beside, so 5.1 needs a main job of
    /// level 5. The requirement list comes on top of that rule, which Job checks separately.
    /// </summary>
    private static Job PartTime(int id, float level, string key, PartnerType partner, int salary, List<Requirement> requirements) =>
        new(id, level, key, partner, salary, requirements, isAdditional: true);

    /// <summary>
    /// In jobs 16 and 42 the level is also used as a row id by Checkpoint.Floor, so a vanity row
    /// with that id must exist or building the stages throws.
    /// </summary>
    private static PropertyLevelRequirement V(int level) => new(PropertyType.Vanity, level);

    /// <summary>
    /// C(5) in job 16 sets the clothes floor of the second stage and, through ClothesMax, the upper
    /// bound of the first.
    /// </summary>
    private static PropertyLevelRequirement C(int level) => new(PropertyType.Clothes, level);

    /// <summary>
    /// Checkpoint takes the first requirement of a kind, so a second D in one list would not affect
    /// the floor.
    /// </summary>
    private static PropertyLevelRequirement D(int level) => new(PropertyType.Demands, level);

    private static PropertyLevelRequirement H(int level) => new(PropertyType.House, level);

    /// <summary>
    /// Rows before job 15 carry no PR level; if job 16 or 42 lacked one, its stage would start from
    /// the first PR row.
    /// </summary>
    private static PropertyLevelRequirement P(int level) => new(PropertyType.PR, level);

    /// <summary>
    /// Takes a course id, and the courses branch after 5: E(13) from job 46 on follows course 8,
    /// not the E(12) asked for just before.
    /// </summary>
    private static EducationRequirement E(int id) => new(id);

    /// <summary>
    /// Counts when the job is taken but is left out of IsFitNoModifiers, so a later fall of the
    /// relationship does not fail that check.
    /// </summary>
    private static RelationshipRequirement R(float value) => new(value, isNegative: false);

    /// <summary>
    /// Also left out of IsFitNoModifiers, so spending the money afterwards does not make a held job
    /// unfit.
    /// </summary>
    private static MoneyRequirement M(int value) => new(value);

    /// <summary>
    /// Months are counted separately for each job id: X(15, 3) in job 16 looks at job 15 alone, and
    /// months in job 14 do not add to it.
    /// </summary>
    private static ExperienceRequirement X(int jobId, int months) => new(jobId, months);
}
