using System.Runtime.CompilerServices;
using Emberkite.Engine.Video;

namespace Emberkite.Tests;

/// <summary>
/// Headless game runs play as a device without a video decoder, so films end at once as they do there;
/// the cutscene tests install the scripted decoder, and the ffmpeg tests the real one.
/// </summary>
internal static class NoVideoByDefault
{
    [ModuleInitializer]
    internal static void Install() => GameLoop.Started += static () => VideoPlayer.IsSupportedCheck = static () => false;
}
