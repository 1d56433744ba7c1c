namespace Emberkite.Tools.CutsceneMaker.Script;

/// <summary>A cutscene of the catalogue: its key (its folder), its clips in order and the moment of which clip its thumbnail shows.</summary>
internal sealed record Film(string Key, IReadOnlyList<ClipScript> Clips, int ThumbnailClip, float ThumbnailAt);
