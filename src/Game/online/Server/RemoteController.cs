using System.Globalization;
using System.Net;
using System.Text;
using Emberkite.Protocol;
using Emberkite.SaveSystem;
using AuthRequest = Emberkite.Protocol.RemoteControllerData.Auth.Request;
using AuthResponse = Emberkite.Protocol.RemoteControllerData.Auth.Response;
using SyncRequest = Emberkite.Protocol.RemoteControllerData.Progress.Sync.Request;
using SyncResponse = Emberkite.Protocol.RemoteControllerData.Progress.Sync.Response;

namespace Emberkite;

/// <summary>
/// The game server's operations, one per endpoint, over the one shared <see cref="Client"/>. Started on
/// the main thread and continued there, so the statics need no lock. Neither a token nor a user id is
/// ever written to the log.
/// </summary>
public static partial class RemoteController
{
    public const int MaxAttempts = 3;

    private const string JsonMediaType = "application/json";

    private static int _attempts;

    public static SemaphoreSlim SyncSemaphore { get; private set; } = new(1, 1);

    public static SemaphoreSlim PollGiftsSemaphore { get; private set; } = new(1, 1);

    public static Client Client { get; private set; } = new();

    public static string? AuthToken { get; private set; }

    public static bool Authenticated { get; private set; }

    /// <summary>Empty on the desktop: the server knows only the phone platforms by name.</summary>
    public static string PlatformString => "";

    internal static int Attempts => _attempts;

    internal static void ResetStatics()
    {
        _attempts = 0;
        SyncSemaphore = new SemaphoreSlim(1, 1);
        PollGiftsSemaphore = new SemaphoreSlim(1, 1);
        GiftList.ResetStatics();
        Client = new Client();
        AuthToken = null;
        Authenticated = false;
        Client.ResetStatics();
    }

    /// <summary>
    /// Joins the server's base address and a path with exactly one slash; null when the program was not
    /// pointed at a server (then the game plays offline) or none is configured.
    /// </summary>
    public static string? Url(string path)
    {
        if (!WebSocketBehaviour.ServerChosen || ApplicationConfig.ServerHost is not { Length: > 0 } host) return null;
        return host.TrimEnd('/') + "/" + path.TrimStart('/');
    }

    /// <summary>
    /// Logs in with the sign-in account's id and access token. A refused or token-less answer is retried
    /// up to <see cref="MaxAttempts"/> times; the count carries over to later calls until a login succeeds.
    /// </summary>
    public static async Task RetrieveAuthToken(string id, string token)
    {
        while (true)
        {
            (HttpResponseMessage Response, string Body) answer;
            try
            {
                var url = Url(WirePaths.Login) ?? throw new InvalidOperationException("No server is configured");
                var request = new AuthRequest(RemoteControllerData.Auth.Service, token, id, PlatformString, ApplicationConfig.GameSlug);
                answer = await Client.SendPostAsync(url, WireJson.Write(request), JsonMediaType);
            }
            catch (Exception e)
            {
                // The message names the address and the failure, never the request's body.
                Debug.LogWarning($"Server: the login did not reach the server: {e.GetBaseException().Message}");
                return;
            }

            var status = answer.Response.StatusCode;
            if (status == HttpStatusCode.OK && WireJson.Read<AuthResponse>(answer.Body) is { AuthToken: { } bearer } && !string.IsNullOrWhiteSpace(bearer))
            {
                _attempts = 0;
                AuthToken = bearer;
                Client.SetAuthToken(bearer);
                Authenticated = true;
                Debug.Log("Authenticated");
                return;
            }

            LogErrorCode((int)status);
            Debug.LogError("Attempts remaining: " + string.Format(CultureInfo.InvariantCulture, "{0}. ", MaxAttempts - _attempts) + "Retrying...");
            // A 200 without a token has no error record to show; any other body must be one.
            Debug.LogError(status == HttpStatusCode.OK ? "The login answer carries no auth_token" : ReadErrorStrict(answer.Body));
            if (_attempts < MaxAttempts)
            {
                _attempts++;
                continue;
            }
            Debug.LogError("Attempts exceeded");
            return;
        }
    }

    /// <summary>Uploads the save; the server's copy, or null for none or a failure. One runs at a time.</summary>
    public static async Task<SaveData?> SyncProgress(string state, string guid) =>
        (await SyncProgress(state, guid, revision: null)).Save;

    /// <summary>
    /// The upload with the revision of the stored copy this device last saw (none: the device has seen none).
    /// Every failure is logged and answered <see cref="ProgressAnswer.Failed"/>; the slot is always released.
    /// </summary>
    public static Task<ProgressAnswer> SyncProgress(string state, string guid, long? revision) =>
        SyncProgress(Encoding.UTF8.GetBytes(state), guid, revision);

