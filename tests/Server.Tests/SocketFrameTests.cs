/*
 * Checks the JSON envelope of the socket channel on plain strings, with no connection open. The
 * tests cover how frames are written, how a frame's type and message are read back, and which type
 * of frame SocketEndpoint.Answer returns for a given input.
 */
using System.Text.Json;
using Emberkite.Server.Endpoints;
using static Emberkite.Protocol.SocketData;

namespace Emberkite.Server.Tests;

public sealed class SocketFrameTests
{
    [Fact]
    public void Frames_are_written_as_the_channel_expects()
    {
        // The ping writes its null Message out, while the bare envelope below drops the member, so
        // one shared rule for nulls would break one of the two.
        Assert.Equal("""{"type":"ping","Message":null}""", new Ping.Request().ToJson());
        Assert.Equal("""{"type":"ping","Message":null}""", new Ping.Response().ToJson());
        Assert.Equal("""{"type":"error","Message":"why"}""", WireJson.Write(new SocketMessage(WebSocketMessageType.Error, "why")));
        // An absent message is left out; the plain envelope has no text of its own.
        Assert.Equal("""{"type":"none"}""", WireJson.Write(new SocketMessage { Type = "none" }));
        Assert.Null(new SocketMessage(WebSocketMessageType.Ping, null).ToJson());
    }

    /// <summary>
    /// Digits in the type are taken as the enum's number, so "2" is Ping and "7" comes back as the
    /// bare value 7. An unknown name or a missing type gives null, not an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"type":"ping"}""", WebSocketMessageType.Ping)]
    [InlineData("""{"type":"PING","Message":null}""", WebSocketMessageType.Ping)]
    [InlineData("""{"Type":"Error","Message":{"code":3}}""", WebSocketMessageType.Error)]
    [InlineData("""{"type":"2"}""", WebSocketMessageType.Ping)]
    [InlineData("""{"type":"7"}""", (WebSocketMessageType)7)]
    [InlineData("""{"type":"pong"}""", null)]
    [InlineData("""{"Message":"x"}""", null)]
    public void A_frame_type_resolves_by_name_in_any_case_or_by_number(string frame, WebSocketMessageType? expected) =>
        Assert.Equal(expected, SocketMessage.FromJson(frame)!.ResolveType());

    [Fact]
    public void A_message_reads_as_the_type_asked_for_and_an_absent_one_is_reported()
    {
        Assert.Equal("hi", SocketMessage.FromJson("""{"type":"error","Message":"hi"}""")!.DeserializeMessage<string>());
        var reported = new List<string>();
        Assert.Null(SocketMessage.FromJson("""{"type":"error"}""")!.DeserializeMessage<string>(reported.Add));
        Assert.Equal(["Message is null"], reported);
        Assert.Throws<JsonException>(() => SocketMessage.FromJson("not json"));
    }

    /// <summary>
    /// FromJson throws on "not json", yet Answer must turn that text, and null, into an error
    /// frame.
    /// </summary>
    [Theory]
    [InlineData("""{"type":"ping","Message":null}""", "ping")]
    [InlineData("""{"type":"Ping"}""", "ping")]
    [InlineData("""{"type":"error","Message":"x"}""", "error")]
    [InlineData("not json", "error")]
    [InlineData(null, "error")]
    public void The_server_answers_a_ping_with_a_ping_and_anything_else_with_an_error(string? frame, string answerType) =>
        Assert.Equal(answerType, SocketMessage.FromJson(SocketEndpoint.Answer(frame))!.Type);
}
