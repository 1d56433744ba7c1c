/*
 * Drives a garment through its outline and fade animations and reads back what is drawn: sprite
 * alpha, outline width and sparkle triggers. Garment() assembles an inactive object and switches
 * it on last, so the garment starts with its renderer and sparkles in place. Tests then advance
 * frames with Step, 60 to the second, and check the state between the phases. Width and Glow read
 * shader values through Property, from the renderer's own property block.
 */
using System.Numerics;

namespace Emberkite.Tests.BlackJack;

/// <summary>The sprite garment: its outline copy, taking it off with the outline and sparkles, and the renderer's float tween.</summary>
public sealed class GarmentTests : GameTest
{
    /// <summary>
    /// The Assert.Same checks rely on Load giving the same object for the same path on each call.
    /// </summary>
    private static Sprite Picture() => SpriteUtility.Load("BlackJack/Chips/Chip_Teal")!;

    private static (BJGarment Garment, List<Animator> Sparkles) Garment(int sparkles = 2)
    {
        var go = new GameObject("Hat", ui: false);
        // Kept inactive until the sprite, its order and the sparkle children exist; the garment
        // derives its outline from them.
        go.SetActive(false);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = Picture();
        sprite.SortingOrder = 4;
        var effects = new List<Animator>();
        for (var i = 0; i < sparkles; i++)
        {
            var child = new GameObject("Sparkle", ui: false, go.Transform);
            // The animator is returned to the test because the effect's play trigger is read from
            // it.
            effects.Add(child.AddComponent<Animator>());
            child.AddComponent<BJGarmentEffect>();
        }
        var garment = go.AddComponent<BJGarment>();
        go.SetActive(true);
        return (garment, effects);
    }

    [Fact]
    public void The_outline_is_a_copy_of_the_sprite_one_order_above_it_and_starts_off()
    {
        var (garment, _) = Garment();
        var outline = garment.OutlineRenderer!;

        // The order is the sprite's 4 plus 1, so the outline is drawn over the garment.
        Assert.Equal(("Chip_Teal (Outline)", 5), (outline.GameObject.Name, outline.SortingOrder));
        Assert.Same(Picture(), outline.Sprite);
        Assert.Same(garment.Transform, outline.Transform.Parent);
        Assert.Equal(Vector3.One, outline.Transform.LocalScale);
        Assert.False(outline.Enabled);
        Assert.Equal(0f, Width(outline));
    }

    [Fact]
    public void Taking_it_off_shows_the_outline_for_a_second_and_a_half_then_fades_it_and_plays_the_sparkles()
    {
        RandomSource.Seed(3);
        var (garment, sparkles) = Garment();
        var sprite = garment.GetComponent<SpriteRenderer>()!;
        var outline = garment.OutlineRenderer!;

        // A garment starts visible, so asking for that again starts no animation and leaves the
        // object's name alone; a real change renames it after its sprite.
        garment.SetVisible(true, true); // already on: nothing
        Assert.Equal("Hat", garment.GameObject.Name);
        garment.Hide();
        // Visible turns false as soon as Hide is called, while the sprite stays opaque until the
        // fade; it tells the wanted state, not what is on screen.
        Assert.Equal(("Chip_Teal [Undressed]", false), (garment.GameObject.Name, garment.Visible));

        Step(47); // 0.78 s: the outline has come up
        Assert.Equal((true, 4f, 1f), (outline.Enabled, Width(outline), sprite.Color.A));
        Step(40); // 1.45 s: still dressed, sparkles not yet
        Assert.Equal(1f, sprite.Color.A);
        Assert.All(sparkles, s => Assert.False(s.IsTriggerSet(BJGarmentEffect.PlayTrigger)));
        Step(21); // 1.8 s: faded, sparkles played, the outline going out
        Assert.Equal(0f, sprite.Color.A);
        Assert.All(sparkles, s => Assert.True(s.IsTriggerSet(BJGarmentEffect.PlayTrigger)));
        // Frame 138, 2.3 s after Hide: the outline is back to width 0 and its renderer is off.
        Step(30);
        Assert.Equal((false, 0f), (outline.Enabled, Width(outline)));
    }

    [Fact]
    public void Without_animation_it_goes_at_once_and_comes_back_at_once()
    {
        var (garment, _) = Garment(sparkles: 0);
        var sprite = garment.GetComponent<SpriteRenderer>()!;

        garment.SetVisible(false, false);
        // No Step is needed: without animation the alpha is set within the call and the outline is
        // never switched on.
        Assert.Equal((0f, false), (sprite.Color.A, garment.OutlineRenderer!.Enabled));
        garment.SetVisible(true, false);
        Assert.Equal(("Chip_Teal [Dressed]", 1f), (garment.GameObject.Name, sprite.Color.A));
    }

    [Fact]
    public void A_second_sprite_renderer_under_the_garment_is_taken_as_its_outline()
    {
        var go = new GameObject("Scarf", ui: false);
        go.SetActive(false);
        go.AddComponent<SpriteRenderer>().Sprite = Picture();
        var child = new GameObject("Glow", ui: false, go.Transform).AddComponent<SpriteRenderer>();
        var garment = go.AddComponent<BJGarment>();
        go.SetActive(true);

        Assert.Same(child, garment.OutlineRenderer);
        Assert.Same(Picture(), child.Sprite);
        // The existing child was given the garment's sprite and no further outline object was
        // created beside it.
        Assert.Single(go.Transform.Children);
    }

    [Fact]
    public void The_float_tween_starts_the_property_at_once_and_keeps_it_on_its_own_renderer()
    {
        var a = new GameObject("A", ui: false).AddComponent<SpriteRenderer>();
        var b = new GameObject("B", ui: false).AddComponent<SpriteRenderer>();

        var tween = RendererFloatAnimator.AnimateFloat(a, "_Glow", 2f, 6f, 1f).SetEase(Ease.Linear);
        // The start value is written before any frame has run, so the first picture does not show
        // an old value.
        Assert.Equal(2f, Glow(a));
        Step(30);
        // Half of the one-second tween: 2 + (6 - 2) * 0.5 = 4. The margin of 0.2 allows about
        // three frames of drift.
        Assert.InRange(Glow(a), 3.8f, 4.2f);
        Step(40);

        Assert.False(tween.IsActive);
        // B was never written and reads 0, which shows that the value sits on A's renderer and not
        // on something both share.
        Assert.Equal((6f, 0f), (Glow(a), Glow(b)));
    }

    private static float Width(SpriteRenderer renderer) => Property(renderer, BJGarment.OutlineWidthPropertyName);

    private static float Glow(SpriteRenderer renderer) => Property(renderer, "_Glow");

    private static float Property(SpriteRenderer renderer, string name)
    {
        var block = new MaterialPropertyBlock();
        renderer.GetPropertyBlock(block);
        return block.GetFloat(name);
    }
}
