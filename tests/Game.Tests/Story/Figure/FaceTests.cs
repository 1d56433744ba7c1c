/*
 * Checks the timing and the priority of the face's effects: blinks, hearts with a wink, and
 * expressions. BuildFace wires a Face to the slots of a dressed fixture figure and to two heart
 * animators, and the tests then start an effect, step frames and read slot colours, sprites and
 * the running sequences. An alpha of 1 means a closed eyelid or a fully shown expression.
 * BlinkSequence, HeartsSequence and ExpressionSequence tell whether an effect is still under way.
 */
namespace Emberkite.Tests.Story.Figure;

/// <summary>Blinks, hearts and expressions, faded through the figure's face slots.</summary>
public sealed class FaceTests : GameTest
{
    /// <summary>
    /// The character with the wanted relationship is set before the face exists.
    /// </summary>
    private Face BuildFace(float relationship = 50f)
    {
        new GameObject("Player").AddComponent<Player>();
        var character = Character.CreateNew("Ann", Gender.Female);
        Player.SetCharacter(character);
        character.Modifiers.Relationship = relationship;
        var body = FigureFixture.BuildBody(FigureFixture.Load());
        // Only the first girl's skin has the "smile" and "angry" attachments, so she has to be
        // dressed before an expression can show.
        body.SetNewType(PartnerType.Girl1);
        body.RefreshClothes("");
        var view = body.Skeleton!;
        // The object is switched off while Face is added and its fields are filled, so the
        // component becomes active only once it is complete.
        view.GameObject.SetActive(false);
        var face = view.GameObject.AddComponent<Face>();
        face._leftEye = new FaceSlot(view, "eyelid_left");
        face._rightEye = new FaceSlot(view, "eyelid_right");
        face._expression = new FaceSlot(view, "expression");
        face._leftHeart = Heart("Left");
        face._rightHeart = Heart("Right");
        face._smileSprite = "smile";
        face._angrySprite = "angry";
        view.GameObject.SetActive(true);
        return face;
    }

    private static Animator Heart(string side)
    {
        var heart = new GameObject("Heart" + side).AddComponent<Animator>();
        heart.AddState("Hidden");
        heart.AddState(Face.FlowState);
        heart.AddState(Face.BouncingState);
        return heart;
    }

    /// <summary>
    /// Turns seconds into frames at 60 a second, rounded up with one to spare, so an effect of that
    /// length has ended: 0.5 seconds gives 31 steps.
    /// </summary>
    private void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds * 60f) + 1);

    /// <summary>
    /// The limit itself is excluded: 80 shows nothing and 81 shows the hearts.
    /// </summary>
    [Theory]
    [InlineData(80f, false)]
    [InlineData(81f, true)]
    public void Hearts_come_only_above_80(float relationship, bool shown)
    {
        var face = BuildFace(relationship);
        face.Random = new Random(1);

        face.ShowHearts();

        Assert.Equal(shown, face.ExpressionSequence != null);
        // The draw decides between flowing and bouncing hearts, so either state counts as played.
        var played = face._leftHeart!.GetCurrentStateName() is Face.FlowState or Face.BouncingState;
        Assert.Equal(shown, played);
    }

    [Fact]
    public void No_blink_starts_while_the_wink_runs()
    {
        var face = BuildFace(90f);
        // A generator whose first draw is above one half, so the hearts flow and the left eye winks.
        var seed = Enumerable.Range(0, 100).First(s => new Random(s).NextDouble() > 0.5);
        face.Random = new Random(seed);
        face.ShowHearts();
        Assert.NotNull(face.HeartsSequence);
        Assert.Equal(Face.FlowState, face._leftHeart!.GetCurrentStateName());

        face.Blink();
        // The blink is refused, not queued: its sequence exists but does not run while the wink
        // has the left eye.
        Assert.False(face.BlinkSequence!.IsPlaying);

        StepSeconds(0.3f);
        // The finished sequence is cleared to null, and from then on a blink may start.
        Assert.Null(face.HeartsSequence);
        face.Blink();
        Assert.True(face.BlinkSequence.IsPlaying);
    }

    [Fact]
    public void A_blink_closes_both_eyes_and_opens_them_again()
    {
        var face = BuildFace();
        face.Blink();
        Assert.True(Loop.StepUntil(() => face._leftEye!.Color.A >= 0.99f, 30));
        Assert.Equal(1f, face._rightEye!.Color.A, 2);
        StepSeconds(0.5f);
        Assert.Equal(0f, face._leftEye!.Color.A, 2);
    }

    [Theory]
    [InlineData(false, "smile")]
    [InlineData(true, "angry")]
    public void An_expression_over_another_needs_force_and_then_fades_the_old_one_out_first(bool forced, string shownAfter)
    {
        var face = BuildFace();
        face.Smile(2f, forced: false);
        StepSeconds(0.2f);
        Assert.Equal(("smile", 1f), (face._expression!.Sprite, MathF.Round(face._expression.Color.A, 2)));

        face.GoAngry(2f, forced);
        // Four frames in, a forced change is still fading the smile out, so the sprite is the old
        // one at a lower alpha. The new sprite comes only after that fade; without force the smile
        // simply stays.
        StepSeconds(0.05f);
        Assert.Equal("smile", face._expression.Sprite);
        if (forced) Assert.True(face._expression.Color.A < 1f);
        StepSeconds(0.25f);

        Assert.Equal(shownAfter, face._expression.Sprite);
    }

    [Fact]
    public void Going_neutral_fades_a_running_expression_out()
    {
        var face = BuildFace();
        face.ShowExpression(FacialExpression.Smile, 5f, false);
        StepSeconds(0.2f);

        // Neutral needs no force to end a running expression, although the smile was asked to last
        // five seconds.
        face.ShowExpression(FacialExpression.Neutral, 0f, false);
        StepSeconds(0.2f);

        Assert.Equal(0f, face._expression!.Color.A, 2);
        Assert.Null(face.ExpressionSequence);
    }
}
