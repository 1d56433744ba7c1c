using Emberkite.Protocol;

namespace Emberkite.Server.Endpoints;

/// <summary>Health, cutscene videos (none are kept yet) and the answer to a path the server does not have.</summary>
internal static class SimpleEndpoints
{
    private static readonly byte[] _health = WireJson.WriteUtf8(new HealthData { Status = HealthData.Ok });

    public static Task HealthAsync(HttpContext context)
    {
        context.Response.ContentType = WireResponse.JsonContentType;
        context.Response.ContentLength = _health.Length;
        return context.Response.Body.WriteAsync(_health, context.RequestAborted).AsTask();
    }

    public static Task CutscenesAsync(HttpContext context) =>
        WireResponse.RefuseAsync(context, StatusCodes.Status404NotFound, "no video is kept for this cutscene");

    public static Task NotFoundAsync(HttpContext context) =>
        WireResponse.RefuseAsync(context, StatusCodes.Status404NotFound, "no such endpoint");
}
