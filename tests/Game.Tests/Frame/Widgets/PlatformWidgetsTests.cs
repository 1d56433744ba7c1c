/*
 * Checks components whose behaviour depends on the platform: the camera size on different screens,
 * links that open in a browser, and objects removed from certain builds. The tests set the screen
 * size, the build kind or the link, activate the component through the base class and read what it
 * did. The build kind and the URL opener are static, so the class swaps them for one test and puts
 * them back in Dispose.
 */
using System.Numerics;

namespace Emberkite.Tests;

public sealed class PlatformWidgetsTests : WidgetsTest
{
    /// <summary>
    /// Field initialisers run before the base constructor, so this holds the build kind from before
    /// any set-up of the test, ready for Dispose to restore.
    /// </summary>
    private readonly BuildKind _buildKind = Application.BuildKind;
    /// <summary>
    /// Stands in for the browser: the opener adds the address here, so a refused link leaves the
    /// list empty.
    /// </summary>
    private readonly List<Uri> _opened = [];

    public PlatformWidgetsTests() => Application.UrlOpener = _opened.Add;

    public override void Dispose()
    {
        Application.UrlOpener = null;
        Application.BuildKind = _buildKind;
        base.Dispose();
    }

    /// <summary>
    /// The expected size is height / width * 5.625, but at least 10. 1080 x 2340 gives 12.1875;
    /// 1536 x 2048 gives 7.5 and is raised to 10; 360 x 640 gives exactly 10.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 12.1875f)]
    [InlineData(1536, 2048, 10f)]
    [InlineData(360, 640, 10f)]
    public void The_camera_size_keeps_the_designed_width_on_narrow_screens(int width, int height, float expected)
    {
        // Set before the resizer is activated, because no frame is stepped before its size is
        // read.
        Host.Graphics.Width = width;
        Host.Graphics.Height = height;

        var node = Node("Camera", Vector2.One);
        var camera = node.GameObject.AddComponent<Camera>();
        var resizer = Activate<CameraResizer>(node, _ => { });

        Assert.Equal(expected, resizer.OrthographicSize, 3);
        Assert.Equal(expected, camera.OrthographicSize, 3);
    }

    [Fact]
    public void The_camera_follows_a_change_of_window_size()
    {
        var node = Node("Camera", Vector2.One);
        var camera = node.GameObject.AddComponent<Camera>();
        Activate<CameraResizer>(node, _ => { });

        // Changed after activation, so the new size can reach the camera only through the step
        // that follows.
        Host.Graphics.Width = 1080;
        Host.Graphics.Height = 2340;
        Step();

        Assert.Equal(12.1875f, camera.OrthographicSize, 3);
    }

    [Theory]
    [InlineData("https://example.org/terms", "https://example.org/terms")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    public void A_tap_on_a_link_opens_only_web_addresses(string address, string? opened)
    {
        var node = Node("Terms", new Vector2(800, 120)).Label($"<link=\"{address}\">Terms of use</link>", 40, Color.Black,
            Emberkite.Engine.Text.HorizontalTextAlignment.Center, Emberkite.Engine.Text.VerticalTextAlignment.Middle, raycastTarget: true);
        Activate<HyperlinkedText>(node, _ => { });

        Host.Click(node.GameObject);
        Step(2);

        Assert.Equal(opened == null ? [] : [opened], _opened.Select(u => u.AbsoluteUri));
    }

    /// <summary>
    /// The define flag alone is enough in a release build, but in the editor it also needs the
    /// editor flag. The production flag spares a development build and removes the object from a
    /// release one.
    /// </summary>
    [Theory]
    [InlineData(BuildKind.Release, false, false, false, false)]
    [InlineData(BuildKind.Release, true, false, false, true)]
    [InlineData(BuildKind.Editor, true, false, false, false)]
    [InlineData(BuildKind.Editor, true, true, false, true)]
    [InlineData(BuildKind.Development, false, false, true, false)]
    [InlineData(BuildKind.Release, false, false, true, true)]
    public void A_destroyer_removes_its_object_from_the_builds_it_does_not_belong_in(BuildKind kind, bool onDefine, bool inEditor, bool inProduction, bool destroyed)
    {
        Application.BuildKind = kind;
        var node = Node("AppleSignIn", new Vector2(100, 100));
        Activate<Destroyer>(node, d =>
        {
            d._destroyOnDefine = onDefine;
            d._destroyInEditor = inEditor;
            d._destroyInProduction = inProduction;
            d._destroyOnIOS = true; // never this build
        });

        Step();

        Assert.Equal(destroyed, node.GameObject.IsDestroyed);
    }
}
