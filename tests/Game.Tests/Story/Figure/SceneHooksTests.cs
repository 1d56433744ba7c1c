/*
 * Tests three small animation components on objects built by hand, without starting the game.
 * Curtain makes a UI skeleton with a player on it for the first two tests, while the last one
 * builds an animator with two states. In each case the object is kept inactive while it is put
 * together and switched on afterwards, so that the components wake with their data already set.
 */
namespace Emberkite.Tests.Story.Figure;

/// <summary>What the blackjack table borrows: the curtains, the UI skeleton player and out-of-step idles.</summary>
public sealed class SceneHooksTests : GameTest
{
    /// <summary>
    /// The skeleton gets its data before the player is added and before activation, so the player
    /// can find a ready skeleton when it wakes.
    /// </summary>
    private static OstraAnimationPlayer Curtain(Transform parent, SkeletonData data)
    {
        var go = new GameObject("Curtain", ui: true, parent);
        go.SetActive(false);
        var skeleton = go.AddComponent<UiSkeleton>();
        skeleton.Initialize(data);
        var player = go.AddComponent<OstraAnimationPlayer>();
        go.SetActive(true);
        return player;
    }

    [Fact]
    public void Opening_twice_plays_the_open_animation_once_and_closing_plays_close()
    {
        var data = FigureFixture.Load();
        var canvas = Engine.UI.Canvas.Create("Table");
        var root = new GameObject("Curtains", ui: true, canvas.Transform);
        root.SetActive(false);
        var curtains = root.AddComponent<CurtainsAnimationController>();
        curtains.openAnimationName = "reaction/good";
        curtains.closeAnimationName = "reaction/bad";
        curtains.ostraAnimationPlayers = [Curtain(root.Transform, data), Curtain(root.Transform, data)];
        root.SetActive(true);
        var starts = new List<string>();
        // Both players write to one list, so a single Open that takes effect adds two entries.
        foreach (var player in curtains.Players) player.Skeleton!.AnimationState!.Start += e => starts.Add(e.Animation.Name);

        curtains.Open();
        curtains.Open();
        curtains.Close();

        // Two players with one open and one close each make four entries; a second Open that
        // played again would make six.
        Assert.Equal(["reaction/good", "reaction/good", "reaction/bad", "reaction/bad"], starts);
        Assert.False(curtains.Opened);
        Assert.All(curtains.Players, p => Assert.False(p.Skeleton!.AnimationState!.GetCurrent(0)!.Loop));
    }

    [Fact]
    public void The_skeleton_player_finds_its_skeleton_and_skips_an_unknown_animation()
    {
        var data = FigureFixture.Load();
        var player = Curtain(Engine.UI.Canvas.Create("Table").Transform, data);

        // The known animation goes to track 1 and the unknown one to track 0, so an empty track 0
        // shows that the second call was skipped.
        player.Play("idle/a", 1, true);
        player.Play("no/such", 0, false);

        var state = player.Skeleton!.AnimationState!;
        Assert.Equal(("idle/a", true), (state.GetCurrent(1)!.Animation.Name, state.GetCurrent(1)!.Loop));
        Assert.Null(state.GetCurrent(0));
    }

    [Fact]
    public void Each_enable_starts_the_idle_at_a_random_point()
    {
        // A fixed seed makes the random starts the same on every run.
        RandomSource.Seed(11);
        var go = new GameObject("Lamp");
        go.SetActive(false);
        var animator = go.AddComponent<Animator>();
        animator.AddState("Rest");
        animator.AddState(RandomFrameIdleAnimation.IdleState, new AnimationClip("Sway", 2f, loop: true));
        go.AddComponent<RandomFrameIdleAnimation>();
        var starts = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            go.SetActive(true);
            Assert.True(animator.IsInState(RandomFrameIdleAnimation.IdleState));
            // No frame has passed since the object was enabled, so this is the starting point
            // itself.
            starts.Add(animator.GetNormalizedTime());
            go.SetActive(false);
        }

        Assert.All(starts, t => Assert.InRange(t, 0f, 1f));
        // A fixed starting point would leave one distinct value out of the five.
        Assert.True(starts.Distinct().Count() > 1);
    }
}
