/*
 * Checks that updating running tweens allocates no managed memory. Long float tweens, looping
 * vector tweens and looping sequences with callbacks are created first, then warmed up, and only
 * then is the thread's allocation counter compared across 120 updates.
 */
using System.Numerics;
using Emberkite.Engine.Tweening;

namespace Emberkite.Engine.Tests.Tweening;

public class TweenAllocationTests : HeadlessTest
{
    [Fact]
    public void Stepping_running_tweens_allocates_nothing()
    {
        var values = new float[500];
        for (var i = 0; i < values.Length; i++)
        {
            // The lambdas need a copy per pass, because a for loop shares one i among all its
            // closures.
            var index = i;
            Tweens.To(() => values[index], v => values[index] = v, 1f, 100f + i);
        }
        var position = Vector3.Zero;
        for (var i = 0; i < 50; i++)
            Tweens.To(() => position, v => position = v, Vector3.One, 0.2f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutElastic);
        var ticks = 0;
        for (var i = 0; i < 20; i++)
            Tweens.Sequence()
                .Append(Tweens.To(() => values[0], _ => { }, 1f, 0.1f))
                .AppendCallback(() => ticks++)
                .Append(Tweens.To(() => values[1], _ => { }, 1f, 0.1f))
                .SetLoops(-1);

        // Forty updates, about 0.67 s, take the 0.2 s loops through several turns before measuring
        // begins.
        for (var i = 0; i < 40; i++) TweenManager.Update(1f / 60f, 1f / 60f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++) TweenManager.Update(1f / 60f, 1f / 60f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(values[^1] > 0f);
        // The 160 updates last about 2.67 s, so 20 sequences with one callback per 0.2 s loop tick
        // roughly 260 times; this proves the loops really ran.
        Assert.True(ticks > 200);
    }
}
