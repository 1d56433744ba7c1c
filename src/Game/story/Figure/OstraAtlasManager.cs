namespace Emberkite;

/// <summary>
/// Keeps in memory only the atlas pages that the skin a figure wears needs: every page starts on a 4x4
/// placeholder, and dressing loads exactly the pages that hold the new skin's attachments after giving
/// back the previous ones. The materials are the atlas's own, so one pager serves every figure drawn
/// from the atlas. The page list is read from the atlas description when the pager is made.
/// </summary>
public sealed class OstraAtlasManager
{
    internal SkeletonAtlas? _atlas;
    internal List<AtlasRegionData> _atlasData = [];

    public OstraAtlasManager(SkeletonAtlas? atlas)
    {
        _atlas = atlas;
        ReadPages(log: false);
        // Every page starts on its placeholder.
        UnloadAndUnassignAllTextures();
    }

    public SkeletonAtlas? Atlas => _atlas;

    public IReadOnlyList<AtlasRegionData> Pages => _atlasData;

    /// <summary>Pages holding a real texture now.</summary>
    public int LoadedPageCount => _atlasData.Count(p => p.IsLoaded);

    /// <summary>Gives back the previous pages (when asked) and loads those that the skin's attachments lie on, each once.</summary>
    public void LoadSkinTextures(SkeletonSkin skin, bool unloadPrevious)
    {
        Debug.Log($"Loading skin textures: {skin.Name} with {skin.Count} attachments");
        if (unloadPrevious) UnloadAndUnassignAllTextures();
        foreach (var attachment in skin.Attachments)
            GetByAttachment(attachment.Attachment.RegionName)?.LoadAndAssignToMaterial();
    }

    public void UnloadAndUnassignAllTextures()
    {
        Debug.Log("[OstraAtlasManager] UnloadAndUnassignAllTextures");
        foreach (var page in _atlasData) page.UnloadAndUnassign();
        Debug.Log("Unloaded and unassigned all textures");
    }

    public void UnloadAllTextures()
    {
        Debug.Log("[OstraAtlasManager] UnloadAllTextures");
        foreach (var page in _atlasData) page.UnloadTexture();
    }

    public void UnassignAllTextures()
    {
        Debug.Log("[OstraAtlasManager] UnassignAllTextures");
        foreach (var page in _atlasData) page.UnloadAndUnassign();
    }

    /// <summary>Putting the art sources' textures back is an authoring step; the running game only notes the call.</summary>
    public void AssignAllTextures() => Debug.Log("[OstraAtlasManager] AssignAllTextures");

    /// <summary>The first page that lists the region, or none.</summary>
    public AtlasRegionData? GetByAttachment(string region)
    {
        foreach (var page in _atlasData)
            if (page.Regions.Contains(region)) return page;
        return null;
    }

    /// <summary>Builds the page list from the atlas, one record per page with its regions in atlas order, and reports it.</summary>
    public void PrepareAtlasData() => ReadPages(log: true);

    // At load time the list is read quietly; the authoring action reports every page and region.
    private void ReadPages(bool log)
    {
        if (_atlas == null)
        {
            if (log) Debug.LogError("Assign atlas first!");
            return;
        }
        _atlasData.Clear();
        foreach (var page in _atlas.Pages)
        {
            if (log) Debug.Log("Page name: " + page.Name.Colorize("cyan"));
            var regions = new List<string>();
            foreach (var region in _atlas.Regions)
            {
                if (region.Page.Name != page.Name) continue;
                if (log) Debug.Log("Region: " + region.Name + " Page: " + page.Name);
                regions.Add(region.Name);
            }
            _atlasData.Add(new AtlasRegionData(page.Name, regions, page.Material, page.TexturePath, page.TexturePath));
        }
    }

    /// <summary>The pager's end: every page gives its textures back, placeholders included.</summary>
    public void Destroy()
    {
        foreach (var page in _atlasData) page.Release();
    }
}
