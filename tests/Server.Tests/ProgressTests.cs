/*
 * Uploads saves through the harness and checks the stored copy from the answers alone. An answer
 * carries the guid, state and revision the server holds after the request, so a later upload
 * doubles as a read. The rule under test is that an upload replaces the copy when its guid matches
 * and its revision, if sent, is current; otherwise the copy stays and is sent back. A replacement
 * raises the revision by one, starting from 1.
 */
using System.Net;

namespace Emberkite.Server.Tests;

/// <summary>What an upload does to the stored copy, and what it answers.</summary>
public sealed class ProgressTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Fact]
    public async Task The_first_upload_is_stored_and_answered_as_no_server_save()
    {
        var (account, bearer) = await _harness.SignInAsync("First");
        var (status, answer, revision) = await _harness.UploadAsync(bearer, "line-a", """{"characters":[1]}""");
        // A null State and Guid tell the client that there was no earlier save, while revision 1
        // shows that the upload was stored all the same.
        Assert.Equal((HttpStatusCode.OK, account.UserId, null, null, 1L), (status, answer!.UserId, answer.State, answer.Guid, revision));

        // The next upload of another line meets what the first stored.
        var (_, conflict, _) = await _harness.UploadAsync(bearer, "line-b", """{"characters":[]}""");
        Assert.Equal(("line-a", """{"characters":[1]}"""), (conflict!.Guid, ServerHarness.Decode(conflict.State)));
    }

    [Fact]
    public async Task The_same_line_replaces_the_copy_and_another_line_leaves_it_untouched()
    {
        var (_, bearer) = await _harness.SignInAsync("Lines");
        await _harness.UploadAsync(bearer, "line-a", """{"v":1}""");

        // No revision is sent here, so the matching guid alone is enough to replace the copy.
        var replaced = await _harness.UploadAsync(bearer, "line-a", """{"v":2}""");
        Assert.Equal(("line-a", """{"v":2}""", 2L), (replaced.Answer!.Guid, ServerHarness.Decode(replaced.Answer.State), replaced.Revision));

        // The answer is still 200-style data, not an error: it holds line-a at revision 2, and the
        // 99 is dropped.
        var other = await _harness.UploadAsync(bearer, "line-b", """{"v":99}""");
        Assert.Equal(("line-a", """{"v":2}""", 2L), (other.Answer!.Guid, ServerHarness.Decode(other.Answer.State), other.Revision));

        // Revision 3 follows directly on 2, so the upload of line-b in between used up no number.
        var again = await _harness.UploadAsync(bearer, "line-a", """{"v":3}""");
        Assert.Equal(("""{"v":3}""", 3L), (ServerHarness.Decode(again.Answer!.State), again.Revision));
    }

    [Fact]
    public async Task An_upload_from_a_stale_revision_is_answered_like_another_line()
    {
        var (_, bearer) = await _harness.SignInAsync("Two devices");
        var first = await _harness.UploadAsync(bearer, "line", """{"device":"one","n":1}""");
        // Both devices saw revision 1; the first uploads again and moves the copy on.
        var moved = await _harness.UploadAsync(bearer, "line", """{"device":"one","n":2}""", first.Revision);
        Assert.Equal(2L, moved.Revision);

        // The guid matches but the upload is based on revision 1 while the copy is at 2, so the
        // first device's n 2 comes back and the second device's data is not stored.
        var stale = await _harness.UploadAsync(bearer, "line", """{"device":"two","n":1}""", first.Revision);
        Assert.Equal(("""{"device":"one","n":2}""", 2L), (ServerHarness.Decode(stale.Answer!.State), stale.Revision));

        // Sending the revision from the stale answer resolves the conflict: 2 is current, so the
        // copy is replaced and moves to 3.
        var current = await _harness.UploadAsync(bearer, "line", """{"device":"two","n":3}""", stale.Revision);
        Assert.Equal(("""{"device":"two","n":3}""", 3L), (ServerHarness.Decode(current.Answer!.State), current.Revision));
    }

    [Fact]
    public async Task Every_answer_is_the_records_own_json_byte_for_byte()
    {
        var (_, bearer) = await _harness.SignInAsync("Exact");
        // The order gives three kinds of answer: nothing stored yet, the same line replaced, and
        // another line met by the stored copy. The quotes and the accent exercise escaping in the
        // guid.
        foreach (var guid in new[] { "line \"quoted\" é", "line \"quoted\" é", "other" })
        {
            var response = await _harness.PostAsync(WirePaths.Progress, ServerHarness.UploadBody(guid, """{"name":"Zoë \u2764 +/="}"""), bearer);
            var body = await response.Content.ReadAsStringAsync();
            // Reading the body into the record and writing it again must give the same text, so
            // field order, nulls and escaping all have to agree with WireJson.
            Assert.Equal(WireJson.Write(WireJson.Read<RemoteControllerData.Progress.Sync.Response>(body)), body);
        }
    }

    [Fact]
    public async Task Each_account_keeps_a_copy_of_its_own()
    {
        var (_, ann) = await _harness.SignInAsync("Ann");
        var (_, bob) = await _harness.SignInAsync("Bob");
        await _harness.UploadAsync(ann, "ann-line", """{"who":"ann"}""");
        var bobFirst = await _harness.UploadAsync(bob, "bob-line", """{"who":"bob"}""");
        // Ann already has a copy, so a null state for Bob shows that the lookup is by account.
        Assert.Null(bobFirst.Answer!.State);
    }

    [Fact]
    public async Task Uploads_at_once_of_one_line_each_replace_the_copy_once()
    {
        var (_, bearer) = await _harness.SignInAsync("Busy");
        // Puts the copy at revision 1, so the sixteen uploads below all replace and none is a
        // first save.
        await _harness.UploadAsync(bearer, "line", """{"n":0}""");
        var uploads = await Task.WhenAll(Enumerable.Range(1, 16).Select(n => _harness.UploadAsync(bearer, "line", $$"""{"n":{{n}}}""")));
        Assert.All(uploads, upload => Assert.Equal(HttpStatusCode.OK, upload.Status));
        // Sixteen replacements starting from 1 must yield 2 to 17, without a gap or a repeat; a
        // lost update would show as a duplicate. They are sorted because the requests may finish
        // in any order.
        Assert.Equal(Enumerable.Range(2, 16).Select(n => (long?)n), uploads.Select(upload => upload.Revision).Order());
    }
}
