namespace Emberkite;

/// <summary>The three life stages in order, built once after the catalogues.</summary>
public static class CheckpointsDictionary
{
    private static readonly Lazy<IReadOnlyList<Checkpoint>> _all = new(() =>
    [
        new Checkpoint(0, PartnerType.Girl1, 1.0f),
        new Checkpoint(16, PartnerType.Girl2, 1.4f),
        new Checkpoint(42, PartnerType.Girl3, 2.0f),
    ]);

    public static IReadOnlyList<Checkpoint> All => _all.Value;

    /// <summary>
    /// The stage a job belongs to: the one with the greatest opening job id not above the job's id (ids
    /// compare as numbers, so part-time jobs fall into the stage of their id); null only for negative ids.
    /// </summary>
    public static Checkpoint? GetByJob(Job job)
    {
        Checkpoint? found = null;
        foreach (var stage in All)
            if (stage.Job.Id <= job.Id && (found == null || stage.Job.Id > found.Job.Id)) found = stage;
        return found;
    }

    /// <summary>The stage after this one, or null after the last.</summary>
    public static Checkpoint? GetNext(Checkpoint stage)
    {
        var all = All;
        for (var i = 0; i < all.Count - 1; i++)
            if (ReferenceEquals(all[i], stage)) return all[i + 1];
        return null;
    }
}
