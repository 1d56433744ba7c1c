/*
 * Checks how a story tag's text becomes an effect. StoryTagsDictionary finds the tag's kind by the
 * key the text contains, and the same whole text is then passed to that kind's Process or
 * GetPartnerPhoto. Resource tags change the current character and return the bubble text, which is
 * empty when the value can't be read; photo tags look up a photo of the active partner.
 * WithCulture wraps the calls whose numbers must not follow the current culture.
 */
using System.Globalization;
using Emberkite.Tests.Simulation.Catalogues;

namespace Emberkite.Tests.Story;

/// <summary>The seven tag kinds: lookup by key, values, resource changes and their bubble texts, photo ids.</summary>
public sealed class StoryTagsTests : CatalogueTest
{
    /// <summary>
    /// The resource's name fills both places; the tests add the signed amount behind it.
    /// </summary>
    private const string Sprite = "<sprite=\"{0}\" name=\"{0}\" color=\"#141414\">";

    [Fact]
    public void The_catalogue_holds_the_seven_kinds_in_lookup_order()
    {
        // The order is part of the behaviour, since a text that holds several keys goes to the
        // first of them in this list.
        Assert.Equal(["money:", "relationship:", "reputation:", "show image:", "show partner photo:", "contact:", "give partner photo:"],
            StoryTagsDictionary.All.Select(t => t.Tag));
        Assert.Equal([false, false, false, false, false, true, true], StoryTagsDictionary.All.Select(t => t.IsGlobal));
        Assert.Equal(StoryTagResourceType.Reputation, ((ResourcesStoryTag)StoryTagsDictionary.All[2]).ResourceType);
        Assert.Equal(GlobalStoryTagType.GivePartnerPhoto, ((GlobalStoryTag)StoryTagsDictionary.All[6]).GlobalType);
        // Several kinds share a type, and the lookup gives the first: money for Resources, contact
        // for Global.
        Assert.Same(StoryTagsDictionary.All[0], StoryTagsDictionary.GetByType(StoryTagType.Resources));
        Assert.Same(StoryTagsDictionary.All[5], StoryTagsDictionary.GetByType(StoryTagType.Global));
        Assert.Null(StoryTagsDictionary.GetByType(StoryTagType.None));
    }

    [Theory]
    [InlineData("show image: Story/Images/Scooter", "show image:", "Story/Images/Scooter")]
    [InlineData("  show image: Story/Images/Scooter", "show image:", "")] // recognised anywhere, valued only from the start
    [InlineData("show partner photo: 7", "show partner photo:", "7")]
    [InlineData("give partner photo: 7", "give partner photo:", "7")]
    [InlineData("contact:Girl2 ", "contact:", "Girl2")]
    [InlineData("contact: contact: Girl2", "contact:", "Girl2")] // every occurrence of the key goes
    [InlineData("x reputation: money: 2", "money:", null)] // catalogue order breaks the tie
    [InlineData("Money: 5", null, null)]
    [InlineData("colour: red", null, null)]
    public void A_tag_is_found_by_the_first_key_it_contains_and_valued_from_its_start(string text, string? key, string? value)
    {
        // The search minds upper and lower case, so "Money: 5" finds nothing.
        var tag = StoryTagsDictionary.GetByTag(text);
        Assert.Equal(key, tag?.Tag);
        // A null value means Process is not called: either no kind was found, or the row is only
        // about which key wins.
        if (value != null) Assert.Equal(value, tag!.Process(text));
    }

    [Fact]
    public void A_list_of_tags_gives_one_entry_per_text_in_order()
    {
        var kinds = StoryTagsDictionary.GetByTags(["show image: Story/Images/Scooter", "nothing", "reputation: 1"]);
        // An unknown text keeps its place as null, so each result lines up with the text at the
        // same index.
        Assert.Equal(["show image:", null, "reputation:"], kinds.Select(k => k?.Tag));
        Assert.Empty(StoryTagsDictionary.GetByTags(null));
    }

