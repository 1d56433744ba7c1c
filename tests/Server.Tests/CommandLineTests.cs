/*
 * Checks how command-line arguments become server options, and which are refused. Most tests call
 * ServerCommandLine.Parse directly and need no running server: a good line gives an options
 * object, a bad one throws ArgumentException. The last test goes through RunAsync, where the same
 * kind of refusal becomes an exit code and a message on the error writer. The tests share no
 * state, so their order doesn't matter.
 */
using Emberkite.Server.Faults;
using Emberkite.Server.Hosting;

namespace Emberkite.Server.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void The_defaults_listen_on_loopback_port_5080_with_a_data_folder_here()
    {
        var options = ServerCommandLine.Parse([])!;
        Assert.Equal(["http://127.0.0.1:5080"], options.Urls);
        Assert.Equal(("server-data", false), (options.DataDirectory, options.AllowRemote));
        Assert.Equal(500, options.InviteReward);
        Assert.Equal(1200, ServerCommandLine.Parse(["--invite-reward", "1200"])!.InviteReward);
    }

    [Theory]
    [InlineData("http://0.0.0.0:5080")]
    [InlineData("http://*:5080")]
    [InlineData("http://+:5080")]
    [InlineData("http://[::]:5080")]
    [InlineData("http://192.168.1.20:5080")]
    [InlineData("http://127.0.0.1:5080;http://example.org:80")]
    public void A_remote_address_is_refused_unless_allowed(string urls)
    {
        // The message must name the switch that lifts the refusal, and the same addresses must
        // then pass with it.
        var refused = Assert.Throws<ArgumentException>(() => ServerCommandLine.Parse(["--urls", urls]));
        Assert.Contains("--allow-remote", refused.Message);
        Assert.True(ServerCommandLine.Parse(["--urls", urls, "--allow-remote"])!.AllowRemote);
    }

    [Theory]
    [InlineData("http://localhost:5080")]
    [InlineData("http://127.0.0.2:5080")]
    [InlineData("http://[::1]:5080")]
    public void Loopback_addresses_are_taken(string url) => Assert.Equal([url], ServerCommandLine.Parse(["--urls", url])!.Urls);

    /// <summary>
    /// Three spellings must be recognised: keywords with Host, a URL, and keywords with Server and
    /// Port. Recognising only the first would let the others through as if they were SQLite
    /// strings.
    /// </summary>
    [Theory]
    [InlineData("Host=localhost;Database=emberkite;Username=game;Password=x")]
    [InlineData("postgresql://game:x@localhost/emberkite")]
    [InlineData("Server=db;Port=5432;User Id=game")]
    public void A_postgresql_connection_string_is_refused_as_not_built_yet(string connectionString)
    {
        var refused = Assert.Throws<ArgumentException>(() => ServerCommandLine.Parse(["--db", connectionString]));
        Assert.Contains("PostgreSQL is not built", refused.Message);
    }

    [Fact]
    public void A_sqlite_connection_string_is_taken() =>
        Assert.Equal("Data Source=/tmp/x.db", ServerCommandLine.Parse(["--db", "Data Source=/tmp/x.db"])!.ConnectionString);

    [Fact]
    public void Fault_switches_come_from_the_command_line()
    {
        // --fault may be repeated, each time with endpoint=fault. A bare 500 gives the ServerError
        // kind, while status:401 gives an Answer carrying that status; stall takes optional
        // seconds, so stall:1.5 holds for 1.5 s.
        var options = ServerCommandLine.Parse([
            "--fault", "progress=500", "--fault", "login=status:401", "--fault", "me=stall:1.5", "--fault", "ws=refuse",
            "--fault", "avatar=malformed", "--fault", "mark=status:409", "--fault", "accept=stall", "--silent-sockets", "--drop-sockets-after", "2", "--raw-frame", "{\"type\":7}"])!;
        var faults = options.Faults;
        Assert.Equal(FaultKind.ServerError, faults.Get(ServerEndpoint.Progress)!.Kind);
        Assert.Equal((FaultKind.Answer, 401), (faults.Get(ServerEndpoint.Login)!.Kind, faults.Get(ServerEndpoint.Login)!.Status));
        Assert.Equal(TimeSpan.FromSeconds(1.5), faults.Get(ServerEndpoint.LocalMe)!.StallFor);
        Assert.Equal(FaultKind.Refuse, faults.Get(ServerEndpoint.WebSocket)!.Kind);
        Assert.Equal(FaultKind.Malformed, faults.Get(ServerEndpoint.LocalAvatar)!.Kind);
        Assert.Equal((true, TimeSpan.FromSeconds(2), "{\"type\":7}"), (faults.SilentSockets, faults.DropSocketsAfter, faults.RawFrameOnOpen));
        Assert.Equal((FaultKind.Answer, 409), (faults.Get(ServerEndpoint.GiftMark)!.Kind, faults.Get(ServerEndpoint.GiftMark)!.Status));
        Assert.Equal(FaultKind.Stall, faults.Get(ServerEndpoint.AcceptInvite)!.Kind);
        // Endpoints not named on the line have no fault at all, which reads as null. The list
        // stays untouched although its neighbour, the mark, was given one.
        Assert.Null(faults.Get(ServerEndpoint.Health));
        Assert.Null(faults.Get(ServerEndpoint.GiftList));
    }

    /// <summary>
    /// The cases include a fault without "=", an unknown endpoint, a status that is not a
    /// three-digit code, and an option missing its value. 3000000000 is a valid number but exceeds
    /// the int maximum of 2147483647, so it must be refused and not wrap round.
    /// </summary>
    [Theory]
    [InlineData("--fault", "progress")]
    [InlineData("--fault", "shop=500")]
    [InlineData("--invite-reward", "-5")]
    [InlineData("--invite-reward", "lots")]
    [InlineData("--invite-reward", "3000000000")]
    [InlineData("--fault", "login=explode")]
    [InlineData("--fault", "login=status:42")]
    [InlineData("--drop-sockets-after", "soon")]
    [InlineData("--unknown", "x")]
    [InlineData("--data-dir")]
    public void A_wrong_option_is_refused(params string[] args) => Assert.Throws<ArgumentException>(() => ServerCommandLine.Parse(args));

    [Fact]
    public async Task The_program_refuses_a_remote_address_with_a_message_and_exit_code_2()
    {
        var output = new StringWriter();
        var error = new StringWriter();
        // The refusal goes to the error writer and the help text to the output writer, so each
        // message is looked for in its own stream.
        Assert.Equal(2, await ServerCommandLine.RunAsync(["--urls", "http://0.0.0.0:5080"], output, error));
        Assert.Contains("not a loopback address", error.ToString());
        Assert.Equal(0, await ServerCommandLine.RunAsync(["--help"], output, error));
        Assert.Contains("--data-dir", output.ToString());
    }
}
