namespace Emberkite;

/// <summary>Random picks, shuffles and copies of lists.</summary>
public static class ListExtension
{
    private static Random? _random;

    /// <summary>The generator of <see cref="Shuffle{T}"/>, created on first use; tests may replace it.</summary>
    internal static Random Random
    {
        get => _random ??= RandomSource.CreateGenerator(Environment.TickCount);
        set => _random = value;
    }

    // A new run makes its own generator again on first use, so one a test put in does not outlive it.
    internal static void ResetStatics() => _random = null;

    /// <summary>An element picked with the engine's random numbers; the default value for an absent or empty list.</summary>
    public static T? GetRandomItem<T>(this IList<T>? list)
    {
        if (list == null || list.Count == 0) return default;
        return list[RandomSource.Range(0, list.Count)];
    }

    /// <summary>Picks an element as <see cref="GetRandomItem{T}"/> does, removes the first element equal to it and returns it.</summary>
    public static T? RemoveRandomItem<T>(this IList<T>? list)
    {
        if (list == null || list.Count == 0) return default;
        var item = list.GetRandomItem();
        list.Remove(item!);
        return item;
    }

    /// <summary>Removes the first element matching <paramref name="predicate"/>; false when none matches.</summary>
    public static bool RemoveFirst<T>(this IList<T> list, Func<T, bool> predicate)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (!predicate(list[i])) continue;
            list.RemoveAt(i);
            return true;
        }
        return false;
    }

    /// <summary>Shuffles in place, Fisher-Yates from the end; lists of zero or one element draw nothing.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        var n = list.Count;
        while (n > 1)
        {
            var k = Random.Next(n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    /// <summary>A new list of each element's own copy, in order.</summary>
    public static List<T> Clone<T>(this IEnumerable<T> listToClone) where T : ICloneable =>
        [.. listToClone.Select(item => (T)item.Clone())];

    /// <summary>The elements' text forms joined by <paramref name="separator"/> (one text, despite the name).</summary>
    public static string ToStringArray<T>(this IEnumerable<T> collection, string separator) => string.Join(separator, collection);
}
