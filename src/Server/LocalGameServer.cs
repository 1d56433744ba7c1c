using Emberkite.Protocol;
using Emberkite.Server.Avatars;
using Emberkite.Server.Cutscenes;
using Emberkite.Server.Endpoints;
using Emberkite.Server.Faults;
using Emberkite.Server.Hosting;
using Emberkite.Server.Security;
using Emberkite.Server.Storage;

namespace Emberkite.Server;

/// <summary>
/// The game server, started in this process: the program's command line runs one, and tests start one on
/// a free loopback port with a data folder of their own.
/// </summary>
public sealed class LocalGameServer : IAsyncDisposable
{
    private readonly WebApplication _app;
    private readonly SocketHub _sockets;
    private readonly IGameStore _store;

    private LocalGameServer(WebApplication app, GameServerOptions options, Uri baseUrl)
    {
        _app = app;
        _sockets = app.Services.GetRequiredService<SocketHub>();
        _store = app.Services.GetRequiredService<IGameStore>();
        Options = options;
        BaseUrl = baseUrl;
        WebSocketUrl = new UriBuilder(baseUrl) { Scheme = baseUrl.Scheme == Uri.UriSchemeHttps ? "wss" : "ws", Path = "/" + WirePaths.WebSocket }.Uri;
        Activity = app.Services.GetRequiredService<ServerActivity>();
    }

    /// <summary>The base address, ending in '/', so the wire's paths join it with one slash.</summary>
    public Uri BaseUrl { get; }

    public Uri WebSocketUrl { get; }

    public GameServerOptions Options { get; }

    /// <summary>The switches that make endpoints misbehave; they act on the next request.</summary>
    public FaultSwitches Faults => Options.Faults;

    public ServerActivity Activity { get; }

    public int OpenSockets => _sockets.OpenCount;

