namespace Emberkite;

/// <summary>Tweens one float property of a renderer through its own property block, so the change stays with that renderer.</summary>
public static class RendererFloatAnimator
{
    /// <summary>The property starts at <paramref name="startValue"/> at once and reaches <paramref name="endValue"/> after <paramref name="duration"/> seconds.</summary>
    public static Tweener<float> AnimateFloat(SpriteRenderer renderer, string propertyName, float startValue, float endValue, float duration)
    {
        var block = new MaterialPropertyBlock();
        renderer.GetPropertyBlock(block);
        block.SetFloat(propertyName, startValue);
        renderer.SetPropertyBlock(block);
        return Tweens.To(() => block.GetFloat(propertyName), value =>
        {
            block.SetFloat(propertyName, value);
            if (renderer.IsAlive()) renderer.SetPropertyBlock(block);
        }, endValue, duration).SetTarget(renderer);
    }
}
