/*
 * Tests the relationship and reputation meters, whose setters clamp a value, store it, raise
 * events and log a warning when a meter falls past its alert line. The constructor subscribes to
 * the events and writes them into one list, so a test can compare both which were raised and in
 * what order. Set and Get let one test cover both meters. Since a clamp depends on the value
 * before it, tests bring a meter to a starting value first and then clear the list or start the
 * log.
 */
using Emberkite.SaveSystem;

namespace Emberkite.Tests.Simulation.Services;

public sealed class MeterTests : GameTest
{
    private readonly ModifiersDataManager _meters = new(new SaveData.ModifiersData(100f, 100f));
    private readonly List<string> _events = [];

    public MeterTests()
    {
        _meters.OnRelationshipChanged += v => _events.Add("relationship " + v);
        _meters.OnReputationChanged += v => _events.Add("reputation " + v);
        _meters.OnRelationshipLost += () => _events.Add("relationship lost");
        _meters.OnReputationLost += () => _events.Add("reputation lost");
        _meters.OnAnyChanged += () => _events.Add("any");
        _meters.OnAnyLost += () => _events.Add("any lost");
    }

    /// <summary>
    /// The member names are part of the expected texts: as written in the warning, in lower case in
    /// the events. Renaming one breaks the comparisons.
    /// </summary>
    public enum Meter { Relationship, Reputation }

    /// <summary>
    /// The alert line is 20 for relationship and 30 for reputation, but the floor of 1 applies from
    /// 30 for both. So relationship going from 25 to -10 is stored as 0 and reported as lost, not
    /// warned about, while god mode keeps it at 1 and the warning appears.
    /// </summary>
    [Theory]
    // From 30 or more one change never goes below 1.
    [InlineData(Meter.Relationship, 35f, -15f, false, 1f, true)]
    [InlineData(Meter.Reputation, 35f, -15f, false, 1f, true)]
    [InlineData(Meter.Relationship, 30f, -1000f, false, 1f, true)]
    // Below 30 a change may reach 0, without a warning.
    [InlineData(Meter.Relationship, 25f, -10f, false, 0f, false)]
    [InlineData(Meter.Reputation, 29f, 0f, false, 0f, false)]
    [InlineData(Meter.Relationship, 25f, -10f, true, 1f, true)]
    [InlineData(Meter.Relationship, 50f, 130f, false, 100f, false)]
    // The warning needs the old value above the line and the new one below it.
    [InlineData(Meter.Relationship, 21f, 19f, false, 19f, true)]
    [InlineData(Meter.Relationship, 20f, 19f, false, 19f, false)]
    [InlineData(Meter.Relationship, 21f, 20f, false, 20f, false)]
    [InlineData(Meter.Reputation, 31f, 29f, false, 29f, true)]
    [InlineData(Meter.Reputation, 30f, 29f, false, 29f, false)]
    [InlineData(Meter.Reputation, 31f, 30f, false, 30f, false)]
    [InlineData(Meter.Reputation, 25f, 21f, false, 21f, false)]
    public void TheSetterClampsAndWarns(Meter meter, float from, float to, bool godMode, float stored, bool warned)
    {
        Set(meter, from);
        _events.Clear();
        if (godMode) CheatsController.ToggleGodMode();
        // The log starts after the first Set, because a fall from 100 to 25 or 29 already crosses
        // the line of 30 for reputation.
        using var log = Debug.Capture();

        Set(meter, to);

        Assert.Equal(stored, Get(meter));
        Assert.Equal(warned, log.Contains("Show DeathAlertPopup from " + meter));
        var name = meter.ToString().ToLowerInvariant();
        // The meter's own event comes before the general one, and the lost pair follows both.
        List<string> expected = ["" + name + " " + stored, "any"];
        if (stored == 0f) expected.AddRange([name + " lost", "any lost"]);
        Assert.Equal(expected, _events);
    }

