/*
 * Serializes a record to UTF-8 JSON and sends it as a complete response; RefuseAsync wraps an
 * error text in a record and goes the same way.
 */
using Emberkite.Protocol;

namespace Emberkite.Server.Endpoints;

/// <summary>Writes records as the wire's compact JSON.</summary>
internal static class WireResponse
{
    public const string JsonContentType = "application/json; charset=utf-8";

    public static Task WriteAsync<T>(HttpContext context, int status, T record)
    {
        var bytes = WireJson.WriteUtf8(record);
        // Status and headers must be set before the body write, since that starts the response and
        // fixes them.
        context.Response.StatusCode = status;
        context.Response.ContentType = JsonContentType;
        context.Response.ContentLength = bytes.Length;
        return context.Response.Body.WriteAsync(bytes, context.RequestAborted).AsTask();
    }

    /// <summary>A refusal: the status and an error record.</summary>
    public static Task RefuseAsync(HttpContext context, int status, string error) =>
        WriteAsync(context, status, new RemoteControllerData.ErrorMessage(error));
}
