namespace Emberkite;

/// <summary>
/// The closed singleton types that hold something this run. A generic type has one set of statics per
/// type argument, which no fixed list can name, so each one signs in here when it first keeps an
/// instance and the run reset forgets them all.
/// </summary>
internal static class SingletonRegistry
{
    private static readonly object _gate = new();
    private static readonly List<Action> _resets = [];

    internal static void Track(Action reset)
    {
        lock (_gate) _resets.Add(reset);
    }

    internal static void ResetAll()
    {
        Action[] resets;
        lock (_gate)
        {
            resets = [.. _resets];
            _resets.Clear();
        }
        foreach (var reset in resets) reset();
    }
}
