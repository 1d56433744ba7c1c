/*
 * Builds the quiet particle system the particle tests share and steps it in equal slices of time.
 * Defaults are chosen so that nothing happens unasked, and each test then turns on only what it
 * checks.
 */
using System.Numerics;
using Emberkite.Engine.UI;

namespace Emberkite.Engine.Tests.Particles;

internal static class ParticleTestHelper
{
    /// <summary>A system with a drawing graphic at a canvas point, emitting nothing until told to.</summary>
    public static ParticleSystem CreateSystem(Vector2 canvasPosition = default)
    {
        var canvas = Canvas.Create("Canvas");
        var node = new GameObject("Particles", ui: true, canvas.Transform);
        // With both anchors at zero, AnchoredPosition counts from the canvas's lower left corner,
        // so it equals the canvas point.
        node.RectTransform.AnchorMin = node.RectTransform.AnchorMax = Vector2.Zero;
        node.RectTransform.AnchoredPosition = canvasPosition;
        var system = node.AddComponent<ParticleSystem>();
        node.AddComponent<UIParticles>();
        system.Main.Looping = false;
        system.Main.Duration = 1f;
        // Far longer than the tests run, so a particle dies only where a test shortens this.
        system.Main.StartLifetime = 100f;
        system.Main.StartSpeed = 0f;
        system.Emission.RateOverTime = 0f;
        system.Shape.Enabled = false;
        return system;
    }

    /// <summary>
    /// Many small steps and one long step can differ, so the step length stays the caller's choice;
    /// zero steps do nothing.
    /// </summary>
    public static void Simulate(this ParticleSystem system, float step, int steps)
    {
        for (var i = 0; i < steps; i++) system.Simulate(step);
    }
}
