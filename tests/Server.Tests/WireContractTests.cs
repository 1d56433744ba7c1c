/*
 * Pins the JSON of the protocol records to exact texts, so that a renamed member, a changed order
 * or a different treatment of nulls fails a test. The Records table feeds one theory that writes
 * each record, compares it with its golden text, reads that text back and writes it again. The
 * other tests cover the reading rules of WireJson: loose name matching, empty bodies, bodies of
 * the wrong shape, and what ToString gives away. The text must match to the character, so a golden
 * text should change only when the wire format is meant to.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using AuthRequest = Emberkite.Protocol.RemoteControllerData.Auth.Request;
using AuthResponse = Emberkite.Protocol.RemoteControllerData.Auth.Response;
using ErrorMessage = Emberkite.Protocol.RemoteControllerData.ErrorMessage;
using GiftsResponse = Emberkite.Protocol.RemoteControllerData.Gifts.Get.Response;
using MarkRequest = Emberkite.Protocol.RemoteControllerData.Gifts.MarkAsApplied.Request;
using SyncRequest = Emberkite.Protocol.RemoteControllerData.Progress.Sync.Request;
using SyncResponse = Emberkite.Protocol.RemoteControllerData.Progress.Sync.Response;

namespace Emberkite.Server.Tests;

/// <summary>The records against the text the game and the server exchange, written and read back.</summary>
public sealed class WireContractTests
{
    public static TheoryData<string, object, string> Records => new()
    {
        { "error", new ErrorMessage("refused", JsonNode.Parse("""{"field":[1,"two",null]}""")), """{"error":"refused","details":{"field":[1,"two",null]}}""" },
        { "error, new", new ErrorMessage(), """{"error":null,"details":null}""" },
        { "error, text details", new ErrorMessage("x", JsonValue.Create("why")), """{"error":"x","details":"why"}""" },
        { "login", new AuthRequest("facebook", "t+k/n=", "id-1", "", "emberkite"), """{"auth_service":"facebook","auth_token":"t+k/n=","external_user_id":"id-1","platform":"","game":"emberkite"}""" },
        { "login, new", new AuthRequest(), """{"auth_service":null,"auth_token":null,"external_user_id":null,"platform":null,"game":null}""" },
        { "login answer", new AuthResponse { Nickname = "Ann", AvatarUrl = "http://h/a", AuthToken = "b", Platform = "" }, """{"nickname":"Ann","avatar_url":"http://h/a","auth_token":"b","platform":""}""" },
        { "upload", new SyncRequest("0f8fad5b-d9cb-469f-a165-70867728950e", "eyJhIjoxfQ=="), """{"state":"eyJhIjoxfQ==","guid":"0f8fad5b-d9cb-469f-a165-70867728950e"}""" },
        { "upload answer", new SyncResponse { UserId = "u", State = "e30=", Guid = "g" }, """{"user_id":"u","state":"e30=","guid":"g"}""" },
        { "no server save", new SyncResponse { UserId = "u" }, """{"user_id":"u","state":null,"guid":null}""" },
        { "cutscene, new", new CutSceneVideoData(), """{"key":null,"language":null,"video_urls":null}""" },
        { "cutscene", new CutSceneVideoData { Key = "intro", Language = "English", VideoUrls = ["http://v/1.mp4", "http://v/2.mp4"] }, """{"key":"intro","language":"English","video_urls":["http://v/1.mp4","http://v/2.mp4"]}""" },
        { "account request", new LocalAccountData.CreateRequest("Zoë <3"), """{"user_name":"Zoë <3"}""" },
        { "account", new LocalAccountData.Account { UserId = "u", AccessToken = "a", UserName = "Ann" }, """{"user_id":"u","access_token":"a","user_name":"Ann"}""" },
        { "profile", new LocalAccountData.Profile { UserId = "u", UserName = "Ann", AvatarUrl = "http://h/api/local/avatar/u" }, """{"user_id":"u","user_name":"Ann","avatar_url":"http://h/api/local/avatar/u"}""" },
        { "health", new HealthData { Status = "ok" }, """{"status":"ok"}""" },
        { "gift list", new GiftsResponse { GiftsData = [new() { Uuid = "u-1", Type = "Invite", Content = new() { RewardsData = [new() { Type = "Money", Value = "500" }] } }] },
            """{"gifts":[{"uuid":"u-1","type":"Invite","content":{"rewards":[{"type":"Money","value":"500"}]}}]}""" },
        { "gift list, new", new GiftsResponse(), """{"gifts":null}""" },
        { "gift, new", new GiftsResponse.GiftData(), """{"uuid":null,"type":null,"content":null}""" },
        { "mark", new MarkRequest(["u-1", "u-2"]), """{"gifts":["u-1","u-2"]}""" },
        { "mark, empty", new MarkRequest([]), """{"gifts":[]}""" },
        { "mark answer", new RemoteControllerData.Gifts.MarkAsApplied.Response { Status = "applied" }, """{"status":"applied"}""" },
        { "invite request", new RemoteControllerData.Invites.Create.Request(), "{}" },
        { "invite answer", new RemoteControllerData.Invites.Create.Response { ShortLink = "http://h/api/game/acceptInvite?code=abc" }, """{"shortLink":"http://h/api/game/acceptInvite?code=abc"}""" },
        { "accept answer", new RemoteControllerData.Invites.Accept.Response { Status = "accepted" }, """{"status":"accepted"}""" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_record_is_written_as_its_golden_text_and_reads_back_to_it(string name, object record, string golden)
    {
        // The table holds the records as plain objects, so the runtime type is passed to the
        // serializer to make it use the record's own members.
        var type = record.GetType();
        // Assert.True is used for its message: the label tells which row failed.
        Assert.True(golden == JsonSerializer.Serialize(record, type, WireJson.Options), name);
        var read = JsonSerializer.Deserialize(golden, type, WireJson.Options);
        // The read record is compared through its text, because lists and JSON nodes inside it
        // would not compare equal by content.
        Assert.Equal(golden, JsonSerializer.Serialize(read, type, WireJson.Options));
    }

    [Fact]
    public void Reading_matches_names_in_any_case_and_ignores_members_the_record_lacks()
    {
        // AUTH_TOKEN and Nickname differ in case from the written names and still land; score and
        // nested have no member to go to and are skipped. Members absent from the text stay null.
        var answer = WireJson.Read<AuthResponse>("""{"AUTH_TOKEN":"b","Nickname":"n","score":7,"nested":{"x":[1]}}""")!;
        Assert.Equal(("b", "n", null, null), (answer.AuthToken, answer.Nickname, answer.AvatarUrl, answer.Platform));
        var empty = WireJson.Read<SyncResponse>("{}")!;
        Assert.Equal((null, null, null), (empty.UserId, empty.State, empty.Guid));
    }

    /// <summary>
    /// Blank text is not valid JSON by itself, so Read has to treat it apart from a broken body,
    /// which throws in the next test.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("  \r\n")]
    [InlineData("null")]
    public void An_empty_body_or_json_null_is_no_record(string body)
    {
        Assert.Null(WireJson.Read<SyncResponse>(body));
        // The overload that takes bytes must follow the same rule as the one that takes text.
        Assert.Null(WireJson.Read<SyncResponse>(System.Text.Encoding.UTF8.GetBytes(body)));
    }

    /// <summary>
    /// The rows are text that is not JSON, an object cut off after its colon, a number where a
    /// string belongs, and an array in place of the object. ThrowsAny also accepts the subclasses
    /// of JsonException that the JSON reader throws.
    /// </summary>
    [Theory]
    [InlineData("<html>Bad gateway</html>")]
    [InlineData("""{"state":""")]
    [InlineData("""{"state":5}""")]
    [InlineData("[]")]
    public void A_body_that_is_not_the_record_fails_to_read(string body) =>
        Assert.ThrowsAny<JsonException>(() => WireJson.Read<SyncResponse>(body));

    [Fact]
    public void Texts_of_records_never_show_a_token()
    {
        // The text is a fixed phrase, so logging the answer doesn't reveal the token; the upload
        // answer below leaves its state out in the same way.
        Assert.Equal("Success auth message", new AuthResponse { AuthToken = "secret" }.ToString());
        Assert.Equal("Successfully synched progress", new SyncResponse { State = "e30=" }.ToString());
        // An error prints its full JSON, so whatever is put in its details shows up in the text.
        Assert.Equal("""{"error":"no","details":null}""", new ErrorMessage("no").ToString());
        Assert.DoesNotContain("secret", new LocalAccountData.Account { AccessToken = "secret" }.ToString());
    }
}
