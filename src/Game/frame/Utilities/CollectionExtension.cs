using System.Diagnostics.CodeAnalysis;

namespace Emberkite;

public static class CollectionExtension
{
    /// <summary>True when the collection is absent or has no elements.</summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? collection)
    {
        if (collection == null) return true;
        if (collection.TryGetNonEnumeratedCount(out var count)) return count == 0;
        return !collection.Any();
    }
}
