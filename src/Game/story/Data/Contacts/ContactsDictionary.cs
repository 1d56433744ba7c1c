namespace Emberkite;

/// <summary>The messenger's contacts: one per partner. The first is the story runner's fallback.</summary>
public static class ContactsDictionary
{
    private static List<Contact>? _all;

    public static List<Contact> All => _all ??=
    [
        new PartnerContact(PartnerType.Girl1),
        new PartnerContact(PartnerType.Girl2),
        new PartnerContact(PartnerType.Girl3),
    ];

    /// <summary>The first contact with that id (ordinal, case-sensitive), or none.</summary>
    public static Contact? GetById(string? id) => All.FirstOrDefault(c => string.Equals(c.Id, id, StringComparison.Ordinal));

    /// <summary>Every contact whose id is in the list, in catalogue order.</summary>
    public static List<Contact> GetByIds(IEnumerable<string>? ids)
    {
        if (ids == null) return [];
        var wanted = new HashSet<string>(ids, StringComparer.Ordinal);
        return [.. All.Where(c => wanted.Contains(c.Id))];
    }
}
