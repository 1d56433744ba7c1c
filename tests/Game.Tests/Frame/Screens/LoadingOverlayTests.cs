/*
 * Checks that the loading overlay is shared by holder objects: it stays while someone holds it and
 * goes a frame after the last one lets go. The constructor registers the overlay template and two
 * small scenes, and SwapTo moves between them in the controller's order, so the tests can follow a
 * holder from one scene into the next.
 */
namespace Emberkite.Tests.Frame;

public sealed class LoadingOverlayTests : GameTest
{
    private readonly object _signIn = new();
    private readonly object _purchase = new();

    public LoadingOverlayTests()
    {
        LoadingOverlayTemplate.Register();
        // Both scenes build their own canvas, main screen and controller, so the overlay has a
        // controller to work with on either side of a swap.
        for (var index = 0; index < 2; index++)
            SceneManager.Register(index, $"Scene{index}", _ => UiFixture.Controller(UiFixture.Screen<Screen>(UiFixture.Canvas(), "MainScreen")));
    }

    private static GameObject? Overlay() => GameObject.Find("LoadingOverlay");

    [Fact]
    public void Two_holders_share_one_overlay_that_goes_when_both_let_go()
    {
        SceneManager.LoadScene(0);

        UIController.InstantiateLoadingOverlay(_signIn);
        var overlay = Overlay();
        UIController.InstantiateLoadingOverlay(_purchase);
        // A repeated request by the same holder does not stack: the single release two lines down
        // is enough to remove it, leaving only _purchase in the list.
        UIController.InstantiateLoadingOverlay(_signIn);
        // A release by an object that holds nothing must leave the real holders alone.
        UIController.DestroyLoadingOverlay(new object());
        UIController.DestroyLoadingOverlay(_signIn);
        Step();

        Assert.NotNull(overlay);
        Assert.Same(overlay, Overlay());
        Assert.Equal([_purchase], UIController.LoadingOverlayHolders);

        UIController.DestroyLoadingOverlay(_purchase);
        Step();
        Assert.Null(Overlay());
        Assert.False(UIController.IsLoadingOverlayShown);
    }

    [Fact]
    public void A_holder_keeps_the_overlay_across_a_swap_and_releases_it_in_the_new_scene()
    {
        var first = SceneManager.LoadScene(0);
        UIController.InstantiateLoadingOverlay(_signIn);

        SwapTo(first, 1);

        Assert.Equal([_signIn], UIController.LoadingOverlayHolders);
        // Build index 1 shows that the overlay now lives in the new scene, as anything left in
        // scene 0 went with its unload.
        Assert.Equal(1, Overlay()?.Scene.BuildIndex);
        UIController.DestroyLoadingOverlay(_signIn);
        Step();
        Assert.Null(Overlay());
    }

    [Fact]
    public void A_holder_destroyed_with_the_old_scene_does_not_leave_the_overlay_stuck()
    {
        var first = SceneManager.LoadScene(0);
        // The flow object is created in scene 0 and dies with it, so it can never release its hold
        // itself. _purchase is a plain object and survives the swap.
        var flow = new GameObject("SignInFlow");
        UIController.InstantiateLoadingOverlay(flow);
        UIController.InstantiateLoadingOverlay(_purchase);

        SwapTo(first, 1);
        Assert.Equal([_purchase], UIController.LoadingOverlayHolders);
        UIController.DestroyLoadingOverlay(_purchase);
        Step();

        Assert.Null(Overlay());
    }

    // What the scene controller does: load next to the old scene, unload it, then reset the UI state.
    private void SwapTo(Scene previous, int index)
    {
        SceneManager.LoadSceneAsync(index);
        Step();
        SceneManager.UnloadSceneAsync(previous);
        Step();
        UIController.ResetInstance();
        Step();
    }
}
