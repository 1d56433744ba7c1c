namespace Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

/// <summary>
/// Shelf packing of region pictures onto pages. Each group (the face, one body, one outfit) goes whole onto
/// the current page when it fits and shares its stem, else onto a fresh one; a group too big for one page spills onto the next.
/// </summary>
internal static class AtlasPacker
{
    public const int PageSize = 1024;
    private const int Gap = 2;

    internal sealed record Placed(RenderedPart Part, int X, int Y);

    internal sealed class Page(string name, string stem)
    {
        public string Name { get; } = name;

        public string Stem { get; } = stem;

        public List<Placed> Regions { get; } = [];

        public int Height => Regions.Count == 0 ? 4 : (Regions.Max(r => r.Y + r.Part.Height) + 3) / 4 * 4;

        // The shelf being filled: its top, its height and where the next region goes.
        internal int ShelfY;
        internal int ShelfHeight;
        internal int CursorX;
    }

    /// <param name="groups">Page name stem and the parts of each group, in order.</param>
    /// <param name="ownPage">Groups that start a page of their own whatever room is left.</param>
    public static List<Page> Pack(IEnumerable<(string Stem, bool OwnPage, IReadOnlyList<RenderedPart> Parts)> groups)
    {
        var pages = new List<Page>();
        Page? current = null;
        var counters = new Dictionary<string, int>(StringComparer.Ordinal);
        Page NewPage(string stem)
        {
            var n = counters.GetValueOrDefault(stem);
            counters[stem] = n + 1;
            var page = new Page($"figure_{stem}_{n}", stem);
            pages.Add(page);
            return page;
        }

        foreach (var (stem, ownPage, parts) in groups)
        {
            var sorted = parts.OrderByDescending(p => p.Height).ThenByDescending(p => p.Width).ThenBy(p => p.Region, StringComparer.Ordinal).ToList();
            if (current == null || ownPage || current.Stem != stem || !Fits(current, sorted)) current = NewPage(stem);
            foreach (var part in sorted)
            {
                if (!TryPlace(current, part))
                {
                    current = NewPage(stem);
                    if (!TryPlace(current, part)) throw new InvalidOperationException($"{part.Region} is larger than a page");
                }
            }
            if (ownPage) current = null;
        }
        return pages;
    }

    private static bool Fits(Page page, List<RenderedPart> parts)
    {
        var trial = new Page(page.Name, page.Stem) { ShelfY = page.ShelfY, ShelfHeight = page.ShelfHeight, CursorX = page.CursorX };
        return parts.All(p => TryPlace(trial, p));
    }

    private static bool TryPlace(Page page, RenderedPart part)
    {
        if (part.Width > PageSize) return false;
        if (page.CursorX + part.Width > PageSize)
        {
            page.ShelfY += page.ShelfHeight + Gap;
            page.ShelfHeight = 0;
            page.CursorX = 0;
        }
        if (page.ShelfY + part.Height > PageSize) return false;
        page.Regions.Add(new(part, page.CursorX, page.ShelfY));
        page.CursorX += part.Width + Gap;
        page.ShelfHeight = Math.Max(page.ShelfHeight, part.Height);
        return true;
    }
}
