using System.Globalization;
using System.Numerics;

namespace Emberkite;

/// <summary>
/// The active partner's figure in the gameplay scene, with the scene of the character's house behind it
/// and the zoom. It follows the active partner, the clothes, the equipped skin and the house, and the
/// blackjack game borrows it (its own scene, its own body view, its own framings).
/// </summary>
public sealed class Representation : Behaviour
{
    public const string RepresentationTag = "Representation";
    public const string ScenePathFormat = "Prefabs/Representation/Scenes/Scene_{0}";
    public const string ZoomInState = "OnHide";
    public const string ZoomOutState = "OnShow";

    internal Transform? _partnerContainer;
    internal Transform? _partnerObject;
    internal CameraResizer? _cameraResizer;
    internal Transform? _sceneContainer;
    internal Transform? _characterHead;
    internal Transform? _headHandle;
    internal Body? _partnerBody;
    internal Prefab? _blackJackScene;

    private Animator? _animator;
    private bool _blackJackSceneActive;
    private bool _blackJackSceneShown;
    private Vector2 _initialSkeletonScale;
    private Character? _character;
    private bool _subscribedToScreens;
    private bool _subscribedToDays;

    public event Action OnCharacterBodyRefreshed = static () => { };

    public Body? PartnerBody => _partnerBody;

    public RepresentationScene? RepresentationScene { get; private set; }

    /// <summary>Game days since the main screen was last entered.</summary>
    public int IdleTime { get; internal set; }

    /// <summary>
    /// Setting it rebuilds the scene, except that the card room already shown stays: the table sets it on
    /// every round, and its curtains keep where they are.
    /// </summary>
    public bool BlackJackSceneActive
    {
        get => _blackJackSceneActive;
        set
        {
            var shown = value && _blackJackSceneActive && _blackJackSceneShown && RepresentationScene.IsAlive();
            _blackJackSceneActive = value;
            if (!shown) RefreshScene(true);
        }
    }

    public static Representation? FindInScene() => GameObject.FindWithTag(RepresentationTag)?.GetComponent<Representation>();

    /// <summary>The first body under the representation's partner container; none without a representation.</summary>
    public static Body? FindPartnerBody()
    {
        var representation = FindInScene();
        if (!representation.IsAlive() || !representation._partnerContainer.IsAlive()) return null;
        return representation._partnerContainer.GameObject.GetComponentInChildren<Body>(includeInactive: true);
    }

    public static string ScenePath(int houseId) => string.Format(CultureInfo.InvariantCulture, ScenePathFormat, houseId);

    protected override void Awake()
    {
        _animator = GetComponent<Animator>();
        if (_sceneContainer.IsAlive())
            foreach (var child in _sceneContainer.Children.ToArray())
                if (child.GameObject.GetComponent<RepresentationScene>() != null) DestroyImmediate(child.GameObject);
        UIController.OnBeforeScreenChanged += OnBeforeScreenChanged;
        _subscribedToScreens = true;
        TimeController.OnDayElapsed += OnDayElapsed;
        _subscribedToDays = true;
        if (_partnerObject.IsAlive()) _initialSkeletonScale = new Vector2(_partnerObject.LocalScale.X, _partnerObject.LocalScale.Y);
        SetSkeletonSizePos();
    }

    protected override void Start()
    {
        RefreshAll();
        _character = Player.Character;
        if (_character == null) return;
        _character.Partners.OnActiveChanged += OnActivePartnerChanged;
        _character.Properties.OnClothesChanged += OnClothesChanged;
        _character.Properties.OnHouseChanged += OnHouseChanged;
        _character.Skins.OnAnySkinChanged += RefreshPartnerClothes;
    }

    protected override void OnDestroy()
    {
        if (_character != null)
        {
            _character.Partners.OnActiveChanged -= OnActivePartnerChanged;
            _character.Properties.OnClothesChanged -= OnClothesChanged;
            _character.Properties.OnHouseChanged -= OnHouseChanged;
            _character.Skins.OnAnySkinChanged -= RefreshPartnerClothes;
            _character = null;
        }
        if (_subscribedToScreens && UIController.IsAlive) UIController.OnBeforeScreenChanged -= OnBeforeScreenChanged;
        if (_subscribedToDays && TimeController.IsAlive) TimeController.OnDayElapsed -= OnDayElapsed;
    }

    public void PlayZoomAnimation(bool zoom)
    {
        if (_animator.IsAlive()) _animator.Play(zoom ? ZoomInState : ZoomOutState);
    }

