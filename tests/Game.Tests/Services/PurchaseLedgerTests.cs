/*
 * Checks that grants are appended to the ledger file and that ownership can be rebuilt from it.
 * Purchases go through IAPController, which raises OnPurchaseSucceeded and leaves one JSON line
 * per grant at LedgerPath. The tests read or damage that file directly, and imitate a restart by
 * putting a new DesktopStore in PlatformServices.Store. The constructor sets a character first,
 * because a money pack cannot pay out without one.
 */
using System.Globalization;
using System.Text.Json;
using Emberkite.Platform;
using Emberkite.SaveSystem;

namespace Emberkite.Tests.Services;

/// <summary>Every grant comes back through one event and stays on the device in the purchase ledger.</summary>
public sealed class PurchaseLedgerTests : GameTest
{
    private const string Pack = Config.AppBundle + ".money.0";
    private const string First = Config.AppBundle + ".transport.0";
    private const string Second = Config.AppBundle + ".accommodation.1";
    private const string Third = Config.AppBundle + ".skin.clothes.2";

    // A money pack pays to the current character.
    public PurchaseLedgerTests() => Player.SetCharacter(Character.Load(new SaveData.CharacterData("Alex", Gender.Male, 18, 2000, 100f, 100f)));

    private string LedgerPath => Path.Combine(DataPath, PurchaseLedger.FileName);

    [Fact]
    public void A_grant_raises_the_event_at_once_and_is_written_as_one_invariant_line()
    {
        var previous = CultureInfo.CurrentCulture;
        // The default calendar of this culture is not Gregorian, so a time written with a
        // culture-dependent pattern would carry another year and fail the parse or the range check
        // below.
        CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
        try
        {
            var heard = new List<string>();
            IAPController.OnPurchaseSucceeded += p => heard.Add(p.Id);
            Assert.False(IAPController.IsGranted(Pack));

            IAPController.Purchase(Pack);
            IAPController.Purchase(Pack);

            Assert.Equal([Pack, Pack], heard);
            Assert.True(IAPController.IsGranted(Pack));
            var lines = File.ReadAllLines(LedgerPath);
            Assert.Equal(2, lines.Length);
            var entries = lines.Select(line => JsonDocument.Parse(line).RootElement).ToList();
            Assert.All(entries, e => Assert.Equal(Pack, e.GetProperty("productId").GetString()));
            // Two grants of the same product must remain two separate entries, told apart by
            // entryId.
            Assert.NotEqual(entries[0].GetProperty("entryId").GetString(), entries[1].GetProperty("entryId").GetString());
            // RoundtripKind keeps the UTC marker of the text; without it the parse would convert
            // to local time and the Kind check would fail.
            var time = DateTime.ParseExact(entries[0].GetProperty("time").GetString()!, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
            Assert.Equal(DateTimeKind.Utc, time.Kind);
            Assert.InRange(time, WallClock.UtcNow.AddMinutes(-5), WallClock.UtcNow.AddMinutes(1));
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even when an assertion throws,
            // or later tests on that thread would run under it.
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void A_restart_reads_the_ledger_back_for_every_character()
    {
        IAPController.Purchase(CommunicationCoursesController.CommunicationCoursesIAP);

        // The new store has seen no purchase itself, so a positive answer has to come from the
        // file.
        PlatformServices.Store = new DesktopStore();
        Assert.True(CommunicationCoursesController.HasCourses);
        Assert.False(IAPController.IsGranted(Pack));
        // The range cuts off the bundle and the dot after it, leaving "money.0", which must not
        // count as a product id.
        Assert.False(IAPController.IsGranted(Pack[(Config.AppBundle.Length + 1)..]));
    }

    [Fact]
    public void A_damaged_line_is_skipped_and_logged_and_costs_no_other_line()
    {
        IAPController.Purchase(First);
        // The first line is valid JSON with a number as its time, the second is no JSON. They sit
        // between two good entries, so reading has to go on past them.
        File.AppendAllText(LedgerPath, "{\"time\": 3, \"productId\": \"bad\"}\nnot json at all\n");
        IAPController.Purchase(Second);
        File.AppendAllText(LedgerPath, "{\"time\":\"2026-01-01T00:00:00.0000000Z\",\"productId\":\"torn"); // cut short, no line end

        var store = new DesktopStore();
        PlatformServices.Store = store;
        using (var log = Debug.Capture())
        {
            // Init runs inside the capture so that its warnings are counted: the numeric time, the
            // plain text and the torn last line make three.
            store.Init();
            Assert.Equal(3, log.Warnings.Count(w => w.Contains("damaged", StringComparison.Ordinal)));
        }
        Assert.True(store.IsGranted(First));
        Assert.True(store.IsGranted(Second));
        Assert.False(store.IsGranted("bad"));

        // The next grant starts a line of its own, so the torn one does not swallow it.
        IAPController.Purchase(Third);
        // Another fresh store is needed, since the one that made the grant could answer from
        // memory even if the line on disk were unreadable.
        PlatformServices.Store = new DesktopStore();
        Assert.True(IAPController.IsGranted(Third));
        Assert.True(IAPController.IsGranted(First));
    }
}
