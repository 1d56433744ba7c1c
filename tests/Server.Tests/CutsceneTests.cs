/*
 * Checks that the server answers a cutscene key with clip addresses and serves the clips behind
 * them. AskAsync requests the record for a key; the tests then fetch the clips over HTTP and
 * compare the bytes with the files under _bundled. Most tests use the harness started for their
 * own case, while the custom-folder test starts servers with other options. Name resolution and
 * the command-line default are also tested directly, without a request.
 */
using System.Net;
using System.Net.Http.Headers;
using Emberkite.Server.Cutscenes;
using Emberkite.Server.Hosting;

namespace Emberkite.Server.Tests;

/// <summary>Clip addresses per catalogue key, and the clips themselves, from the game's bundled folder or another.</summary>
public sealed class CutsceneTests : IAsyncLifetime
{
    /// <summary>
    /// Looked up once for the whole class. If the clips are missing, the static initializer throws
    /// and the tests here fail with that cause instead of with misleading 404s.
    /// </summary>
    private static readonly string _bundled = BundledClips.Find() ?? throw new InvalidOperationException("The bundled clips were not found.");
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    /// <summary>
    /// Escaping keeps a key such as "new_life/clip1.webm" one query value, with its slash sent as
    /// %2F.
    /// </summary>
    private static string Query(string key, string language) =>
        WirePaths.Cutscenes + "?key=" + Uri.EscapeDataString(key) + "&language=" + Uri.EscapeDataString(language);

    /// <summary>
    /// Takes the harness as a parameter so that tests with their own servers can use it. The body
    /// is read whatever the status, since a 404 also carries a record, with null members.
    /// </summary>
    private async Task<(HttpStatusCode Status, CutSceneVideoData Record)> AskAsync(ServerHarness harness, string key, string language = "English")
    {
        var response = await harness.Http.GetAsync(Query(key, language));
        return (response.StatusCode, WireJson.Read<CutSceneVideoData>(await response.Content.ReadAsStringAsync())!);
    }

    /// <summary>
    /// The language is echoed in the record but does not change the clips: English, Russian and an
    /// empty language get the same kind of answer.
    /// </summary>
    [Theory]
    [InlineData("new_life", "English", new[] { "clip1.webm", "clip2.webm", "clip3.webm" })]
    [InlineData("new_life", "Russian", new[] { "clip1.webm", "clip2.webm", "clip3.webm" })]
    [InlineData("top_job", "English", new[] { "clip1.webm", "clip2.webm" })]
    [InlineData("second_partner", "", new[] { "clip1.webm", "clip2.webm" })]
    public async Task A_catalogue_key_gets_absolute_addresses_of_its_clips_in_order_whatever_the_language(string key, string language, string[] clips)
    {
        var (status, record) = await AskAsync(_harness, key, language);

        Assert.Equal(HttpStatusCode.OK, status);
        Assert.Equal((key, language), (record.Key, record.Language));
        // The sequences are compared in order, so the right clips in the wrong order fail.
        Assert.Equal(clips.Select(c => new Uri(_harness.Server.BaseUrl, $"cutscenes/{key}/{c}").AbsoluteUri), record.VideoUrls);
        foreach (var url in record.VideoUrls!)
        {
            // A client without a base address can only follow an absolute address, so a relative
            // one would fail here.
            using var client = new HttpClient();
            var clip = await client.GetAsync(url);
            Assert.Equal((HttpStatusCode.OK, "video/webm"), (clip.StatusCode, clip.Content.Headers.ContentType?.MediaType));
            var file = Path.Combine(_bundled, key, url[(url.LastIndexOf('/') + 1)..]);
            Assert.Equal(await File.ReadAllBytesAsync(file), await clip.Content.ReadAsByteArrayAsync());
        }
    }

    [Theory]
    [InlineData("intro")]
    [InlineData("")]
    [InlineData("New_Life")]
    [InlineData("..")]
    [InlineData("new_life/clip1.webm")]
    public async Task Any_other_key_gets_404_with_a_null_key(string key)
    {
        // Keys are matched exactly: "New_Life" differs from "new_life" only in case and still gets
        // 404.
        var (status, record) = await AskAsync(_harness, key);
        Assert.Equal(HttpStatusCode.NotFound, status);
        Assert.Null(record.Key);
        Assert.Null(record.VideoUrls);
    }

    /// <summary>
    /// A negative from counts back from the end of the file, and a length of -1 means up to the
    /// end. Range ends are inclusive, so bytes=0-99 is 100 bytes.
    /// </summary>
    [Theory]
    [InlineData("bytes=0-99", 0, 100)]
    [InlineData("bytes=1000-", 1000, -1)]
    [InlineData("bytes=-500", -500, 500)]
    public async Task A_clip_is_served_in_ranges(string range, long from, long length)
    {
        var bytes = await File.ReadAllBytesAsync(Path.Combine(_bundled, "new_life", "clip2.webm"));
        var request = new HttpRequestMessage(HttpMethod.Get, "cutscenes/new_life/clip2.webm");
        request.Headers.Range = RangeHeaderValue.Parse(range);
        var response = await _harness.Http.SendAsync(request);

        // For bytes=-500 the start is the file size minus 500, and adding the length of 500 lands
        // on the end. For bytes=1000- the length of -1 selects the file size as the end.
        var start = from < 0 ? bytes.Length + from : from;
        var expected = bytes[(int)start..(length < 0 ? bytes.Length : (int)(start + length))];
        Assert.Equal(HttpStatusCode.PartialContent, response.StatusCode);
        // The length in Content-Range is the size of the whole file, not of the part sent.
        Assert.Equal(bytes.Length, response.Content.Headers.ContentRange!.Length);
        Assert.Equal(expected, await response.Content.ReadAsByteArrayAsync());
    }

