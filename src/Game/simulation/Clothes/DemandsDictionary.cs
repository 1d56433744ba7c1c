/*
 * Builds the demands rows from a table of monthly costs.
 */
using System.Globalization;

namespace Emberkite;

/// <summary>The demands rows; level equals id.</summary>
public sealed class DemandsDictionary : StatDictionary<Demands>
{
    /// <summary>
    /// Position is the id: index 2 gives demands_2 at 200, so inserting a cost renumbers later
    /// rows.
    /// </summary>
    private static readonly int[] _costs = [0, 0, 200, 500, 1000, 1520, 2000, 4000, 6000, 10000, 35000, 40000, 60000];

    public DemandsDictionary() =>
        All = [.. _costs.Select((cost, id) => new Demands(id, id, string.Create(CultureInfo.InvariantCulture, $"demands_{id}"), cost))];

    public override IReadOnlyList<Demands> All { get; }
}
