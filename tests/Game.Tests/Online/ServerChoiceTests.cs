/*
 * Checks how ApplicationConfig.UseServer turns one chosen address into the HTTP base and the
 * socket address, and that RemoteController gives no request address without a choice.
 */
namespace Emberkite.Tests.Online;

public sealed class ServerChoiceTests : GameTest
{
    /// <summary>
    /// The base ends in one slash whether or not the input does, and a path is kept. The scheme
    /// decides the socket's: https with path /emberkite gives wss and /emberkite/ws.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:5080", "http://127.0.0.1:5080/", "ws://127.0.0.1:5080/ws")]
    [InlineData("http://127.0.0.1:5080/", "http://127.0.0.1:5080/", "ws://127.0.0.1:5080/ws")]
    [InlineData("https://games.example/emberkite", "https://games.example/emberkite/", "wss://games.example/emberkite/ws")]
    [InlineData("http://host:8080/base/", "http://host:8080/base/", "ws://host:8080/base/ws")]
    public void A_chosen_server_gives_the_http_base_and_the_socket_at_its_ws_path(string url, string serverHost, string webSocketUrl)
    {
        ApplicationConfig.UseServer(new Uri(url));

        Assert.Equal(serverHost, ApplicationConfig.ServerHost);
        Assert.Equal(webSocketUrl, ApplicationConfig.WebSocketUrl);
    }

    [Fact]
    public void Without_a_chosen_server_no_request_has_an_address()
    {
        Assert.False(WebSocketBehaviour.ServerChosen);
        Assert.NotNull(ApplicationConfig.ServerHost); // the build's setting alone does not put the game online
        Assert.Null(RemoteController.Url(Protocol.WirePaths.Progress));
    }
}
