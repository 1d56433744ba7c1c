/*
 * Checks the tween shortcuts on transforms, images and canvas groups: which object they register
 * as target, the value they end on, and how they are killed. It also covers the punch and shake
 * effects, which must move away and return exactly to where they started. Scene objects are
 * created per test and time advances through Step.
 */
using System.Numerics;
using Emberkite.Engine.Tweening;
using Emberkite.Engine.UI;

namespace Emberkite.Engine.Tests.Tweening;

public class TweenExtensionsTests : HeadlessTest
{
    [Fact]
    public void Every_shortcut_targets_its_component_and_completes_on_its_end_value()
    {
        var ui = new GameObject("panel", ui: true);
        var rect = ui.RectTransform;
        var image = ui.AddComponent<Image>();
        var group = ui.AddComponent<CanvasGroup>();
        var plain = new GameObject("plain").Transform;

        // Make is a delegate so that a tween exists only once its turn comes. Otherwise tweens
        // sharing a target would run together and the final IsTweening check would fail. Order
        // matters too: the image fade expects the red left by the colour case before it.
        var cases = new (Func<Tween> Make, object Target, Func<bool> AtEnd)[]
        {
            (() => plain.DOMove(new Vector3(1, 2, 3), 1), plain, () => plain.Position == new Vector3(1, 2, 3)),
            (() => plain.DOMoveX(4, 1), plain, () => plain.Position.X == 4),
            (() => plain.DOMoveY(5, 1), plain, () => plain.Position.Y == 5),
            (() => plain.DOLocalMove(new Vector3(6, 7, 0), 1), plain, () => plain.LocalPosition == new Vector3(6, 7, 0)),
            (() => plain.DOLocalMoveX(8, 1), plain, () => plain.LocalPosition.X == 8),
            (() => plain.DOLocalMoveY(9, 1), plain, () => plain.LocalPosition.Y == 9),
            (() => plain.DOScale(2f, 1), plain, () => plain.LocalScale == new Vector3(2)),
            (() => plain.DOScale(new Vector3(1, 2, 3), 1), plain, () => plain.LocalScale == new Vector3(1, 2, 3)),
            (() => plain.DOLocalRotate(450f, 1), plain, () => plain.LocalRotation == 450f),
            (() => rect.DOAnchorPos(new Vector2(10, 20), 1), rect, () => rect.AnchoredPosition == new Vector2(10, 20)),
            (() => rect.DOAnchorPosX(30, 1), rect, () => rect.AnchoredPosition.X == 30),
            (() => rect.DOAnchorPosY(40, 1), rect, () => rect.AnchoredPosition.Y == 40),
            (() => rect.DOSizeDelta(new Vector2(50, 60), 1), rect, () => rect.SizeDelta == new Vector2(50, 60)),
            (() => image.DOColor(Color.Red, 1), image, () => image.Color == Color.Red),
            (() => image.DOFade(0.25f, 1), image, () => image.Color == Color.Red.WithAlpha(0.25f)),
            (() => image.DOFillAmount(0.3f, 1), image, () => image.FillAmount == 0.3f),
            (() => group.DOFade(0.2f, 1), group, () => group.Alpha == 0.2f),
        };

        foreach (var (make, target, atEnd) in cases)
        {
            var tween = make();
            // Twenty steps are a third of the one-second duration, so the tween is still running
            // when its target is checked and Complete has to jump to the end.
            Step(20);
            Assert.Same(target, tween.Target);
            Assert.True(Tweens.IsTweening(target));
            tween.Complete();
            Assert.True(atEnd(), $"a tween on {target} did not end on its value");
            Assert.False(Tweens.IsTweening(target));
        }
    }

    [Fact]
    public void DOKill_kills_only_the_tweens_on_that_target()
    {
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        a.DOScale(2f, 1f);
        a.DOLocalMoveX(5f, 1f);
        var other = b.DOScale(2f, 1f).SetId("other");

        // Returns the number of tweens killed, here both on a.
        Assert.Equal(2, a.DOKill());
        Assert.False(Tweens.IsTweening(a));
        Assert.True(other.IsActive);
        Assert.Equal(1, Tweens.Kill("other", complete: true));
        // Killing with complete set first puts the tween on its end value, so b reaches the full
        // scale.
        Assert.Equal(new Vector3(2f), b.LocalScale);
    }

    /// <summary>
    /// With elasticity 1 the scale swings to both sides of the start; with 0 it swings only
    /// outward.
    /// </summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void Punches_swing_out_and_settle_on_the_start(float elasticity, bool swingsBelowStart)
    {
        var transform = new GameObject("button").Transform;
        transform.DOPunchScale(new Vector3(0.2f), 0.5f, vibrato: 10, elasticity: elasticity);
        float max = 1f, min = 1f;
        // Thirty steps cover the whole 0.5 s, so the last scale read is the settled one.
        for (var i = 0; i < 30; i++)
        {
            Step();
            max = Math.Max(max, transform.LocalScale.X);
            min = Math.Min(min, transform.LocalScale.X);
        }
        Assert.True(max > 1.15f, $"peaked at {max}");
        Assert.Equal(swingsBelowStart, min < 0.99f);
        // The comparison is exact: a leftover offset would add up over repeated punches.
        Assert.Equal(Vector3.One, transform.LocalScale);
    }

    [Fact]
    public void Shakes_repeat_with_the_same_seed_and_return_home()
    {
        List<Vector3> Run()
        {
            var transform = new GameObject("shaker").Transform;
            // Seeding before the shake is created makes both runs draw the same random numbers,
            // and a new transform gives them the same starting point.
            RandomSource.Seed(7);
            transform.DOShakePosition(0.5f, 10f);
            var path = new List<Vector3>();
            for (var i = 0; i < 30; i++)
            {
                Step();
                path.Add(transform.LocalPosition);
            }
            return path;
        }

        var first = Run();
        Assert.Equal(first, Run());
        // Rules out a shake that hardly moves, which would also repeat and end at zero.
        Assert.Contains(first, p => p.Length() > 3f);
        Assert.Equal(Vector3.Zero, first[^1]);
    }
}
