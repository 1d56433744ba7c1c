using Emberkite.Protocol;
using Emberkite.Server.Endpoints;

namespace Emberkite.Server.Cutscenes;

/// <summary>A cutscene's clip addresses, and the clips themselves with range requests.</summary>
internal static class CutsceneEndpoints
{
    public const string ClipsPath = "cutscenes";

    public static Task VideoAsync(HttpContext context)
    {
        var catalogue = context.RequestServices.GetRequiredService<ClipCatalogue>();
        var key = context.Request.Query["key"].ToString();
        var language = context.Request.Query["language"].ToString();
        if (catalogue.ClipsOf(key) is not { } clips)
            return WireResponse.WriteAsync(context, StatusCodes.Status404NotFound, new CutsceneNotFound(language));
        var request = context.Request;
        var baseUrl = $"{request.Scheme}://{request.Host}{request.PathBase}/{ClipsPath}/{Uri.EscapeDataString(key)}/";
        return WireResponse.WriteAsync(context, StatusCodes.Status200OK, new CutSceneVideoData
        {
            Key = key,
            Language = language,
            VideoUrls = [.. clips.Select(c => baseUrl + Uri.EscapeDataString(c))],
        });
    }

    public static Task ClipAsync(HttpContext context)
    {
        var catalogue = context.RequestServices.GetRequiredService<ClipCatalogue>();
        var key = context.Request.RouteValues["key"] as string ?? "";
        var file = context.Request.RouteValues["file"] as string ?? "";
        if (catalogue.Resolve(key, file) is not { } path)
            return WireResponse.RefuseAsync(context, StatusCodes.Status404NotFound, "no such clip");
        return Results.File(path, ClipCatalogue.ContentTypeOf(path), enableRangeProcessing: true).ExecuteAsync(context);
    }
}
