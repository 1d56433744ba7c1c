namespace Emberkite.Platform;

/// <summary>Draws what the house ad network shows: a clip over everything, and the banner panel.</summary>
public interface IHouseAdScreen
{
    /// <summary>Puts the clip up; the screen calls <see cref="HouseAdShow.Click"/> and <see cref="HouseAdShow.Close"/>.</summary>
    void Open(HouseAdShow show);

    void ShowBanner(int sponsor);

    void HideBanner();
}
