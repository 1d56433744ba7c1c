/*
 * Runs skeletons through the engine's frame loop and checks what reaches the graphics host: quads,
 * draw calls, poses, camera mapping, UI fitting and allocations. The constructor parses the data
 * against an atlas the class keeps and adds a camera, which the world views are drawn through.
 * Figure then builds a view, and Step advances the headless host so that the view animates and
 * draws. The allocation test bypasses the views and drives a player and a drawer directly.
 */
using System.Numerics;
using Emberkite.Engine.UI;

namespace Emberkite.Engine.Tests.Skeletons;

public sealed class SkeletonViewTests : HeadlessTest
{
    /// <summary>
    /// Kept in a field because the tests set textures on its pages, and _data must refer to this
    /// same instance for its attachments to see them.
    /// </summary>
    private readonly SkeletonAtlas _atlas = SkeletonFixture.Atlas();
    private readonly SkeletonData _data;

    public SkeletonViewTests()
    {
        _data = SkeletonFixture.Data(_atlas);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        // Half the height in view, which is where the 20 units of the camera test come from.
        camera.OrthographicSize = 10f;
    }

    /// <summary>
    /// Initialize comes first because it creates the Skeleton; the skin goes on before the slots
    /// are reset, so that their setup attachments are looked up in it.
    /// </summary>
    private SkeletonView Figure(string skin)
    {
        var view = new GameObject("Figure").AddComponent<SkeletonView>();
        view.Initialize(_data);
        view.Skeleton!.SetSkin(skin);
        view.Skeleton.SetSlotsToSetupPose();
        return view;
    }

    /// <summary>
    /// The dressed skin has no glove of its own, so its three quads also show that the default skin
    /// fills the gap. A part skipped for lack of a texture does not split the batch: body and glove
    /// still share one call.
    /// </summary>
    [Theory]
    [InlineData("dressed", true, true, 3, 3)]   // body (page 1), hat (page 2), glove (page 1): the page changes twice
    [InlineData("dressed", true, false, 2, 1)]  // the clothes page holds no texture: the hat is not drawn
    [InlineData("default", true, true, 2, 1)]   // no hat in the default skin; both parts share a page
    [InlineData("dressed", false, false, 0, 0)]
    public void Parts_are_drawn_as_quads_batched_by_page_texture(string skin, bool bodyPage, bool clothesPage, int quads, int drawCalls)
    {
        if (bodyPage) _atlas.Pages[0].Material.MainTexture = Texture2D.Create("body", 4, 4);
        if (clothesPage) _atlas.Pages[1].Material.MainTexture = Texture2D.Create("clothes", 4, 4);
        var view = Figure(skin);

        Step();

        Assert.Equal(quads, view.Drawer.LastQuads);
        Assert.Equal(drawCalls, view.Drawer.LastDrawCalls);
        // Two triangles a quad, which ties the drawer's own count to what the host received.
        Assert.Equal(quads * 2, Host.Graphics.Triangles);
    }

    [Fact]
    public void A_world_view_animates_in_late_update_and_a_frozen_one_holds_its_pose()
    {
        var view = Figure("dressed");
        view.AnimationState!.SetAnimation(0, "wave", loop: false);

        Step(30); // half a second at 60 frames a second
        // Setup 90 plus half of the 90 degree turn. Compared to whole degrees, since thirty added
        // frame times need not sum to exactly 0.5.
        Assert.Equal(135f, view.Skeleton!.FindBone("arm")!.Rotation, 0);

        view.Freeze = true;
        // Unfrozen, these thirty frames would finish the wave at 180 degrees.
        Step(30);
        Assert.Equal(135f, view.Skeleton.FindBone("arm")!.Rotation, 0);
    }

    [Fact]
    public void The_camera_maps_world_units_to_the_window_with_y_up()
    {
        var camera = Camera.Main!;
        // Off the origin, so a mapping that ignored the camera's position would fail. The point is
        // one unit up, which lowers the pixel row from 960 to 864.
        camera.Transform.Position = new Vector3(2, 1, 0);

        // 1920 pixels show 20 units: 96 pixels a unit, centred on (2, 1).
        Assert.Equal(new Vector2(540 + 96, 960 - 96), camera.WorldToScreenPoint(new Vector2(3, 2), Host.Graphics));
        Assert.Equal(new Vector2(3, 2), camera.ScreenToWorldPoint(new Vector2(540 + 96, 960 - 96), Host.Graphics));
    }

    [Fact]
    public void A_ui_skeleton_fits_its_setup_bounds_into_its_rect()
    {
        var canvas = Canvas.Create("Canvas");
        var node = Ui.Node("Still", canvas.Transform).Size(200, 400).GameObject;
        var still = node.AddComponent<UiSkeleton>();
        still.Initialize(_data);

        // Setup pose, default skin: the body (16x32 about the root) and the glove (16x16 about the hand, turned).
        var bounds = still.FittedBounds;
        var local = still.SkeletonToLocal();
        var min = Vector2.Transform(bounds.Min, local);
        var max = Vector2.Transform(bounds.Max, local);
        var rect = still.RectTransform.Rect;

        Assert.True(bounds.Width > 0f && bounds.Height > 0f);
        Assert.True(min.X >= rect.XMin - 0.01f && max.X <= rect.XMax + 0.01f && min.Y >= rect.YMin - 0.01f && max.Y <= rect.YMax + 0.01f);
        // The scale is uniform, so only one axis has to fill the rect. The corners span x from -8
        // to 18 and y from -16 to 21, or 26 by 37; 200 / 26 is less than 400 / 37, so the width
        // sets the scale here.
        Assert.True(MathF.Abs(max.X - min.X - rect.Width) < 0.01f || MathF.Abs(max.Y - min.Y - rect.Height) < 0.01f);
        Assert.Equal(rect.Center.X, (min.X + max.X) / 2f, 2);
    }

    [Fact]
    public void A_steady_frame_of_a_posed_figure_allocates_nothing()
    {
        _atlas.Pages[0].Material.MainTexture = Texture2D.Create("body", 4, 4);
        _atlas.Pages[1].Material.MainTexture = Texture2D.Create("clothes", 4, 4);
        var player = new SkeletonPlayer(_data);
        player.Skeleton.SetSkin("dressed");
        player.Skeleton.SetSlotsToSetupPose();
        player.AnimationState.SetAnimation(0, "wave", loop: true);
        player.AnimationState.SetAnimation(1, "face/blink", loop: true);
        var drawer = new SkeletonDrawer();
        var toWindow = Matrix3x2.CreateScale(2f);
        // Ten frames of warm-up keep buffers and other one-time costs out of the measurement.
        for (var i = 0; i < 10; i++)
        {
            player.Step(1f / 60f);
            drawer.Draw(Host.Graphics, player.Skeleton, toWindow, Color.White);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Ten seconds of one-second loops, so the wrap to the start and the moment the hat is
        // taken off are measured as well.
        for (var i = 0; i < 600; i++)
        {
            player.Step(1f / 60f);
            drawer.Draw(Host.Graphics, player.Skeleton, toWindow, Color.White);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
