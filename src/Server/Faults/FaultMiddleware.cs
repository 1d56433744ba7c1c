/*
 * Wraps the endpoints that carry a ServerEndpointTag, counting their requests and replacing or
 * delaying their work while a fault is set. It runs after routing, because the tag is read from
 * the endpoint that routing chose. InvokeAsync does the counting and asks ApplyAsync whether the
 * real endpoint should still run.
 */
using System.Text;
using Emberkite.Server.Endpoints;

namespace Emberkite.Server.Faults;

/// <summary>Counts each request of a named endpoint and, while its switch is on, answers it the faulty way.</summary>
internal sealed class FaultMiddleware(RequestDelegate next, FaultSwitches faults, ServerActivity activity, IHostApplicationLifetime lifetime)
{
    private readonly RequestDelegate _next = next;
    private readonly FaultSwitches _faults = faults;
    private readonly ServerActivity _activity = activity;
    private readonly IHostApplicationLifetime _lifetime = lifetime;

    public async Task InvokeAsync(HttpContext context)
    {
        if (context.GetEndpoint()?.Metadata.GetMetadata<ServerEndpointTag>() is not { } tag)
        {
            await _next(context);
            return;
        }
        _activity.Begin(tag.Endpoint);
        try
        {
            // With no fault set, the first test already lets the request through. With one, only a
            // timed stall that ran its course returns true; the other kinds have answered or
            // aborted by then.
            if (_faults.Get(tag.Endpoint) is not { } fault || await ApplyAsync(context, fault))
                await _next(context);
        }
        finally
        {
            // Runs even when the endpoint throws, or the in-flight count would stay too high and
            // inflate later maximums.
            _activity.End(tag.Endpoint);
        }
    }

    /// <summary>Answers as the fault says; true when the request should then go on as usual.</summary>
    private async Task<bool> ApplyAsync(HttpContext context, EndpointFault fault)
    {
        switch (fault.Kind)
        {
            case FaultKind.Refuse:
                context.Abort();
                return false;
            case FaultKind.Stall:
                // Ends the wait when the client leaves or the server stops; without the second
                // token an endless stall would hold up shutdown.
                using (var stop = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, _lifetime.ApplicationStopping))
                {
                    try
                    {
                        // A null StallFor waits until cancelled, so only a given duration, such as
                        // 2 seconds, reaches the return of true below.
                        await Task.Delay(fault.StallFor ?? Timeout.InfiniteTimeSpan, stop.Token);
                    }
                    catch (OperationCanceledException)
                    {
                        context.Abort();
                        return false;
                    }
                }
                return true;
            case FaultKind.ServerError:
                await WireResponse.RefuseAsync(context, StatusCodes.Status500InternalServerError, "internal error by fault switch");
                return false;
            case FaultKind.Malformed:
                await WriteAsync(context, StatusCodes.Status200OK, EndpointFault.MalformedBody, "application/json");
                return false;
            default:
                await WriteAsync(context, fault.Status, fault.Body ?? "", fault.ContentType);
                return false;
        }
    }

    private static async Task WriteAsync(HttpContext context, int status, string body, string contentType)
    {
        context.Response.StatusCode = status;
        context.Response.ContentType = contentType;
        await context.Response.Body.WriteAsync(Encoding.UTF8.GetBytes(body), context.RequestAborted);
    }
}
