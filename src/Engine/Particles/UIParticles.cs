using System.Numerics;
using Emberkite.Engine.UI;

namespace Emberkite.Engine;

/// <summary>
/// Draws the particles of the <see cref="ParticleSystem"/> on its object, in the UI tree where the object
/// sits: each one a square of its current size, turned by its rotation, tinted by its colour and this
/// graphic's colour. Without a sprite a particle is a plain square. It takes no pointer hits. The renderer
/// draws one graphic per object, so give the system an object of its own.
/// </summary>
public sealed class UIParticles : Graphic
{
    private ParticleSystem? _system;

    public UIParticles() => RaycastTarget = false;

    public Sprite? Sprite { get; set; }

    /// <summary>The system drawn; the one on the same object unless set.</summary>
    public ParticleSystem? ParticleSystem
    {
        get => _system ??= GetComponent<ParticleSystem>();
        set => _system = value;
    }

    internal override void Draw(in UIDrawContext context)
    {
        var system = ParticleSystem;
        if (system == null || system.ParticleCount == 0) return;
        var tint = FinalColor(context);
        if (tint.A <= 0f) return;

        // Maps simulation space to canvas space: local particles ride on the object's matrix, world
        // particles are first brought into the object's space.
        var toCanvas = system.Main.SimulationSpace == ParticleSimulationSpace.World
            ? Transform.WorldToLocalMatrix * context.World
            : context.World;
        var pixels = context.Mapping.Scale * MathF.Sqrt(toCanvas.M21 * toCanvas.M21 + toCanvas.M22 * toCanvas.M22);
        var angle = MathF.Atan2(toCanvas.M12, toCanvas.M11) * (180f / MathF.PI);
        var texture = Sprite?.Texture ?? Texture2D.White;
        var source = Sprite?.Rect ?? new RectF(0, 0, 1, 1);
        var graphics = context.Graphics;

        foreach (ref readonly var particle in system.LiveParticles)
        {
            var color = tint * system.GetCurrentColor(particle);
            if (color.A <= 0f) continue;
            var side = system.GetCurrentSize(particle) * pixels;
            if (side <= 0f) continue;
            var center = context.Mapping.ToWindow(Vector2.Transform(particle.Position, toCanvas));
            // The window's y points down, so counter-clockwise on the canvas is clockwise on screen.
            graphics.DrawTexture(texture, source, new RectF(center.X, center.Y, side, side), new Vector2(side / 2f), -(angle + particle.Rotation), color);
        }
    }
}
