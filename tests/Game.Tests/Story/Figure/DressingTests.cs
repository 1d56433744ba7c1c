/*
 * Checks how Body turns a partner type and a clothes name into one worn skin, and what dressing
 * does to the atlas pages, the slots and the idle. SetNewType selects the body and RefreshClothes
 * then builds the skin, so the tests call them in that order. Results are read from
 * ShownAttachments, which pairs slots with region names. The last two tests cover the blackjack
 * view and pausing, which need no dressing.
 */
namespace Emberkite.Tests.Story.Figure;

/// <summary>The figure wears her own body and one clothes skin; names the skeleton lacks add nothing.</summary>
public sealed class DressingTests : GameTest
{
    [Theory]
    [InlineData(PartnerType.Girl1, "clothes/A", "girl1/torso", "clothes/A/top")]
    [InlineData(PartnerType.Girl2, "clothes/B", "girl2/torso", "clothes/B/top")]
    [InlineData(PartnerType.Girl3, "clothes/A", "girl3/torso", "clothes/A/top")]
    [InlineData(PartnerType.Girl1, "", "girl1/torso", null)]
    [InlineData(PartnerType.Girl2, "clothes/none", "girl2/torso", null)]
    public void Each_partner_wears_her_body_under_the_named_clothes(PartnerType type, string clothes, string torso, string? top)
    {
        var body = FigureFixture.BuildBody(FigureFixture.Load());
        body.SetNewType(type);

        body.RefreshClothes(clothes);

        // ToDictionary throws on a repeated key, so this also requires that a slot is reported at
        // most once.
        var shown = body.ShownAttachments().ToDictionary(a => a.Slot, a => a.Attachment);
        Assert.Equal(torso, shown["torso"]);
        // An empty clothes name and one the skeleton lacks both leave the "top" slot out, which
        // gives null here.
        Assert.Equal(top, shown.GetValueOrDefault("top"));
        Assert.Equal("face/eyelid", shown["eyelid_left"]);
        Assert.Equal(type.ToString(), body.Skeleton!.Skeleton!.Skin!.Name);
    }

    [Fact]
    public void Dressing_pages_the_atlas_to_the_new_skin_and_puts_the_slots_back()
    {
        var data = FigureFixture.Load();
        var pager = new OstraAtlasManager(data.Atlas);
        var body = FigureFixture.BuildBody(data, pager);
        body.SetNewType(PartnerType.Girl1);
        body.RefreshClothes("clothes/A");
        // The fixture gives the eyelids an alpha of 0. Making one opaque lets the check below see
        // that dressing resets the slots.
        body.Skeleton!.Skeleton!.FindSlot("eyelid_left")!.Color = Color.White;

        body.RefreshClothes("");

        // Taking the clothes off releases their page, while the bodies' page stays for the torso
        // and the eyelids.
        Assert.Equal([true, false, false], pager.Pages.Select(p => p.IsLoaded));
        Assert.Equal(0f, body.Skeleton.Skeleton.FindSlot("eyelid_left")!.Color.A);
        // The fixture lists "idle/a" before "idle/b", and a draw leaves out the last name, so this
        // is the only idle to expect.
        Assert.Equal("idle/a", body.Animator!.CurrentIdle);
    }

    [Fact]
    public void The_blackjack_body_replaces_the_normal_one_while_shown()
    {
        var body = FigureFixture.BuildBody(FigureFixture.Load());
        var view = new GameObject("BlackJackBody").AddComponent<Animator>();
        view.GameObject.SetActive(false);
        body._bjBodyView = view;

        body.BlackJackBodyVisible = true;
        Assert.Equal((false, true), (body._bodyObject!.ActiveSelf, view.GameObject.ActiveSelf));
        body.BlackJackBodyVisible = false;
        Assert.Equal((true, false), (body._bodyObject.ActiveSelf, view.GameObject.ActiveSelf));
    }

    [Fact]
    public void Pausing_stops_the_animation_time_and_resuming_starts_it()
    {
        var body = FigureFixture.BuildBody(FigureFixture.Load());
        body.PauseAnimation();
        Assert.Equal(0f, body.Skeleton!.AnimationState!.TimeScale);
        body.ResumeAnimation();
        Assert.Equal(1f, body.Skeleton.AnimationState.TimeScale);
    }
}