    // Under a culture that writes decimals with a comma, values still read the invariant way.
    [Theory]
    [InlineData("money: 100", 2000, 2100, "Money", "+100 ")]
    [InlineData("money: -2.5", 2000, 1997, "Money", "-2.5 ")]
    [InlineData("money: 0", 2000, 2000, "Money", "0 ")]
    [InlineData("money: 2.9", 2000, 2002, "Money", "+2.9 ")]
    [InlineData("money: 100", 2147483600, 2147483647, "Money", "+100 ")]
    [InlineData("money: -5000", 2000, 0, "Money", "-5000 ")]
    [InlineData("money: 3e9", 2000, 2147483647, "Money", "+3E+09 ")]
    [InlineData("money: 1,5", 2000, 2000, null, "")]
    [InlineData("money: NaN", 2000, 2000, null, "")]
    [InlineData("money: Infinity", 2000, 2000, null, "")]
    [InlineData("money: -Infinity", 2000, 2000, null, "")]
    [InlineData("money: 1e39", 2000, 2000, null, "")]
    [InlineData(" money: 5", 2000, 2000, null, "")]
    [InlineData("money:", 2000, 2000, null, "")]
    public void A_money_tag_adds_its_floored_value_clamped_and_yields_its_text(string tag, int before, int after, string? sprite, string text)
    {
        Money = before;
        var result = WithCulture("de-DE", () => StoryTagsDictionary.GetByTag(tag)!.Process(tag));
        // Fractions round down: from 2000, -2.5 leads to 1997 and 2.9 to 2002. The result is held
        // between 0 and 2147483647, so 2147483600 plus 100 stops at the top.
        Assert.Equal(after, Money);
        // The text shows the amount as written in the tag, not the change made: "+2.9" for a gain
        // of 2, "-5000" for a loss of 2000. A null sprite marks a value that was refused, such as
        // 1e39, which is too large for a finite float.
        Assert.Equal(sprite == null ? "" : string.Format(CultureInfo.InvariantCulture, Sprite, sprite) + text, result);
    }

    /// <summary>
    /// White space inside the number is dropped, so "1 0" is read as 10 and a tab after the plus
    /// sign does no harm.
    /// </summary>
    [Theory]
    [InlineData("relationship: 1 0", 50f, 60f, 100f, "Relationship", "+10 ")]
    [InlineData("relationship: -2.5", 50f, 47.5f, 100f, "Relationship", "-2.5 ")]
    [InlineData("reputation: -10", 100f, 100f, 90f, "Reputation", "-10 ")]
    [InlineData("reputation: +\t5", 100f, 100f, 100f, "Reputation", "+5 ")]
    [InlineData("relationship: ten", 50f, 50f, 100f, null, "")]
    public void A_meter_tag_changes_its_meter_through_its_limits(string tag, float relationship, float expectedRelationship,
        float expectedReputation, string? sprite, string text)
    {
        Current.Modifiers.Relationship = relationship;
        var result = WithCulture("fr-FR", () => StoryTagsDictionary.GetByTag(tag)!.Process(tag));
        Assert.Equal(expectedRelationship, Current.Modifiers.Relationship);
        // Reputation is not set by the test and begins at its limit of 100, so "+5" leaves it
        // there while the text still says +5.
        Assert.Equal(expectedReputation, Current.Modifiers.Reputation);
        Assert.Equal(sprite == null ? "" : string.Format(CultureInfo.InvariantCulture, Sprite, sprite) + text, result);
    }

    // Both photo tags: a whole number (invariant) naming a photo of the active partner, else skipped and logged.
    [Theory]
    [InlineData("show partner photo: 7", "Girl1_7")]
    [InlineData("give partner photo: 14", "Girl1_14")]
    [InlineData("show partner photo: 20", null)] // Girl2's range
    [InlineData("give partner photo: -1", null)]
    [InlineData("show partner photo: 7.0", null)]
    [InlineData("show partner photo: 1,000", null)]
    [InlineData("show partner photo: seven", null)]
    [InlineData("show partner photo:", null)]
    public void A_photo_tag_names_a_photo_of_the_active_partner_or_is_skipped(string tag, string? key)
    {
        using var log = Debug.Capture();
        var photo = WithCulture("de-DE", () => StoryTagsDictionary.GetByTag(tag)!.GetPartnerPhoto(tag));
        Assert.Equal(key, photo?.Key);
        // Each skipped tag logs exactly one error, whether its number can't be read or belongs to
        // another partner.
        Assert.Equal(key == null ? 1 : 0, log.Errors.Count());
    }

    [Fact]
    public void Without_a_character_a_resource_tag_still_reads_but_changes_nothing()
    {
        Player.ResetCharacter();
        using var log = Debug.Capture();
        // The value is read and the text made as usual; only the change is left out, with one
        // warning.
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, Sprite, "Money") + "+5 ", StoryTagsDictionary.GetByTag("money: 5")!.Process("money: 5"));
        Assert.Single(log.Warnings);
        Assert.Null(StoryTagsDictionary.GetByTag("show partner photo: 3")!.GetPartnerPhoto("show partner photo: 3"));
    }

    /// <summary>
    /// Runs the action under the named culture. The old culture is put back in finally, so a
    /// throwing action can't leave it set for later code on the same thread.
    /// </summary>
    private static T WithCulture<T>(string name, Func<T> action)
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(name);
        try
        {
            return action();
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }
}
