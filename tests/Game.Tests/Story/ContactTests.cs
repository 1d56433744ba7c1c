/*
 * Compares what a partner contact reports when the character has that partner with what it falls
 * back to when she is absent.
 */
using Emberkite.Tests.Simulation.Catalogues;

namespace Emberkite.Tests.Story;

public sealed class ContactTests : CatalogueTest
{
    [Fact]
    public void A_partner_contact_shows_her_name_and_portrait_and_without_her_the_name_from_its_key_and_no_picture()
    {
        var girl1 = (PartnerContact)ContactsDictionary.GetById("Girl1")!;
        var girl3 = (PartnerContact)ContactsDictionary.GetById("Girl3")!;
        using var log = Debug.Capture();

        Assert.Equal("Mia", girl1.Name);
        Assert.NotNull(girl1.Icon);
        Assert.Empty(log.Warnings);

        Assert.Null(girl3.Partner);
        Assert.Equal("partner_Girl3_first_name".Localize(false), girl3.Name);
        Assert.Null(girl3.Icon);
        // The log was still empty after the Girl1 reads, so both warnings come from the Girl3
        // lines just above.
        Assert.Equal(2, log.Warnings.Count(w => w.Contains("Girl3", StringComparison.Ordinal)));
    }
}