    /// <summary>
    /// The upload of the save's UTF-8 bytes. Base64, the request's JSON and the answer's decoding run on the
    /// thread pool: they are tens of kilobytes, and the main thread only starts the request and takes the copy.
    /// </summary>
    public static async Task<ProgressAnswer> SyncProgress(ReadOnlyMemory<byte> stateUtf8, string guid, long? revision)
    {
        var gate = SyncSemaphore;
        await gate.WaitAsync();
        try
        {
            var url = Url(WirePaths.Progress) ?? throw new InvalidOperationException("No server is configured");
            var (state, json) = await Task.Run(() =>
            {
                var encoded = Convert.ToBase64String(stateUtf8.Span);
                return (encoded, WireJson.Write(new SyncRequest(guid, encoded)));
            });
            KeyValuePair<string, string>[] headers = revision is { } known
                ? [new(WireHeaders.SaveRevision, known.ToString(CultureInfo.InvariantCulture))]
                : [];
            var answer = await Client.SendPostAsync(url, new StringContent(json, Encoding.UTF8, JsonMediaType), headers);
            if (!answer.Response.IsSuccessStatusCode)
            {
                Debug.LogError(Client.ReadError(answer.Body));
                throw new HttpRequestException("Failed to send post", null, answer.Response.StatusCode);
            }
            long? stored = answer.Response.Headers.TryGetValues(WireHeaders.SaveRevision, out var values)
                && long.TryParse(values.FirstOrDefault(), NumberStyles.None, CultureInfo.InvariantCulture, out var parsed) ? parsed : null;
            return await Task.Run(() => ReadAnswer(answer.Body, state, stored));
        }
        catch (Exception e)
        {
            Debug.LogError($"Server: the progress sync failed: {e.GetType().Name}: {e.GetBaseException().Message}");
            return ProgressAnswer.Failed;
        }
        finally
        {
            gate.Release();
        }
    }

    /// <summary>The cutscene's video addresses; an empty record on any failure.</summary>
    public static async Task<CutSceneVideoData?> GetCutSceneVideo(string key, string language)
    {
        var result = new CutSceneVideoData();
        try
        {
            var url = Url(WirePaths.Cutscenes + "?key=" + key + "&language=" + language) ?? throw new InvalidOperationException("No server is configured");
            var (record, _) = await Client.SendGetAsync<CutSceneVideoData>(url);
            result = record;
        }
        catch (Exception e)
        {
            Debug.LogError($"Server: the cutscene video could not be fetched: {e.GetBaseException().Message}");
        }
        return result;
    }

    /// <summary>Signs the client out of the server: no request carries the bearer any more.</summary>
    public static void ResetAuthToken()
    {
        Client.ResetAuthToken();
        AuthToken = null;
        Authenticated = false;
    }

    public static void LogErrorCode(int statusCode)
    {
        var name = Enum.IsDefined(typeof(HttpStatusCode), statusCode) ? ((HttpStatusCode)statusCode).ToString() : statusCode.ToString(CultureInfo.InvariantCulture);
        Debug.LogError($"Failed to auth ({name})");
    }

    /// <summary>The answer's copy; a state of null is the server's word that it had none and keeps the upload.</summary>
    /// <exception cref="FormatException">The answer has no record, no state at all, or a state that is no save.</exception>
    private static ProgressAnswer ReadAnswer(string body, string sentState, long? revision)
    {
        var record = WireJson.Read<SyncResponse>(body) ?? throw new FormatException("The progress answer has no record");
        if (record.State == null)
        {
            if (!HasMember(body, "state")) throw new FormatException("The progress answer has no state");
            return new ProgressAnswer(true, null, revision, UploadKept: true);
        }
        var save = SaveJson.FromUtf8(Convert.FromBase64String(record.State));
        // The server answers a copy it took with the very bytes it was sent.
        return new ProgressAnswer(true, save, revision, UploadKept: string.Equals(record.State, sentState, StringComparison.Ordinal));
    }

    private static bool HasMember(string json, string name)
    {
        using var document = System.Text.Json.JsonDocument.Parse(json);
        return document.RootElement.ValueKind == System.Text.Json.JsonValueKind.Object
            && document.RootElement.EnumerateObject().Any(member => string.Equals(member.Name, name, StringComparison.OrdinalIgnoreCase));
    }

    // A body that is not an error record fails the login, as a page of a proxy in front of the server would.
    private static string ReadErrorStrict(string body) =>
        WireJson.Read<RemoteControllerData.ErrorMessage>(body)?.ToString() ?? "(no error record)";
}
