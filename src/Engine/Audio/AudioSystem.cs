namespace Emberkite.Engine;

internal static class AudioSystem
{
    internal static void Reset(IAudioBackend backend) { }

    internal static void Update() { }
}
