/*
 * Builds the PR rows from a table of monthly costs.
 */
using System.Globalization;

namespace Emberkite;

/// <summary>The PR rows; level equals id.</summary>
public sealed class PRDictionary : StatDictionary<PR>
{
    /// <summary>
    /// Position sets id, level and key: index 3 gives pr_3 at 1600, so order matters.
    /// </summary>
    private static readonly int[] _costs = [0, 200, 1000, 1600, 2400, 4800, 6000, 6200, 7000, 8200, 9600];

    public PRDictionary() =>
        All = [.. _costs.Select((cost, id) => new PR(id, id, string.Create(CultureInfo.InvariantCulture, $"pr_{id}"), cost))];

    public override IReadOnlyList<PR> All { get; }
}