    /// <summary>
    /// Dresses the figure in the equipped clothes skin, or else in the owned clothes row's skin, for the
    /// active partner. Without an active partner the figure is hidden and nothing is dressed.
    /// </summary>
    public void RefreshPartnerClothes()
    {
        if (!_partnerBody.IsAlive()) return;
        var character = Player.Character;
        if (character?.Partners.Active is not { } partner)
        {
            _partnerBody.Shown = false;
            return;
        }
        // Without a readable skeleton (logged when it was loaded) the figure stays hidden.
        _partnerBody.Shown = _partnerBody.Skeleton?.Skeleton != null;
        var type = partner.Type;
        var key = character.Skins.ClothesSkin?.GetSkinName(type) ?? character.Properties.Clothes?.GetSkinName(type) ?? "";
        _partnerBody.RefreshClothes(key);
        Resources.UnloadUnusedAssets();
    }

    /// <summary>Re-types the figure when the active partner is of another type, then re-dresses it and tells the listeners.</summary>
    public void RefreshPartnerBody()
    {
        if (!_partnerBody.IsAlive()) return;
        if (Player.Character?.Partners.Active is not { } partner)
        {
            _partnerBody.Shown = false;
            return;
        }
        if (_partnerBody.Type == partner.Type) return;
        _partnerBody.SetNewType(partner.Type);
        RefreshPartnerClothes();
        OnCharacterBodyRefreshed();
    }

    /// <summary>Shows the scene of the character's current house (or the blackjack table).</summary>
    public void RefreshScene(bool force)
    {
        if (Player.Character?.Properties.House is { } house) RefreshScene(house, force);
        else if (_blackJackSceneActive) RefreshScene(null, force);
    }

    public void RefreshScene(House? house, bool force)
    {
        var houseId = house?.Id ?? -1;
        if (!force && RepresentationScene.IsAlive() && RepresentationScene.HouseId == houseId) return;
        Prefab? template;
        if (_blackJackSceneActive)
        {
            template = _blackJackScene;
            if (template == null)
            {
                Debug.LogWarning("Representation: there is no blackjack scene; the house scene stays");
                return;
            }
        }
        else
        {
            template = Resources.Load<Prefab>(ScenePath(houseId));
            if (template == null)
            {
                Debug.LogError($"Representation: house {houseId} has no scene template; the scene shown stays");
                return;
            }
        }
        if (RepresentationScene.IsAlive()) DestroyImmediate(RepresentationScene.GameObject);
        RepresentationScene = null;
        var parent = _sceneContainer.IsAlive() ? _sceneContainer : Transform;
        RepresentationScene = Instantiate(template, parent).GetComponent<RepresentationScene>();
        _blackJackSceneShown = _blackJackSceneActive;
        Resources.UnloadUnusedAssets();
    }

    private void RefreshAll()
    {
        RefreshPartnerBody();
        RefreshPartnerClothes();
        RefreshScene(false);
    }

    private void OnActivePartnerChanged()
    {
        RefreshPartnerBody();
        RefreshPartnerClothes();
    }

    private void OnClothesChanged(Clothes clothes) => RefreshPartnerClothes();

    private void OnHouseChanged(House house) => RefreshScene(house, false);

    private void OnDayElapsed() => IdleTime++;

    private void OnBeforeScreenChanged(Screen? previous, Screen screen)
    {
        if (IsMain(screen))
        {
            IdleTime = 0;
            PlayZoomAnimation(true);
        }
        else if (previous != null && IsMain(previous))
        {
            PlayZoomAnimation(false);
        }
    }

    private static bool IsMain(Screen screen) => ReferenceEquals(screen, UIController.MainScreen);

    // The figure keeps its design size on screens at least as tall as the design, and never grows past 0.9.
    private void SetSkeletonSizePos()
    {
        if (!_partnerObject.IsAlive()) return;
        var ratio = Camera.Main is { } camera && _cameraResizer.IsAlive() && _cameraResizer.Size > 0f
            ? camera.OrthographicSize / _cameraResizer.Size
            : 1f;
        var x = Math.Clamp(_initialSkeletonScale.X * ratio, 0f, 0.9f);
        var y = Math.Clamp(_initialSkeletonScale.Y * ratio, 0f, 0.9f);
        _partnerObject.LocalScale = new Vector3(x, y, 0f);
        if (_headHandle.IsAlive() && _characterHead.IsAlive())
            _headHandle.Position = new Vector3(_partnerObject.Position.X, _characterHead.Position.Y, 0f);
    }
}
