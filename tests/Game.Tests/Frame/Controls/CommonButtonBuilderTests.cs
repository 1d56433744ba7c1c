/*
 * Builds one pill button and checks its look and its answer to a click, first enabled and then
 * disabled.
 */
using System.Numerics;

namespace Emberkite.Tests;

public sealed class CommonButtonBuilderTests : ControlsTest
{
    [Fact]
    public void A_pill_bounces_and_clicks_and_when_disabled_turns_grey_at_sixty_percent_and_stays_silent()
    {
        var clicks = 0;
        var pill = CommonButtonBuilder.Pill(Canvas.Transform, "RetryButton", "Retry", Color.FromHex("#25988A"), new Vector2(480, 140), Vector2.Zero);
        pill.onClick = () => clicks++;
        var caption = pill.Transform.Find("Caption")!.GameObject.GetComponent<Text>()!;
        Assert.True(caption.Bold);
        Assert.Equal(Color.White, caption.Color);

        Click(pill.GameObject);
        Assert.Equal(1, clicks);
        // Click advances only two frames, so the bounce is still under way here.
        Assert.NotEqual(Vector3.One, pill.Transform.LocalScale);

        pill.Button!.Interactable = false;
        Step(30);
        Click(pill.GameObject);

        var image = pill.GetComponent<Image>()!;
        Assert.True(image.Grey);
        Assert.Equal(0.6f, image.Tint.A);
        Assert.Equal(1, clicks);
        // The clip lasts five seconds, so the first click's voice is still playing and a second
        // sound would make two.
        Assert.Single(Playing("Button3"));
    }
}
