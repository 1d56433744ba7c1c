using System.Net.Http.Headers;
using System.Text;
using Emberkite.Protocol;

namespace Emberkite;

/// <summary>
/// The one HTTP connection to the game server: its settings, default headers and bearer. It catches
/// nothing; a transport failure or the time-out fails the returned task.
/// </summary>
public sealed class Client
{
    public const float Timeout = 15f;

    private const string JsonMediaType = "application/json";

    // Kept for the life of the process: sockets and connection pools outlive a run on purpose.
    private static HttpClient? _http;

    private string? _bearer;

    /// <summary>How long one request may take; tests shorten it.</summary>
    internal static TimeSpan RequestTimeout { get; set; } = TimeSpan.FromSeconds(Timeout);

    internal static void ResetStatics() => RequestTimeout = TimeSpan.FromSeconds(Timeout);

    private static HttpClient Http => _http ??= CreateHttp();

    public void SetAuthToken(string? token) => _bearer = token ?? "";

    public void ResetAuthToken() => _bearer = null;

    public Task<(HttpResponseMessage Response, string Body)> SendGetAsync(string url) =>
        SendAsync(new HttpRequestMessage(HttpMethod.Get, url));

    public Task<(HttpResponseMessage Response, string Body)> SendPostAsync(string url, HttpContent content, IEnumerable<KeyValuePair<string, string>>? headers = null)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = content };
        foreach (var (name, value) in headers ?? []) request.Headers.TryAddWithoutValidation(name, value);
        return SendAsync(request);
    }

    public Task<(HttpResponseMessage Response, string Body)> SendPostAsync(string url, string contents, string mediaType) =>
        SendPostAsync(url, new StringContent(contents, Encoding.UTF8, mediaType));

    public Task<(HttpResponseMessage Response, string Body)> SendPostAsync<TBody>(string url, TBody contents, string mediaType) =>
        SendPostAsync(url, WireJson.Write(contents), mediaType);

    public async Task<(T? Record, (HttpResponseMessage Response, string Body) Answer)> SendGetAsync<T>(string url) where T : class
    {
        var answer = await SendGetAsync(url);
        return (WireJson.Read<T>(answer.Body), answer);
    }

    /// <summary>A refused status reads the body as the server's error record, logs it and fails.</summary>
    /// <exception cref="HttpRequestException">The status is outside 200 to 299.</exception>
    public async Task<(T? Record, (HttpResponseMessage Response, string Body) Answer)> SendPostAsync<T, TBody>(
        string url, TBody contents, string mediaType = JsonMediaType, IEnumerable<KeyValuePair<string, string>>? headers = null) where T : class
    {
        var answer = await SendPostAsync(url, new StringContent(WireJson.Write(contents), Encoding.UTF8, mediaType), headers);
        if (!answer.Response.IsSuccessStatusCode)
        {
            Debug.LogError(ReadError(answer.Body));
            throw new HttpRequestException("Failed to send post", null, answer.Response.StatusCode);
        }
        return (WireJson.Read<T>(answer.Body), answer);
    }

    /// <summary>The error record's text, or the status's lack of one; never throws.</summary>
    internal static string ReadError(string body)
    {
        try
        {
            return WireJson.Read<RemoteControllerData.ErrorMessage>(body)?.ToString() ?? "(no error record)";
        }
        catch (System.Text.Json.JsonException)
        {
            return "(the error body is not JSON)";
        }
    }

    private async Task<(HttpResponseMessage Response, string Body)> SendAsync(HttpRequestMessage request)
    {
        if (_bearer != null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", _bearer.Length == 0 ? null : _bearer);
        using var timeout = new CancellationTokenSource(RequestTimeout);
        try
        {
            var response = await Http.SendAsync(request, timeout.Token);
            var body = await response.Content.ReadAsStringAsync(timeout.Token);
            return (response, body);
        }
        catch (OperationCanceledException e) when (timeout.IsCancellationRequested)
        {
            throw new TimeoutException($"The server did not answer within {RequestTimeout.TotalSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture)} s", e);
        }
    }

    private static HttpClient CreateHttp()
    {
        var http = new HttpClient { Timeout = TimeSpan.FromSeconds(Timeout) };
        http.DefaultRequestHeaders.Accept.Add(new MediaTypeWithQualityHeaderValue(JsonMediaType));
        return http;
    }
}
