/*
 * Checks which animation BodyAnimator picks and on which track it plays. Draw picks a name from a
 * list, GetRandomAnimation chooses among the common, good and bad lists by the character's two
 * meters, and SetGirlAnimation queues the result with the idle following it. The tests overwrite
 * the lists of the fixture's animator to make the outcome predictable, and seed RandomSource where
 * the set of drawn names must be exact.
 */
namespace Emberkite.Tests.Story.Figure;

/// <summary>Idles and reactions: the draws, the mood that follows the meters, and the track a reaction plays on.</summary>
public sealed class BodyAnimatorTests : GameTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void Draws_never_give_the_last_name_of_a_longer_list(int count)
    {
        RandomSource.Seed(7);
        var names = Enumerable.Range(0, count).Select(i => "n" + i).ToList();
        var drawn = Enumerable.Range(0, 400).Select(_ => BodyAnimator.Draw(names)!).ToHashSet();

        // A list of five, n0 to n4, may give only n0 to n3, while a list of one still gives its
        // single name. The 400 draws are enough for every allowed name to turn up with this seed.
        var expected = count == 1 ? names : names.Take(count - 1).ToList();
        Assert.Equal(expected.ToHashSet(), drawn);
    }

    /// <summary>
    /// The comparison is strict: a meter at exactly 50 counts as bad, even when the other stands at
    /// 60, and 50.01 on both is already good.
    /// </summary>
    [Theory]
    [InlineData(60f, 60f, "good")]
    [InlineData(50f, 60f, "bad")]
    [InlineData(60f, 50f, "bad")]
    [InlineData(50.01f, 50.01f, "good")]
    public void Reactions_are_good_or_common_only_while_both_meters_beat_the_threshold(float relationship, float reputation, string mood)
    {
        new GameObject("Player").AddComponent<Player>();
        var character = Character.CreateNew("Ann", Gender.Female);
        Player.SetCharacter(character);
        character.Modifiers.Relationship = relationship;
        character.Modifiers.Reputation = reputation;
        var animator = FigureFixture.BuildBody(FigureFixture.Load()).Animator!;
        // The "x" fills the last place, which Draw does not give, so each list can yield only its
        // first name.
        animator._commonAnimations = ["common", "x"];
        animator._goodAnimations = ["good", "x"];
        animator._badAnimations = ["bad", "x"];
        RandomSource.Seed(3);

        var drawn = Enumerable.Range(0, 100).Select(_ => animator.GetRandomAnimation()!).ToHashSet();

        Assert.Equal(mood == "good" ? ["common", "good"] : new HashSet<string> { "bad" }, drawn);
    }

    [Fact]
    public void Without_a_character_the_meters_count_as_above_the_threshold()
    {
        // No Player is created in this test, so there are no meters to read and the bad list must
        // stay out of the draw.
        var animator = FigureFixture.BuildBody(FigureFixture.Load()).Animator!;
        animator._commonAnimations = ["common", "x"];
        animator._goodAnimations = ["good", "x"];
        animator._badAnimations = ["bad", "x"];

        Assert.DoesNotContain("bad", Enumerable.Range(0, 50).Select(_ => animator.GetRandomAnimation()));
    }

    [Theory]
    [InlineData("reaction/common", 0, 0.7f)]
    [InlineData("face/smile", 1, 0.25f)]
    public void A_reaction_queues_on_its_track_and_the_idle_comes_back_on_track_0(string reaction, int track, float mix)
    {
        var body = FigureFixture.BuildBody(FigureFixture.Load());
        var animator = body.Animator!;
        animator._idleAnimations = ["idle/a"];
        animator.StartGirlIdleAnimation();
        var state = body.Skeleton!.AnimationState!;

        animator.SetGirlAnimation(reaction, false);

        Assert.Equal(reaction, animator.CurrentAnimation);
        // The idle already runs on track 0, so a reaction there waits as its Next entry. Track 1
        // is empty, so a "face/" animation becomes current at once and leaves the idle running
        // beneath it.
        var queued = track == 0 ? state.GetCurrent(0)!.Next! : state.GetCurrent(1)!;
        Assert.Equal(reaction, queued.Animation.Name);
        // The face track uses 0.25, the same as the fixture's defaultMix, while track 0 blends
        // over 0.7.
        Assert.Equal(mix, queued.MixDuration);
        var back = track == 0 ? queued.Next! : state.GetCurrent(0)!.Next!;
        Assert.Equal("idle/a", back.Animation.Name);
        Assert.True(back.Loop);
        if (track == 1) Assert.Equal("idle/a", state.GetCurrent(0)!.Animation.Name);
    }

    [Fact]
    public void The_routine_plays_a_reaction_only_after_the_first_wait()
    {
        var body = FigureFixture.BuildBody(FigureFixture.Load());
        var animator = body.Animator!;
        // Equal ends of the interval fix the wait at one second.
        animator._animationInterval = (1f, 1f);
        animator._idleAnimations = ["idle/a"];
        animator._commonAnimations = ["reaction/common", "x"];
        // Without a character the mood counts as good, so a draw may come from either of these
        // lists; both hold the same reaction to make the result certain.
        animator._goodAnimations = ["reaction/common", "x"];

        animator.StartRandomAnimations();
        Assert.Equal("idle/a", animator.CurrentAnimation);
        Loop.StepUntil(() => animator.CurrentAnimation == "reaction/common", 200);

        Assert.Equal("reaction/common", animator.CurrentAnimation);
        Assert.True(Time.Elapsed >= 1f);
    }
}
