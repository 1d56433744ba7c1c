/*
 * Runs a server at the lowest log level with a provider that keeps the lines in memory, sends it
 * requests that carry a bearer, an access token and a user id, and then searches the text for
 * those three values. The requests cover good and failed logins, uploads, the account and avatar
 * addresses and a WebSocket. The server is stopped before the lines are joined, so what it logs
 * while shutting down is searched too.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using Emberkite.Server.Hosting;
using Microsoft.Extensions.Logging;

namespace Emberkite.Server.Tests;

public sealed class LogTests
{
    [Fact]
    public async Task No_token_or_user_id_reaches_the_log_at_any_level()
    {
        var capture = new CapturingLoggerProvider();
        // Trace lets the most detailed messages through; at a higher minimum they would be
        // filtered out before reaching the provider and the test would prove less.
        await using var harness = await ServerHarness.StartAsync(new GameServerOptions
        {
            MinimumLogLevel = LogLevel.Trace,
            ConfigureLogging = logging => logging.AddProvider(capture),
        });
        var (account, bearer) = await harness.SignInAsync("Private");
        await harness.UploadAsync(bearer, "line", "{}");
        await harness.UploadAsync(bearer, "other", "{}");
        // The user id is real and the token is not, so this takes the failed login path, where a
        // message is likely to mention who tried.
        await harness.PostAsync(WirePaths.Login, ServerHarness.LoginBody(new LocalAccountData.Account { UserId = account.UserId, AccessToken = "wrong" }));
        await harness.GetAsync(WirePaths.LocalMe, account.AccessToken);
        // Here the user id is part of the address, so a log line that prints the request path
        // would give it away.
        await harness.GetAsync(WirePaths.LocalAvatar + account.UserId);
        using (var socket = new ClientWebSocket())
        {
            socket.Options.SetRequestHeader("Authorization", "Bearer " + bearer);
            await socket.ConnectAsync(harness.Server.WebSocketUrl, CancellationToken.None);
            await socket.SendAsync(Encoding.UTF8.GetBytes("{\"type\":\"ping\"}"), WebSocketMessageType.Text, true, CancellationToken.None);
            // Waiting for the reply makes sure that the server has handled the message before the
            // socket closes.
            await socket.ReceiveAsync(new byte[256], CancellationToken.None);
            await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
        }
        await harness.Server.StopAsync();

        var log = string.Join("\n", capture.Lines);
        // Guards against an empty capture: if the provider were not attached, the searches below
        // would pass without proving anything.
        Assert.Contains("Login", log);
        foreach (var secret in new[] { bearer, account.AccessToken!, account.UserId! })
        {
            Assert.DoesNotContain(secret, log);
        }
    }

    private sealed class CapturingLoggerProvider : ILoggerProvider
    {
        /// <summary>
        /// The server logs from several threads at once, so the queue must take concurrent writes.
        /// Loggers of all categories share it.
        /// </summary>
        public ConcurrentQueue<string> Lines { get; } = new();

        public ILogger CreateLogger(string categoryName) => new Logger(categoryName, Lines);

        public void Dispose()
        {
        }

        private sealed class Logger(string category, ConcurrentQueue<string> lines) : ILogger
        {
            public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

            /// <summary>
            /// Leaves filtering to the minimum level given in the options.
            /// </summary>
            public bool IsEnabled(LogLevel logLevel) => true;

            /// <summary>
            /// The exception is written out in full after the message, since its text or stack
            /// trace could hold a secret that the message does not.
            /// </summary>
            public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
                lines.Enqueue($"{category} {logLevel}: {formatter(state, exception)} {exception}");
        }
    }
}
