/*
 * Checks which world collider lies under a window point, with and without a camera and with UI in
 * the way. Box creates the colliders, and the tests query WorldRaycaster either at a given point
 * or at the pointer's current position.
 */
using System.Numerics;
using Emberkite.Engine.UI;

namespace Emberkite.Engine.Tests;

public sealed class WorldRaycastTests : HeadlessTest
{
    private static BoxCollider Box(string name, Vector2 position, Vector2 size, int order = 0)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(position, 0);
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.SortingOrder = order;
        return box;
    }

    [Theory]
    [InlineData(540 + 96, 960, false, "Near")]  // world (1, 0): inside both boxes; the higher order wins
    [InlineData(540 + 288, 960, false, "Far")]  // world (3, 0): only the wide box
    [InlineData(540 + 96, 960, true, null)]     // a UI panel over the point takes it
    [InlineData(100, 100, false, null)]
    public void The_pointer_hits_the_topmost_world_collider_unless_the_ui_is_over_it(float x, float y, bool panel, string? hit)
    {
        // A size of 10 shows 20 world units over the 1920 pixel height, so one unit is 96 pixels
        // and the origin is at (540, 960).
        new GameObject("Camera").AddComponent<Camera>().OrthographicSize = 10f;
        Box("Far", Vector2.Zero, new Vector2(8, 2));
        Box("Near", new Vector2(1, 0), new Vector2(1, 1), order: 1);
        if (panel)
        {
            var canvas = Canvas.Create("Canvas");
            Ui.Node("Panel", canvas.Transform).Stretch().Image(Color.White);
        }

        Host.Input.Press(new Vector2(x, y));
        Step();

        Assert.Equal(hit, WorldRaycaster.RaycastPointer()?.GameObject.Name);
        // A direct query ignores the UI; only the pointer query gives way to the panel.
        Assert.Equal(panel ? null : WorldRaycaster.Raycast(new Vector2(x, y)), WorldRaycaster.RaycastPointer());
    }

    [Fact]
    public void Without_a_camera_world_points_are_canvas_units()
    {
        // The box covers x 200 to 400 and y 400 to 800. Window y runs downwards and canvas y
        // upwards, so 1920 - 700 in the window is canvas y 700, inside the box.
        Box("Figure", new Vector2(300, 600), new Vector2(200, 400));

        Assert.Equal("Figure", WorldRaycaster.Raycast(new Vector2(350, 1920 - 700))?.GameObject.Name);
        Assert.Null(WorldRaycaster.Raycast(new Vector2(900, 100)));
    }
}
