using Emberkite.Protocol;

namespace Emberkite.Server.Endpoints;

/// <summary>Health and the refusals routing makes.</summary>
internal static class SimpleEndpoints
{
    private static readonly byte[] _health = WireJson.WriteUtf8(new HealthData { Status = HealthData.Ok });

    public static Task HealthAsync(HttpContext context)
    {
        context.Response.ContentType = WireResponse.JsonContentType;
        context.Response.ContentLength = _health.Length;
        return context.Response.Body.WriteAsync(_health, context.RequestAborted).AsTask();
    }

    /// <summary>The error record of a refusal that routing made without a body.</summary>
    public static Task StatusAsync(HttpContext context)
    {
        var status = context.Response.StatusCode;
        return WireResponse.RefuseAsync(context, status, status switch
        {
            StatusCodes.Status404NotFound => "no such endpoint",
            StatusCodes.Status405MethodNotAllowed => "this endpoint takes another method",
            _ => $"refused with status {status}",
        });
    }
}
