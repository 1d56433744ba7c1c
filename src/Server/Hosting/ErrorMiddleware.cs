using Emberkite.Server.Endpoints;

namespace Emberkite.Server.Hosting;

/// <summary>A fault of the server itself still answers with an error record; bad input never gets here.</summary>
internal sealed class ErrorMiddleware(RequestDelegate next, ILogger<LocalGameServer> log)
{
    private readonly RequestDelegate _next = next;
    private readonly ILogger<LocalGameServer> _log = log;

    public async Task InvokeAsync(HttpContext context)
    {
        try
        {
            await _next(context);
        }
        catch (Exception e) when (context.RequestAborted.IsCancellationRequested && e is OperationCanceledException or IOException)
        {
            // The client went away.
        }
        catch (BadHttpRequestException e)
        {
            if (!context.Response.HasStarted) await WireResponse.RefuseAsync(context, e.StatusCode, "the request could not be read");
        }
        catch (Exception e)
        {
            // The type and message only: no request data, which may hold a token.
            _log.LogError("Unhandled {Type}: {Message}", e.GetType().Name, e.Message);
            if (!context.Response.HasStarted) await WireResponse.RefuseAsync(context, StatusCodes.Status500InternalServerError, "internal error");
        }
    }
}
