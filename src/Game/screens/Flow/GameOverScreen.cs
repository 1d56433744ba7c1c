using System.Globalization;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>
/// Closes a life: why it ended, the character's name, the game date and the money, over the partner's
/// still figure. No popup shows above it and screen buttons stop switching screens; only a scene swap leads away.
/// </summary>
public class GameOverScreen : Screen
{
    internal Image? _skeletonGraphic;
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
    /// The animated partner figure comes with the partner presentation; until then its place shows the
    /// active partner's contact picture when there is one.
    /// </summary>
    private void DressFigure(Character? character)
    {
        if (!_skeletonGraphic.IsAlive() || character?.Partners.Active is not { } partner) return;
        var sprite = SpriteUtility.Load(string.Format(CultureInfo.InvariantCulture, "Story/Contacts/Icons/{0}", partner.Type), noDebug: true);
        if (sprite == null) return;
        _skeletonGraphic.Sprite = sprite;
        _skeletonGraphic.Color = Color.White;
        // The picture replaces the stand-in glyph drawn over the empty frame.
        foreach (var child in _skeletonGraphic.Transform.Children) child.GameObject.SetActive(false);
    }
}
