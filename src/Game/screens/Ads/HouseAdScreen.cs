using System.Globalization;
using System.Numerics;
using Emberkite.Platform;

namespace Emberkite;

/// <summary>
/// Draws the desktop's house ads over everything: the sponsor's clip, which breathes and counts down, a
/// tap on it counting as a click, the close button once the clip has ended; and the framed banner.
/// </summary>
public sealed class HouseAdScreen : Behaviour, IHouseAdScreen
{
    public const string CountdownKey = "house_ad_countdown";

    internal GameObject? _clip;
    internal Image? _picture;
    internal Text? _slogan;
    internal Text? _countdown;
    internal Image? _progress;
    internal GameObject? _closeButton;
    internal GameObject? _banner;
    internal Image? _bannerPicture;

    private HouseAdShow? _show;

    /// <summary>The clip on screen, if any.</summary>
    public HouseAdShow? Show => _show is { IsClosed: false } ? _show : null;

    public bool IsBannerShown => _banner.IsAlive() && _banner.ActiveSelf;

    /// <summary>Makes the screen for the network when it has none yet.</summary>
    public static void Attach(HouseAdNetwork network)
    {
        if (network.Screen is HouseAdScreen { } existing && existing) return;
        network.Screen = HouseAdScreenTemplate.Build();
    }

    public void Open(HouseAdShow show)
    {
        _show = show;
        if (_picture.IsAlive()) _picture.Sprite = SpriteUtility.Load(HouseAdScreenTemplate.ClipSprite(show.Sponsor));
        if (_slogan.IsAlive()) _slogan.Content = HouseAdScreenTemplate.SloganKey(show.Sponsor).Localize();
        _clip?.SetActive(true);
        Debug.Log("House ad: clip started");
        Refresh();
    }

    public void ShowBanner(int sponsor)
    {
        if (_bannerPicture.IsAlive()) _bannerPicture.Sprite = SpriteUtility.Load(HouseAdScreenTemplate.BannerSprite(sponsor));
        _banner?.SetActive(true);
    }

    public void HideBanner() => _banner?.SetActive(false);

    internal void OnPictureTapped() => _show?.Click();

    internal void OnCloseTapped() => _show?.Close();

    protected override void Update()
    {
        if (_show == null) return;
        if (_show.IsClosed)
        {
            _show = null;
            _clip?.SetActive(false);
            return;
        }
        Refresh();
    }

    private void Refresh()
    {
        if (_show == null) return;
        var over = _show.IsClipOver;
        if (over && _closeButton.IsAlive() && !_closeButton.ActiveSelf) Debug.Log("House ad: clip over, close button shown");
        _closeButton?.SetActive(over);
        if (_countdown.IsAlive())
            _countdown.Content = over ? "" : CountdownKey.LocalizeFormat(false, _show.SecondsLeft.ToString(CultureInfo.InvariantCulture));
        if (_progress.IsAlive()) _progress.FillAmount = Math.Clamp(_show.Elapsed / _show.ClipLength, 0f, 1f);
        // The sponsor's panel breathes while the clip plays.
        if (_picture.IsAlive())
        {
            var scale = over ? 1f : 1f + 0.03f * MathF.Sin(_show.Elapsed * 3f);
            _picture.Transform.LocalScale = new Vector3(scale, scale, 1f);
        }
    }
}
