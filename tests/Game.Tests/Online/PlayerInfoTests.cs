/*
 * Checks how PlayerInfo keeps the player's name and picture between starts, with the name in
 * PlayerPrefs and the picture in a file. The tests fill that cache by hand or through
 * CacheProfile, then create another PlayerInfo and call LoadCachedProfile, which plays the part of
 * the next start. The picture file decides whether the stored name is used at all. Pictures pass
 * through JPEG, so their colours are compared within a range.
 */
using Emberkite.Platform;

namespace Emberkite.Tests.Online;

public sealed class PlayerInfoTests : GameTest
{
    /// <summary>
    /// Makes a 16 x 16 picture of one colour, four bytes per pixel with alpha last. The tests
    /// differ only in the red value, which they read back from the first byte of the loaded pixels.
    /// </summary>
    private static Sprite Picture(byte red)
    {
        var pixels = new byte[16 * 16 * 4];
        for (var i = 0; i < pixels.Length; i += 4) (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (red, 40, 200, 255);
        return new Sprite("picture", Texture2D.FromPixels("picture", 16, 16, pixels));
    }

    /// <summary>
    /// The stored name is ignored without a file, yet a file that cannot be decoded still lets it
    /// through: "garbage" shows "Robin" beside the placeholder picture. A good picture without a
    /// stored name shows the default name.
    /// </summary>
    public static TheoryData<string, string?, bool, string> CachedProfiles => new()
    {
        // the avatar file, the stored name, whether the picture is the cached one, the name shown
        { "none", "Robin", false, "Guest" },
        { "jpeg", "Robin", true, "Robin" },
        { "jpeg", null, true, "Guest" },
        { "garbage", "Robin", false, "Robin" },
    };

    [Theory]
    [MemberData(nameof(CachedProfiles))]
    public void The_cached_name_loads_only_beside_the_cached_picture(string file, string? storedName, bool cachedPicture, string shownName)
    {
        if (file == "jpeg") File.WriteAllBytes(PlayerInfo.CachedAvatarPath, AvatarImage.EncodeJpeg(Picture(220))!);
        if (file == "garbage") File.WriteAllText(PlayerInfo.CachedAvatarPath, "not a picture");
        if (storedName != null) PlayerPrefs.SetString(PlayerInfo.CachedUsernamePref, storedName);
        var info = new PlayerInfo();

        info.LoadCachedProfile();

        Assert.Equal(shownName, info.Username);
        var placeholder = SpriteUtility.Load(PlayerInfo.AvatarPlaceholderName);
        // Compared by reference, because the placeholder is the very sprite that SpriteUtility
        // returns for its name.
        Assert.Equal(!cachedPicture, ReferenceEquals(placeholder, info.Avatar));
        if (cachedPicture) Assert.InRange(info.Avatar!.Texture.Pixels![0], 200, 240); // the JPEG's red, give or take its loss
    }

    [Fact]
    public void A_cached_profile_comes_back_at_the_next_start_and_a_reset_empties_the_cache()
    {
        var info = new PlayerInfo();
        var changes = new List<string>();
        info.OnNameChanged += () => changes.Add("name");
        info.OnAvatarChanged += () => changes.Add("avatar");
        info.Username = "Robin";
        // Writing the same name again must not raise the event; the list checked below holds
        // "name" once. It also shows that CacheProfile raises no event of its own.
        info.Username = "Robin";
        info.Avatar = Picture(90);
        info.CacheProfile("Robin", info.Avatar);
        Assert.Equal(["name", "avatar"], changes);

        // A new object shares nothing with the first but the stored name and the file, so what it
        // shows has come from the cache.
        var next = new PlayerInfo();
        next.LoadCachedProfile();
        Assert.Equal("Robin", next.Username);
        Assert.InRange(next.Avatar!.Texture.Pixels![0], 75, 105);

        changes.Clear();
        // Clears the stored name and the file as well as the values in memory, and tells listeners
        // about both changes, the name first.
        info.ResetCache();
        Assert.Equal(["name", "avatar"], changes);
        Assert.Equal(PlayerInfo.DefaultUsername, info.Username);
        Assert.Same(SpriteUtility.Load(PlayerInfo.AvatarPlaceholderName), info.Avatar);
        Assert.False(PlayerPrefs.HasKey(PlayerInfo.CachedUsernamePref));
        Assert.False(File.Exists(PlayerInfo.CachedAvatarPath));
    }

    [Fact]
    public void The_placeholder_kept_for_a_missing_picture_is_cached_too_so_the_name_comes_back()
    {
        var info = new PlayerInfo();
        info.CacheProfile("Robin", SpriteUtility.Load(PlayerInfo.AvatarPlaceholderName));
        // The null name removes the name stored by the call before, while the null picture leaves
        // the placeholder's file in place. The next start therefore finds a picture but no name.
        info.CacheProfile(null, null); // no name from the provider: the next start shows "Guest"

        var next = new PlayerInfo();
        next.LoadCachedProfile();
        Assert.True(File.Exists(PlayerInfo.CachedAvatarPath));
        Assert.Equal(PlayerInfo.DefaultUsername, next.Username);
        Assert.False(PlayerPrefs.HasKey(PlayerInfo.CachedUsernamePref));
    }
}
