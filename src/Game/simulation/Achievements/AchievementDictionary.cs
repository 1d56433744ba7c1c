/*
 * Pairs each achievement id with a key, a reward and a single requirement, either a property row
 * or an education. The first read of All builds the list and later reads return the same objects,
 * so event subscriptions made through them stay attached to the listed instances. Character data
 * stores only the ids and GetByIds maps them back, so an id must keep its meaning once it has been
 * saved.
 */
namespace Emberkite;

/// <summary>The 24 achievements, built once on first use.</summary>
public static class AchievementDictionary
{
    private static List<Achievement>? _all;

    public static List<Achievement> All => _all ??= Build();

    /// <summary>The achievements whose id is in the list, in catalogue order; empty for no list.</summary>
    public static List<Achievement> GetByIds(List<int>? ids) =>
        ids == null ? [] : [.. All.Where(a => ids.Contains(a.Id))];

    /// <summary>
    /// The two "achievement_income" entries are met through job rows 13 and 20, not through a sum
    /// earned. Rewards are listed undoubled: id 6 pays 2,000,000, or 4,000,000 when Activate is
    /// asked to double it.
    /// </summary>
    private static List<Achievement> Build() =>
    [
        Property(0, "achievement_job_0", PropertyType.Job, 1, 200),
        Property(1, "achievement_job_1", PropertyType.Job, 10, 1800),
        Property(2, "achievement_job_2", PropertyType.Job, 15, 4000),
        Property(3, "achievement_job_3", PropertyType.Job, 28, 14000),
        Property(4, "achievement_job_4", PropertyType.Job, 37, 24000),
        Property(5, "achievement_job_5", PropertyType.Job, 50, 80000),
        Property(6, "achievement_job_6", PropertyType.Job, 62, 2000000),
        Property(7, "achievement_income_0", PropertyType.Job, 13, 1400),
        Property(8, "achievement_income_1", PropertyType.Job, 20, 10000),
        Property(9, "achievement_vanity_0", PropertyType.Vanity, 3, 800),
        Property(10, "achievement_vanity_1", PropertyType.Vanity, 10, 14000),
        Property(11, "achievement_vanity_2", PropertyType.Vanity, 15, 30000),
        Property(12, "achievement_vanity_3", PropertyType.Vanity, 16, 50000),
        Property(13, "achievement_house_0", PropertyType.House, 1, 200),
        Property(14, "achievement_house_1", PropertyType.House, 5, 4000),
        Property(15, "achievement_house_2", PropertyType.House, 10, 20000),
        Property(16, "achievement_house_3", PropertyType.House, 14, 200000),
        Education(17, "achievement_education_0", 1, 400),
        Education(18, "achievement_education_1", 2, 1400),
        Education(19, "achievement_education_2", 8, 10000),
        Education(20, "achievement_education_3", 13, 40000),
        Education(21, "achievement_education_4", 14, 100000),
        Property(22, "achievement_clothes_0", PropertyType.Clothes, 1, 200),
        Property(23, "achievement_pr_0", PropertyType.PR, 1, 200),
    ];

    /// <summary>
    /// A rowId has meaning only together with its type: 10 is a job in achievement 1, a vanity in
    /// 10 and a house in 15.
    /// </summary>
    private static Achievement Property(int id, string key, PropertyType type, int rowId, int reward) =>
        new(id, key, reward, [new PropertyIdRequirement(type, rowId)]);

    private static Achievement Education(int id, string key, int educationId, int reward) =>
        new(id, key, reward, [new EducationRequirement(educationId)]);
}
