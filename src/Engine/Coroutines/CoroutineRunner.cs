using System.Collections;

namespace Emberkite.Engine;

/// <summary>Runs routines that belong to no behaviour; they live until they end or are stopped.</summary>
public static class CoroutineRunner
{
    public static Coroutine Start(IEnumerator routine) => World.Current.Coroutines.Start(routine, null);

    public static void Stop(Coroutine? coroutine)
    {
        if (coroutine != null) World.Current.Coroutines.Stop(coroutine);
    }
}