    /// <summary>
    /// %2F and %5C are an encoded slash and backslash, so a name that would climb out of its folder
    /// travels inside a single path segment. The other cases name an image, a clip number outside
    /// the catalogue and an unknown key.
    /// </summary>
    [Theory]
    [InlineData("cutscenes/new_life/thumbnail.png")]
    [InlineData("cutscenes/new_life/clip9.webm")]
    [InlineData("cutscenes/intro/clip1.webm")]
    [InlineData("cutscenes/%2E%2E/CutscenesList.json")]
    [InlineData("cutscenes/new_life/..%2F..%2FCutscenesList.json")]
    [InlineData("cutscenes/new_life/%2Fetc%2Fpasswd")]
    [InlineData("cutscenes/new_life/..%5Cclip1.webm")]
    public async Task Nothing_but_the_catalogues_clips_is_served(string path)
    {
        var response = await _harness.Http.GetAsync(path);
        Assert.Equal(HttpStatusCode.NotFound, response.StatusCode);
    }

    [Theory]
    [InlineData("..", "CutscenesList.json")]
    [InlineData("new_life", "../top_job/clip1.webm")]
    [InlineData("new_life", "..\\clip1.webm")]
    [InlineData("new_life", "/etc/passwd")]
    [InlineData("/tmp", "clip1.webm")]
    [InlineData(".", "CutscenesList.json")]
    [InlineData("new_life", "")]
    public void A_name_that_is_not_one_plain_segment_resolves_to_nothing(string key, string file)
    {
        // Resolve is called directly so that the names arrive exactly as written, with no URL
        // parsing to tidy them first.
        Assert.Null(ClipCatalogue.Load(_bundled).Resolve(key, file));
        // The control: a good name does resolve, so the null above can't come from an empty
        // catalogue.
        Assert.NotNull(ClipCatalogue.Load(_bundled).Resolve("new_life", "clip1.webm"));
    }

    [Fact]
    public async Task Another_folder_serves_its_key_folders_videos_in_name_order_and_no_folder_serves_nothing()
    {
        // The GUID keeps runs that happen at the same time out of each other's folder.
        var folder = Path.Combine(Path.GetTempPath(), "emberkite-clips-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "demo"));
        // Each file holds its own name as text, which is enough to recognise it when served.
        // b.webm is written before a.mp4 so that name order differs from creation order, and
        // notes.txt must be left out as it is no video.
        foreach (var name in new[] { "b.webm", "a.mp4", "notes.txt" }) await File.WriteAllTextAsync(Path.Combine(folder, "demo", name), name);
        try
        {
            await using (var other = await ServerHarness.StartAsync(new GameServerOptions { ClipsDirectory = folder }))
            {
                var (status, record) = await AskAsync(other, "demo");
                Assert.Equal(HttpStatusCode.OK, status);
                Assert.Equal(["a.mp4", "b.webm"], record.VideoUrls!.Select(u => u[(u.LastIndexOf('/') + 1)..]));
                var mp4 = await other.Http.GetAsync("cutscenes/demo/a.mp4");
                Assert.Equal(("video/mp4", "a.mp4"), (mp4.Content.Headers.ContentType?.MediaType, await mp4.Content.ReadAsStringAsync()));
                // The given folder replaces the bundled one and isn't added to it, so a bundled
                // key is unknown here.
                Assert.Equal(HttpStatusCode.NotFound, (await AskAsync(other, "new_life")).Status);
            }
            // A null folder means no clips: both the record and the clip itself answer 404.
            await using var none = await ServerHarness.StartAsync(new GameServerOptions { ClipsDirectory = null });
            Assert.Equal(HttpStatusCode.NotFound, (await AskAsync(none, "new_life")).Status);
            Assert.Equal(HttpStatusCode.NotFound, (await none.Http.GetAsync("cutscenes/new_life/clip1.webm")).StatusCode);
        }
        finally
        {
            // Runs after both servers have been disposed, since their scopes end inside the try
            // block, and also when an assertion fails.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_command_line_takes_a_clips_folder_and_otherwise_finds_the_bundled_one()
    {
        Assert.Equal(_bundled, ServerCommandLine.Parse([])!.ClipsDirectory);
        // The parsed folder is stored as a full path, so the expected value goes through
        // GetFullPath as well.
        Assert.Equal(Path.GetFullPath(Path.GetTempPath()), ServerCommandLine.Parse(["--clips", Path.GetTempPath()])!.ClipsDirectory);
        Assert.Contains("no such folder", Assert.Throws<ArgumentException>(() => ServerCommandLine.Parse(["--clips", "/no/such/clips"])).Message);
    }
}
