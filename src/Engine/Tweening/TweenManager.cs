namespace Emberkite.Engine.Tweening;

internal static class TweenManager
{
    internal static void Reset() { }

    internal static void Update(float deltaTime, float unscaledDeltaTime) { }
}
