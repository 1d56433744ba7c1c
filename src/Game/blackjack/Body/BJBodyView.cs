namespace Emberkite;

/// <summary>
/// The partner's figure at the card table: a second skeleton of her that wears her card-table garments,
/// one fewer for every level, taken off from the end of her list. A rebuild can wait 1.8 s of real time so
/// that it happens behind the closing curtains; hiding the view drops the waiting rebuilds and dresses the
/// normal figure again.
/// </summary>
public sealed class BJBodyView : Behaviour
{
    public const float GarmentChangeDelay = 1.8f;

    internal SkeletonView? _skeleton;
    internal OstraAtlasManager? _ostraAtlasManager;
    internal BodyAnimator? _bodyAnimator;
    internal List<string> _clothes = [];
    internal Dictionary<PartnerType, List<string>> _clothesByType = [];
    internal Dictionary<PartnerType, List<string>> _idlesByType = [];
    internal int _debugUndressedGarments;

    private readonly List<string> _worn = [];
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);
    private SkeletonSkin? _skin;
    private bool _pagesPending;

    public SkeletonView? Skeleton => _skeleton.IsAlive() ? _skeleton : null;

    /// <summary>The garment skins of the active partner, in wearing order; the first two never come off.</summary>
    public IReadOnlyList<string> Clothes => CurrentClothes;

    /// <summary>The garments that can come off: the maximum level. The list needs two entries; with two, none can.</summary>
    public int ClothesCount => Math.Max(0, CurrentClothes.Count - BlackJackGarments.FixedCount);

    /// <summary>The garments the last rebuild put on, in wearing order.</summary>
    public IReadOnlyList<string> WornGarments => _worn;

    /// <summary>The level the last rebuild dressed for; -1 before the first.</summary>
    public int ShownLevel { get; private set; } = -1;

    private List<string> CurrentClothes =>
        ActiveType is { } type && _clothesByType.TryGetValue(type, out var list) ? list : _clothes;

    private static PartnerType? ActiveType => Player.Character?.Partners.Active?.Type;

    /// <summary>Dresses for <paramref name="count"/> garments off, at once or 1.8 s of real time later; calls are not merged.</summary>
    public void SetVisibleGarmentsCount(int count, bool delay)
    {
        if (!delay)
        {
            Rebuild(count);
            return;
        }
        Tweens.DelayedCall(GarmentChangeDelay, () => Rebuild(count), ignoreTimeScale: true).SetTarget(this);
    }

    /// <summary>Authoring: collects the references of every sprite garment under the view.</summary>
    public void GetReferences()
    {
        foreach (var garment in GetComponentsInChildren<BJGarment>(includeInactive: true)) garment.GetReferences();
    }

    /// <summary>Authoring: one more garment off, shown after the delay.</summary>
    public void UndressItem()
    {
        _debugUndressedGarments++;
        SetVisibleGarmentsCount(_debugUndressedGarments, true);
    }

    /// <summary>Authoring: one garment back on, shown after the delay.</summary>
    public void DressItem()
    {
        _debugUndressedGarments--;
        SetVisibleGarmentsCount(_debugUndressedGarments, true);
    }

    protected override void OnEnable()
    {
        // Dressed while hidden: the pages follow now, when the normal figure has given the table its turn.
        if (_pagesPending && _skin != null) _ostraAtlasManager?.LoadSkinTextures(_skin, true);
        _pagesPending = false;
    }

    protected override void OnDisable()
    {
        Tweens.Kill(this);
        var representation = GetComponentInParent<Representation>(includeInactive: true) ?? Representation.FindInScene();
        if (representation.IsAlive() && representation.GameObject.ActiveInHierarchy) representation.RefreshPartnerClothes();
        _pagesPending = _skin != null;
    }

    protected override void OnDestroy() => Tweens.Kill(this);

    // Her own body and face, then the first (entries − count) garments; the two swim layers always stay.
    private void Rebuild(int count)
    {
        if (_skeleton.IsAlive() && _skeleton.Skeleton == null && FigureAssets.Data is { } figure) _skeleton.Initialize(figure);
        _ostraAtlasManager ??= FigureAssets.AtlasManager;
        var skeleton = _skeleton.IsAlive() ? _skeleton.Skeleton : null;
        if (skeleton == null || ActiveType is not { } type) return;
        var data = skeleton.Data;
        var clothes = CurrentClothes;
        var level = Math.Clamp(count, 0, ClothesCount);
        var skin = new SkeletonSkin(type.ToString());
        skin.AddSkin(data.FindSkin(Body.DefaultSkin));
        skin.AddSkin(data.FindSkin(Body.GirlSkinName(type)));
        _worn.Clear();
        for (var i = 0; i < clothes.Count - level; i++)
        {
            if (data.FindSkin(clothes[i]) is { } garment) skin.AddSkin(garment);
            else if (_reportedMissing.Add(clothes[i])) Debug.LogWarning($"The card-table figure has no garment skin \"{clothes[i]}\"");
            _worn.Add(clothes[i]);
        }
        _skin = skin;
        ShownLevel = level;
        if (GameObject.ActiveInHierarchy) _ostraAtlasManager?.LoadSkinTextures(skin, true);
        _pagesPending = !GameObject.ActiveInHierarchy;
        skeleton.SetSkin(skin);
        skeleton.SetSlotsToSetupPose();
        if (!_bodyAnimator.IsAlive()) return;
        if (_idlesByType.TryGetValue(type, out var idles)) _bodyAnimator._idleAnimations = [.. idles];
        _bodyAnimator.StartGirlIdleAnimation();
    }
}
