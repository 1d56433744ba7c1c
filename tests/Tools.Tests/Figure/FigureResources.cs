using Emberkite.Engine;
using Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

namespace Emberkite.Tools.Tests;

/// <summary>The committed figure loaded through the engine, with the generator's page pixels to paint it from.</summary>
public sealed class FigureResources : IDisposable
{
    private readonly string _previousRoot = Resources.Root;

    public FigureResources()
    {
        Resources.Root = Path.Combine(RepositoryPaths.Root, "src", "Game", "Resources");
        Atlas = SkeletonAtlas.Load("Skeletons/figure.atlas");
        Data = SkeletonData.Load("Skeletons/figure", Atlas);
        var built = FigureWriter.Build();
        Pages = built.Pages.ToDictionary(p => p.Name + ".png", FigureWriter.Compose, StringComparer.Ordinal);
    }

    public SkeletonAtlas Atlas { get; }

    public SkeletonData Data { get; }

    /// <summary>Page pixels by page file name.</summary>
    internal IReadOnlyDictionary<string, byte[]> Pages { get; }

    /// <summary>A skeleton dressed as the game dresses it: default, the body, then the clothes key.</summary>
    public Skeleton Dress(int partner, string? clothes)
    {
        var skin = new SkeletonSkin("Girl" + partner);
        skin.AddSkin(Data.FindSkin("default"));
        skin.AddSkin(Data.FindSkin($"girls/girl_{partner}"));
        if (clothes != null) skin.AddSkin(Data.FindSkin(clothes));
        var skeleton = new Skeleton(Data);
        skeleton.SetSkin(skin);
        skeleton.SetSlotsToSetupPose();
        skeleton.UpdateWorldTransform();
        return skeleton;
    }

    public void Dispose() => Resources.Root = _previousRoot;
}
