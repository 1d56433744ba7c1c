namespace Emberkite;

/// <summary>
/// The courses; level equals id. Each but the first three needs one finished course before it; after
/// course 5 the chain splits into 6, 7, 9, 10, 11, 12 and 8, 13, 14.
/// </summary>
public sealed class EducationDictionary : StatDictionary<Education>
{
    public EducationDictionary()
    {
        All =
        [
            Row(0, "education_0", 0, 0, null),
            Row(1, "education_1", 166, 6, null),
            Row(2, "education_2", 560, 36, null),
            Row(3, "education_3", 3000, 2, 1),
            Row(4, "education_4", 3000, 2, 3),
            Row(5, "education_5", 1400, 6, 4),
            Row(6, "education_6", 670, 12, 5),
            Row(7, "education_7", 2000, 2, 6),
            Row(8, "education_8", 2350, 36, 5),
            Row(9, "education_9", 2000, 6, 7),
            Row(10, "education_10", 13000, 6, 9),
            Row(11, "education_11", 10000, 2, 10),
            Row(12, "education_12", 14000, 2, 11),
            Row(13, "education_13", 6000, 36, 8),
            Row(14, "education_14", 4000, 60, 13),
        ];
    }

    public override IReadOnlyList<Education> All { get; }

    private static Education Row(int id, string key, int costPerMonth, int months, int? prerequisite) =>
        new(id, id, key, costPerMonth, months, prerequisite is { } p ? [new EducationRequirement(p)] : null);
}
