/*
 * Drives sign-in, login, profile and avatar requests over HTTP against a server started for the
 * test case. Creating an account yields a user id and an access token; logging in with those
 * yields a bearer, which uploads then carry. xUnit makes a new instance of the class per test case
 * and awaits InitializeAsync before the body and DisposeAsync after it, so accounts made in one
 * case don't reach another. Pixel and Distance turn the decoded avatar into numbers the drawing
 * test can compare.
 */
using System.Net;
using StbImageSharp;
using AuthResponse = Emberkite.Protocol.RemoteControllerData.Auth.Response;

namespace Emberkite.Server.Tests;

/// <summary>The desktop's sign-in and the login on top of it.</summary>
public sealed class AccountTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Fact]
    public async Task A_trimmed_name_has_one_account_and_every_sign_in_gets_its_own_access_token()
    {
        // The name is trimmed but its case counts: "  Mara " and "Mara" share one user id, while
        // "mara" gets another.
        var first = await _harness.CreateAccountAsync("  Mara ");
        var second = await _harness.CreateAccountAsync("Mara");
        var other = await _harness.CreateAccountAsync("mara");
        Assert.Equal(("Mara", first.UserId), (first.UserName, second.UserId));
        Assert.NotEqual(first.UserId, other.UserId);
        Assert.NotEqual(first.AccessToken, second.AccessToken);

        // Both devices' tokens still log in.
        foreach (var account in new[] { first, second })
        {
            var response = await _harness.PostAsync(WirePaths.Login, ServerHarness.LoginBody(account));
            Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        }
    }

    [Theory]
    [InlineData("A")]
    [InlineData("Zoë & Jürgen 💜")]
    [InlineData("exactly twenty-four char")]
    [InlineData("二十四")]
    public async Task A_name_of_1_to_24_printable_characters_is_taken(string name) =>
        Assert.Equal(name, (await _harness.CreateAccountAsync(name)).UserName);

    [Fact]
    public async Task Every_login_issues_a_new_bearer_and_answers_the_name_and_avatar()
    {
        var account = await _harness.CreateAccountAsync("Logs in twice");
        var answers = new List<AuthResponse>();
        foreach (var platform in new[] { "", "android" })
        {
            // The request is built here instead of through LoginBody so that the platform can vary
            // between empty and "android"; the account's access token and user id stay the same.
            var body = WireJson.Write(new RemoteControllerData.Auth.Request("facebook", account.AccessToken, account.UserId, platform, "emberkite"));
            var response = await _harness.PostAsync(WirePaths.Login, body);
            Assert.Equal(HttpStatusCode.OK, response.StatusCode);
            answers.Add(WireJson.Read<AuthResponse>(await response.Content.ReadAsStringAsync())!);
        }
        Assert.NotEqual(answers[0].AuthToken, answers[1].AuthToken);
        Assert.All(answers, answer => Assert.True(answer.AuthToken!.Length >= 32));
        Assert.Equal(("Logs in twice", "android"), (answers[1].Nickname, answers[1].Platform));
        // The avatar address is absolute, made from the server's own base address, so a client can
        // fetch it without knowing where the server listens.
        Assert.Equal(new Uri(_harness.Server.BaseUrl, WirePaths.LocalAvatar + account.UserId).ToString(), answers[1].AvatarUrl);
        // These uploads run after both logins, so the first one shows that a later login leaves
        // the earlier bearer working.
        foreach (var answer in answers)
        {
            var upload = await _harness.UploadAsync(answer.AuthToken!, "line", "{}");
            Assert.Equal(HttpStatusCode.OK, upload.Status);
        }
    }

    [Fact]
    public async Task Me_answers_the_account_behind_an_access_token_or_a_bearer()
    {
        var (account, bearer) = await _harness.SignInAsync("Who am I");
        // The profile endpoint takes either kind of token, and both must lead to the same account.
        foreach (var token in new[] { account.AccessToken!, bearer })
        {
            var response = await _harness.GetAsync(WirePaths.LocalMe, token);
            var profile = WireJson.Read<LocalAccountData.Profile>(await response.Content.ReadAsStringAsync())!;
            Assert.Equal((account.UserId, "Who am I"), (profile.UserId, profile.UserName));
            Assert.EndsWith(WirePaths.LocalAvatar + account.UserId, profile.AvatarUrl);
        }
    }

    [Fact]
    public async Task The_avatar_is_a_small_jpeg_of_a_disc_with_the_initial()
    {
        var account = await _harness.CreateAccountAsync("kite");
        var response = await _harness.GetAsync(WirePaths.LocalAvatar + account.UserId);
        Assert.Equal("image/jpeg", response.Content.Headers.ContentType?.MediaType);
        var jpeg = await response.Content.ReadAsByteArrayAsync();
        Assert.InRange(jpeg.Length, 500, 16 * 1024);
        var image = ImageResult.FromMemory(jpeg, ColorComponents.RedGreenBlue);
        Assert.Equal((128, 128), (image.Width, image.Height));
        // (2, 2) lies in the corner outside the disc; (64, 20) is on the vertical centre line, 44
        // pixels above the middle, inside the disc but clear of the letter.
        var corner = Pixel(image, 2, 2);
        var disc = Pixel(image, 64, 20);
        var letter = Pixel(image, 40, 40);   // the K's upright stroke
        // JPEG is lossy, so colours are compared with a margin and not for equality.
        Assert.True(Distance(corner, disc) > 60, "the disc stands out from the background");
        Assert.True(letter.R > 230 && letter.G > 230 && letter.B > 230, "the initial is white");
        // Drawn once and served the same each time.
        Assert.Equal(jpeg, await (await _harness.GetAsync(WirePaths.LocalAvatar + account.UserId)).Content.ReadAsByteArrayAsync());
    }

    private static (int R, int G, int B) Pixel(ImageResult image, int x, int y)
    {
        // Rows follow one another with three bytes a pixel: in the 128-wide avatar, (64, 20)
        // starts at (20 * 128 + 64) * 3 = 7872.
        var at = (y * image.Width + x) * 3;
        return (image.Data[at], image.Data[at + 1], image.Data[at + 2]);
    }

    /// <summary>
    /// Straight-line distance in RGB space, from 0 for equal colours to about 442 between black and
    /// white.
    /// </summary>
    private static double Distance((int R, int G, int B) a, (int R, int G, int B) b) =>
        Math.Sqrt(Math.Pow(a.R - b.R, 2) + Math.Pow(a.G - b.G, 2) + Math.Pow(a.B - b.B, 2));
}
