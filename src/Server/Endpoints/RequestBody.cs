using System.Buffers;
using System.Text.Json;
using Emberkite.Protocol;

namespace Emberkite.Server.Endpoints;

/// <summary>Reads a request's body as a record, within a size limit; what it cannot read it refuses, never with a 500.</summary>
internal static class RequestBody
{
    public const int SmallLimit = 64 * 1024;

    /// <summary>
    /// How much of an oversized body is still read and thrown away, so the client, still sending, gets to
    /// see the 413 instead of a broken connection. Beyond it the connection is dropped.
    /// </summary>
    public const long DrainLimit = 64L * 1024 * 1024;

    /// <summary>The record, or null after a refusal has been written (413 over the limit, 400 not JSON or empty).</summary>
    public static async Task<T?> ReadAsync<T>(HttpContext context, long limit) where T : class
    {
        var bytes = await ReadBytesAsync(context, limit);
        if (bytes is null)
        {
            await WireResponse.RefuseAsync(context, StatusCodes.Status413PayloadTooLarge, $"the body is over {limit} bytes");
            return null;
        }
        T? record;
        try
        {
            record = WireJson.Read<T>(bytes.WrittenSpan);
        }
        catch (JsonException)
        {
            await WireResponse.RefuseAsync(context, StatusCodes.Status400BadRequest, "the body is not a JSON record of this endpoint");
            return null;
        }
        if (record is null) await WireResponse.RefuseAsync(context, StatusCodes.Status400BadRequest, "the body is empty");
        return record;
    }

    /// <summary>The whole body, or null when it is longer than <paramref name="limit"/>.</summary>
    private static async Task<ArrayBufferWriter<byte>?> ReadBytesAsync(HttpContext context, long limit)
    {
        var declared = context.Request.ContentLength;
        var body = context.Request.Body;
        if (declared > limit)
        {
            await DrainAsync(context, declared.Value);
            return null;
        }
        var buffer = new ArrayBufferWriter<byte>((int)Math.Clamp(declared ?? 4096, 256, limit + 1));
        while (true)
        {
            var read = await body.ReadAsync(buffer.GetMemory(16 * 1024), context.RequestAborted);
            if (read == 0) return buffer;
            buffer.Advance(read);
            if (buffer.WrittenCount > limit)
            {
                await DrainAsync(context, declared);
                return null;
            }
        }
    }

    private static async Task DrainAsync(HttpContext context, long? declared)
    {
        if (declared > DrainLimit)
        {
            context.Response.Headers.Connection = "close";
            return;
        }
        var scratch = ArrayPool<byte>.Shared.Rent(64 * 1024);
        try
        {
            long total = 0;
            int read;
            while ((read = await context.Request.Body.ReadAsync(scratch, context.RequestAborted)) > 0)
            {
                if ((total += read) > DrainLimit) break;
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(scratch);
        }
    }
}