    /// <summary>Starts a server keeping its data in <paramref name="dataDirectory"/>, on a free 127.0.0.1 port unless the options name addresses.</summary>
    /// <exception cref="ArgumentException">An address is not loopback without <see cref="GameServerOptions.AllowRemote"/>, or the connection string is refused.</exception>
    public static async Task<LocalGameServer> StartAsync(string dataDirectory, GameServerOptions? options = null, CancellationToken cancellationToken = default)
    {
        options ??= new GameServerOptions();
        options.DataDirectory = dataDirectory;
        var urls = options.Urls.Count > 0 ? options.Urls : ["http://127.0.0.1:0"];
        ListenAddresses.Check(urls, options.AllowRemote);
        Directory.CreateDirectory(dataDirectory);
        var store = StoreConnection.Open(options.ConnectionString, dataDirectory, TimeProvider.System);
        await store.InitializeAsync(cancellationToken);

        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
        {
            ApplicationName = typeof(LocalGameServer).Assembly.GetName().Name,
            ContentRootPath = dataDirectory,
            Args = [],
        });
        builder.WebHost.UseUrls([.. urls]);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // The endpoints keep their own limits and answer 413 themselves; this only bounds what they drain.
            kestrel.Limits.MaxRequestBodySize = RequestBody.DrainLimit + options.MaxProgressBytes;
        });
        builder.Host.ConfigureHostOptions(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        ConfigureLogging(builder.Logging, options);
        builder.Services.AddSingleton(options);
        builder.Services.AddSingleton(options.Faults);
        builder.Services.AddSingleton<IGameStore>(store);
        builder.Services.AddSingleton<ServerActivity>();
        builder.Services.AddSingleton<SessionLookup>();
        builder.Services.AddSingleton<SocketHub>();
        builder.Services.AddSingleton<AvatarCache>();
        builder.Services.AddSingleton(ClipCatalogue.Load(options.ClipsDirectory));

        var app = builder.Build();
        Map(app);
        await app.StartAsync(cancellationToken);
        var address = app.Urls.First();
        return new LocalGameServer(app, options, new Uri(address.TrimEnd('/') + "/"));
    }

    /// <summary>
    /// Gives an account a gift as it is, type and content included, as the server's own operators would;
    /// tests and the bench use it to fill a gift list. The uuid of the new gift.
    /// </summary>
    public Task<string> AddGiftAsync(string userId, string type, string contentJson, CancellationToken cancellationToken = default) =>
        _store.AddGiftAsync(userId, type, contentJson, cancellationToken);

    /// <summary>Drops every open socket at once, without a close frame.</summary>
    public void DropSockets() => _sockets.DropAll();

    /// <summary>Sends <paramref name="text"/> as it is to every open socket.</summary>
    public Task SendRawFrameAsync(string text) => _sockets.SendRawAsync(text);

    /// <summary>Ends when the server stops (Ctrl+C, SIGTERM, or <see cref="StopAsync"/>).</summary>
    public Task WaitForShutdownAsync() => _app.WaitForShutdownAsync();

    public async Task StopAsync()
    {
        _sockets.DropAll();
        await _app.StopAsync();
    }

    public async ValueTask DisposeAsync()
    {
        await StopAsync();
        await _app.DisposeAsync();
        await _store.DisposeAsync();
    }

    private static void ConfigureLogging(ILoggingBuilder logging, GameServerOptions options)
    {
        logging.ClearProviders();
        logging.SetMinimumLevel(options.MinimumLogLevel);
        // The framework's request logs carry paths, and a path may carry a user id: none below warnings.
        logging.AddFilter("Microsoft", LogLevel.Warning);
        logging.AddFilter("System", LogLevel.Warning);
        if (options.ConfigureLogging is { } configure) configure(logging);
        else logging.AddSimpleConsole(console => console.SingleLine = true);
    }

    private static void Map(WebApplication app)
    {
        app.UseMiddleware<ErrorMiddleware>();
        // What routing refuses on its own (no such path, a wrong method) still gets an error record.
        app.UseStatusCodePages(context => SimpleEndpoints.StatusAsync(context.HttpContext));
        app.UseWebSockets(new WebSocketOptions { KeepAliveInterval = TimeSpan.FromSeconds(30) });
        app.UseRouting();
        app.UseMiddleware<FaultMiddleware>();

        Tag(app.MapGet("/" + WirePaths.Health, SimpleEndpoints.HealthAsync), ServerEndpoint.Health);
        Tag(app.MapPost("/" + WirePaths.Login, LoginEndpoint.HandleAsync), ServerEndpoint.Login);
        Tag(app.MapPost("/" + WirePaths.Progress, ProgressEndpoint.HandleAsync), ServerEndpoint.Progress);
        Tag(app.MapGet("/" + WirePaths.Gifts, GiftEndpoints.ListAsync), ServerEndpoint.GiftList);
        Tag(app.MapPost("/" + WirePaths.Gifts, GiftEndpoints.MarkAsync), ServerEndpoint.GiftMark);
        Tag(app.MapPost("/" + WirePaths.CreateInvite, InviteEndpoints.CreateAsync), ServerEndpoint.CreateInvite);
        Tag(app.MapGet("/" + WirePaths.AcceptInvite, InviteEndpoints.AcceptAsync), ServerEndpoint.AcceptInvite);
        Tag(app.MapGet("/" + WirePaths.Cutscenes, CutsceneEndpoints.VideoAsync), ServerEndpoint.Cutscenes);
        Tag(app.MapGet("/" + CutsceneEndpoints.ClipsPath + "/{key}/{file}", CutsceneEndpoints.ClipAsync), ServerEndpoint.CutsceneClips);
        Tag(app.MapPost("/" + WirePaths.LocalAccounts, LocalAccountEndpoints.CreateAsync), ServerEndpoint.LocalAccounts);
        Tag(app.MapGet("/" + WirePaths.LocalMe, LocalAccountEndpoints.MeAsync), ServerEndpoint.LocalMe);
        Tag(app.MapGet("/" + WirePaths.LocalAvatar + "{userId}", LocalAccountEndpoints.AvatarAsync), ServerEndpoint.LocalAvatar);
        Tag(app.Map("/" + WirePaths.WebSocket, SocketEndpoint.HandleAsync), ServerEndpoint.WebSocket);
    }

    private static void Tag(IEndpointConventionBuilder endpoint, ServerEndpoint name) => endpoint.WithMetadata(new ServerEndpointTag(name));
}