    /// <summary>
    /// The setter compares after clamping: 130 becomes 100, which equals the starting value, so no
    /// event is due.
    /// </summary>
    [Theory]
    [InlineData(Meter.Relationship)]
    [InlineData(Meter.Reputation)]
    public void AValueThatClampsToTheStoredOneRaisesNothing(Meter meter)
    {
        Set(meter, 130f);
        Assert.Equal(100f, Get(meter));
        Assert.Empty(_events);
    }

    [Fact]
    public void TheWarningComesBackAtEveryCrossing()
    {
        using var log = Debug.Capture();
        // 25 is still above the line of 20, so the warnings come from 10 and 15. Rising back to 25
        // is silent but arms the next one.
        _meters.Relationship = 25f;
        _meters.Relationship = 10f;
        _meters.Relationship = 25f;
        _meters.Relationship = 15f;
        Assert.Equal(2, log.Lines.Count(l => l.Message == "Show DeathAlertPopup from Relationship"));
    }

    [Fact]
    public void EffectsInARowAreClampedOneByOne()
    {
        _meters.Relationship = 32f;
        using var log = Debug.Capture();
        _meters.Relationship += -20f;
        Assert.Equal(12f, _meters.Relationship);
        // A rise from 12 to 17 ends below the line too, but it starts there, so it is no crossing
        // and adds no second warning.
        _meters.Relationship += 5f;
        Assert.Equal(17f, _meters.Relationship);
        Assert.Single(log.Lines, l => l.Message == "Show DeathAlertPopup from Relationship");
    }

    // The monthly decay: reputation loses (600 - 5 x relationship) / 100, then relationship loses
    // c x (600 - 5 x reputation) / 100, both read before either change, through the setters.
    [Theory]
    [InlineData(100f, 100f, 1.4f, 98.6f, 99f, "")]
    [InlineData(100f, 50f, 1.4f, 95.1f, 49f, "")]
    [InlineData(31f, 1f, 1f, 25.05f, 0f, "reputation lost")]
    [InlineData(4f, 35f, 1.4f, 0f, 29.2f, "relationship lost")]
    [InlineData(30f, 30f, 8f, 1f, 25.5f, "")]
    public void MonthlyDecayExamples(float relationship, float reputation, float coefficient, float expectedRelationship, float expectedReputation, string lost)
    {
        _meters.Relationship = relationship;
        _meters.Reputation = reputation;
        _events.Clear();

        // Both values are taken first, as the second loss must not see the first. With 31 and 1,
        // reputation loses 4.45 and ends at 0, and relationship loses 5.95 and ends at 25.05; read
        // late, reputation 0 would cost it 6.
        var r0 = _meters.Relationship;
        var p0 = _meters.Reputation;
        _meters.Reputation -= (600f - 5f * r0) / 100f;
        _meters.Relationship -= coefficient * ((600f - 5f * p0) / 100f);

        Assert.Equal(expectedRelationship, _meters.Relationship, 4);
        Assert.Equal(expectedReputation, _meters.Reputation, 4);
        Assert.Equal(lost, _events.FirstOrDefault(e => e.EndsWith(" lost", StringComparison.Ordinal)) ?? "");
    }

    [Fact]
    public void ResetEventsDropsEverySubscriber()
    {
        _meters.ResetEvents();
        _meters.Relationship = 10f;
        // The stop at 20 lets the next change reach 0; straight from 100 it would end at 1.
        _meters.Reputation = 20f;
        _meters.Reputation = 0f;
        Assert.Empty(_events);
        Assert.Equal(0f, _meters.Reputation);
    }

    private void Set(Meter meter, float value)
    {
        if (meter == Meter.Relationship) _meters.Relationship = value;
        else _meters.Reputation = value;
    }

    private float Get(Meter meter) => meter == Meter.Relationship ? _meters.Relationship : _meters.Reputation;
}
