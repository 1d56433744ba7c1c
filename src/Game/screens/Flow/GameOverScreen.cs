using System.Globalization;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>
/// Closes a life: why it ended, the character's name, the game date and the money, over the partner's
/// still figure. No popup shows above it and screen buttons stop switching screens; only a scene swap leads away.
/// </summary>
public class GameOverScreen : Screen
{
    internal UiSkeleton? _skeletonGraphic;
    internal Image? _contactPicture;
    internal Text? _message;
    internal Text? _name;
    internal Text? _dateTime;
    internal Text? _money;

    private WalletDataManager? _wallet;

    protected override void OnEnable()
    {
        base.OnEnable();
        PopupController.ToggleCanvas(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PopupController.ToggleCanvas(true);
        FollowWallet(null);
    }

    public void Init(GameOverReason reason)
    {
        Debug.Log("GameOverScreen: " + reason);
        UIController.CanSwapScreens = false;
        var character = Player.Character;
        DressFigure(character);
        var name = character?.Name ?? "";
        if (_message.IsAlive())
        {
            var key = string.Format(CultureInfo.InvariantCulture, "game_over_message_{0}", reason);
            _message.Content = key.LocalizeFormat(false, RichTextParser.Escape(name));
        }
        if (_name.IsAlive())
        {
            // Shown exactly as typed: markup in a name stays literal text.
            _name.RichText = false;
            _name.Content = name;
        }
        if (_dateTime.IsAlive()) _dateTime.Content = TimeController.GetCurrentDateString();
        // A meter reaches 0 halfway through the month's work: the income and charges that follow still
        // belong to the life, so the money shown follows the wallet to what the life ended with.
        FollowWallet(character?.Wallet);
        ShowMoney(character?.Wallet.Money ?? 0);
    }

    private void FollowWallet(WalletDataManager? wallet)
    {
        if (_wallet != null) _wallet.OnMoneyChanged -= ShowMoney;
        _wallet = wallet;
        if (_wallet != null) _wallet.OnMoneyChanged += ShowMoney;
    }

    private void ShowMoney(int money)
    {
        if (_money.IsAlive()) _money.Content = SpriteUtility.GetMoneyFontSprite() + " " + money.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The partner as a still figure in the clothes she wears: the equipped clothes skin, else the owned
    /// clothes row's skin. Without a figure in the scene she takes the active partner's type; without a
    /// skeleton the frame shows her contact picture, and without a partner it stays as it is.
    /// </summary>
    private void DressFigure(Character? character)
    {
        if (character?.Partners.Active is not { } partner) return;
        var type = Representation.FindPartnerBody() is { Type: not PartnerType.None } body ? body.Type : partner.Type;
        var clothesKey = character.Skins.ClothesSkin?.GetSkinName(partner.Type) ?? character.Properties.Clothes?.GetSkinName(partner.Type) ?? "";
        if (_skeletonGraphic.IsAlive() && FigureAssets.Data is { } data)
        {
            ShowStill(data, type, clothesKey);
            return;
        }
        ShowContactPicture(partner.Type);
    }

    private void ShowStill(SkeletonData data, PartnerType type, string clothesKey)
    {
        var still = _skeletonGraphic!;
        still.GameObject.SetActive(true);
        if (still.Skeleton == null || !ReferenceEquals(still.Data, data)) still.Initialize(data);
        var skeleton = still.Skeleton!;
        var state = still.AnimationState!;
        var skin = new SkeletonSkin(type.ToString());
        skin.AddSkin(data.FindSkin(Body.GirlSkinName(type)));
        if (!string.IsNullOrEmpty(clothesKey)) skin.AddSkin(data.FindSkin(clothesKey));
        // The pages the still needs join those the scene's figure holds; they share the atlas's materials.
        FigureAssets.AtlasManager?.LoadSkinTextures(skin, false);
        var idle = Body.GirlIdleName(type);
        if (data.FindAnimation(idle) != null) state.SetAnimation(0, idle, true);
        skeleton.SetSkin(skin);
        skeleton.SetSlotsToSetupPose();
        state.TimeScale = 0f;
        state.Update(0f);
        state.Apply(skeleton);
        still.FitOnce();
        if (_contactPicture.IsAlive())
        {
            _contactPicture.Color = Color.White.WithAlpha(0.25f);
            foreach (var child in _contactPicture.Transform.Children)
                if (!ReferenceEquals(child, still.Transform)) child.GameObject.SetActive(false);
        }
    }

    private void ShowContactPicture(PartnerType type)
    {
        if (!_contactPicture.IsAlive()) return;
        var sprite = SpriteUtility.Load(string.Format(CultureInfo.InvariantCulture, "Story/Contacts/Icons/{0}", type), noDebug: true);
        if (sprite == null) return;
        _contactPicture.Sprite = sprite;
        _contactPicture.Color = Color.White;
        // The picture replaces the stand-in glyph drawn over the empty frame.
        foreach (var child in _contactPicture.Transform.Children) child.GameObject.SetActive(false);
    }
}
