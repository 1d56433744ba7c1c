using System.Globalization;

namespace Emberkite;

/// <summary>The 62 partner photos: Girl1 0 to 14, Girl2 15 to 40, Girl3 41 to 61.</summary>
public static class PartnerPhotosDictionary
{
    private static List<PartnerPhoto>? _all;

    public static List<PartnerPhoto> All => _all ??= Build();

    public static PartnerPhoto? GetByKey(string? key) => All.FirstOrDefault(p => string.Equals(p.Key, key, StringComparison.Ordinal));

    public static PartnerPhoto? GetById(int id) => All.FirstOrDefault(p => p.Id == id);

    public static List<PartnerPhoto> GetByPartnerType(PartnerType type) => [.. All.Where(p => p.PartnerType == type)];

    /// <summary>The photos of the type whose id is in the list, in catalogue order.</summary>
    public static List<PartnerPhoto> GetByTypeAndIds(PartnerType type, IEnumerable<int>? ids)
    {
        if (ids == null) return [];
        var wanted = new HashSet<int>(ids);
        return [.. All.Where(p => p.PartnerType == type && wanted.Contains(p.Id))];
    }

    /// <summary>The photo keyed by the type and the id; an id of another partner's range gives none.</summary>
    public static PartnerPhoto? GetByTypeAndId(PartnerType type, int id) =>
        GetByKey(string.Format(CultureInfo.InvariantCulture, "{0}_{1}", type, id));

    private static List<PartnerPhoto> Build()
    {
        var photos = new List<PartnerPhoto>();
        Add(PartnerType.Girl1, 15);
        Add(PartnerType.Girl2, 26);
        Add(PartnerType.Girl3, 21);
        return photos;

        void Add(PartnerType type, int count)
        {
            for (var i = 0; i < count; i++) photos.Add(new PartnerPhoto(photos.Count, type));
        }
    }
}
