using System.Text.Json;
using System.Text.Json.Serialization;

namespace Emberkite;

/// <summary>
/// The settings that differ between builds and servers, read from the "ApplicationConfig" resource.
/// Never written at run time. Fields that name a template hold its resource path.
/// </summary>
public sealed class ApplicationConfig
{
    public const string ResourcePath = "ApplicationConfig";

    private static readonly JsonSerializerOptions _jsonOptions = new() { ReadCommentHandling = JsonCommentHandling.Skip };

    private static ApplicationConfig? _instance;

    [JsonInclude] internal int _targetFrameRate = 60;
    [JsonInclude] internal string? _kernelTemplate;
    [JsonInclude] internal bool _forceProdServer;
    [JsonInclude] internal string? _serverHost;
    [JsonInclude] internal string? _serverHostDev;
    [JsonInclude] internal string? _webSocketUrl;
    [JsonInclude] internal string? _webSocketUrlDev;
    [JsonInclude] internal string? _gameSlug;
    [JsonInclude] internal double _pingTimeout = 10;
    [JsonInclude] internal bool _logSocketMessages;
    [JsonInclude] internal int _rewardForLogin;
    [JsonInclude] internal int _rewardForInvite;
    [JsonInclude] internal bool _disableCutScenesOnLowEndDevices = true;
    [JsonInclude] internal int _minMemoryCountInDevice = 1000;
    [JsonInclude] internal string? _debugPanelCombination;

    internal static void ResetStatics() => _instance = null;

    /// <summary>The loaded asset; null only when the build lacks it.</summary>
    public static ApplicationConfig? Instance
    {
        get
        {
            if (_instance != null) return _instance;
            Resources.RegisterJsonLoader<ApplicationConfig>(_jsonOptions);
            _instance = Resources.Load<ApplicationConfig>(ResourcePath);
            return _instance;
        }
    }

    public static Prefab? KernelTemplate =>
        Instance?._kernelTemplate is { Length: > 0 } path ? Resources.Load<Prefab>(path) : null;

    public static string? ServerHost => Instance?.ChooseServer(Instance._serverHost, Instance._serverHostDev);

    public static string? WebSocketUrl => Instance?.ChooseServer(Instance._webSocketUrl, Instance._webSocketUrlDev);

    public static string? GameSlug => Instance?._gameSlug;

    public static bool LogSocketMessages => Instance is { } config && config._logSocketMessages && IsDevelopmentRun;

    public static double PingTimeout => Instance?._pingTimeout ?? 10;

    public static int RewardForLogin => Instance?._rewardForLogin ?? 0;

    public static int RewardForInvite => Instance?._rewardForInvite ?? 0;

    public static bool DisableCutScenesOnLowEndDevices => Instance?._disableCutScenesOnLowEndDevices ?? true;

    public static int MinMemoryCountInDevice => Instance?._minMemoryCountInDevice ?? 1000;

    /// <summary>The tap code that unlocks the debug tools of development builds.</summary>
    public static string? DebugPanelCombination => Instance?._debugPanelCombination;

    /// <summary>The editor or a development build; a release build is neither.</summary>
    private static bool IsDevelopmentRun => Application.IsEditor || Application.IsDebugBuild;

    /// <summary>Requests the configured frame rate from the engine; called once after the first scene has loaded.</summary>
    public static void Apply()
    {
        if (Instance is not { } config)
        {
            Debug.LogError("ApplicationConfig not found; the frame rate stays as it is");
            return;
        }
        Application.TargetFrameRate = config._targetFrameRate;
    }

    /// <summary>Developer command: the objects holding a pause of the game clock.</summary>
    public static void PrintPauseObjects() => Debug.Log(string.Join(", ", TimeController.PauseObjects));

    /// <summary>
    /// Points this run at a game server: its HTTP base (ending in "/") and the socket at its "ws" path, in
    /// both builds' settings. The loaded asset is shared by later runs, so a copy takes the change.
    /// </summary>
    public static void UseServer(Uri baseUrl)
    {
        ArgumentNullException.ThrowIfNull(baseUrl);
        if (Instance is not { } loaded) return;
        var config = JsonSerializer.Deserialize<ApplicationConfig>(JsonSerializer.Serialize(loaded, _jsonOptions), _jsonOptions)!;
        var host = baseUrl.GetLeftPart(UriPartial.Path);
        if (!host.EndsWith('/')) host += "/";
        var socket = new UriBuilder(host) { Scheme = baseUrl.Scheme == Uri.UriSchemeHttps ? "wss" : "ws" };
        socket.Path += Protocol.WirePaths.WebSocket;
        config._serverHost = config._serverHostDev = host;
        config._webSocketUrl = config._webSocketUrlDev = socket.Uri.ToString();
        _instance = config;
    }

    /// <summary>Replaces the loaded asset; tests use it to try other values.</summary>
    internal static void Override(ApplicationConfig? config) => _instance = config;

    private string? ChooseServer(string? production, string? development) =>
        _forceProdServer || !IsDevelopmentRun ? production : development;
}
