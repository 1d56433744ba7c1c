/*
 * Checks how a text key becomes the text a player sees: which language table is chosen, how
 * missing, empty or broken entries are handled, and how placeholders and format values are filled
 * in. Tables are JSON files written to temporary resources, and they are read no earlier than the
 * first Localize call. A test can therefore replace a table, the device language or the build kind
 * first and then look up a key.
 */
using System.Text.Json;
using Emberkite.SaveSystem;

namespace Emberkite.Tests;

public sealed class LocalizationTests : GameTest
{
    /// <summary>
    /// Holds the tables written by a test; disposing it keeps them from reaching the next one.
    /// </summary>
    private readonly TempResources _resources = new();
    private readonly BuildKind _buildKind = Application.BuildKind;
    private readonly string _systemLanguage = Application.SystemLanguage;

    public LocalizationTests()
    {
        // Release with an English device is the common starting point. A Development build would
        // take its language from the stored debug setting instead.
        Application.BuildKind = BuildKind.Release;
        Application.SystemLanguage = "English";
        WriteTable("english",
            ("loading", "Loading..."),
            ("empty", ""),
            ("greeting", "Hi {name}!"),
            ("partner", "You and {active_partner_name}"),
            ("partner_Girl1_first_name", "Mia"),
            ("discount", "{0}{pn_percent_sign} off in {product_title}"),
            ("wallet", "{name}, you have {0} coins"),
            ("pair", "{1} after {0}"));
    }

    public override void Dispose()
    {
        // Build kind and system language are static, so both go back to their earlier values
        // before the base class shuts down.
        Application.BuildKind = _buildKind;
        Application.SystemLanguage = _systemLanguage;
        _resources.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Writes the layout the loader expects, an items array of key and value pairs. Writing the
    /// same language again replaces its table, which several tests use to swap out the English one.
    /// </summary>
    private void WriteTable(string language, params (string Key, string Value)[] items) =>
        _resources.WriteText($"Localization/{language}.json",
            JsonSerializer.Serialize(new { items = items.Select(i => new { key = i.Key, value = i.Value }) }));

    /// <summary>
    /// French and Klingon both end up as English without a warning. Russian is supported, so it
    /// stays the current language even though its table is absent; the English texts are used and a
    /// warning says so.
    /// </summary>
    [Theory]
    [InlineData("French", SystemLanguage.English)]
    [InlineData("Klingon", SystemLanguage.English)]
    [InlineData("Russian", SystemLanguage.Russian)]
    public void The_device_language_picks_the_table(string device, SystemLanguage expected)
    {
        Application.SystemLanguage = device;
        using var log = Debug.Capture();
        Assert.Equal("Loading...", "loading".Localize());
        Assert.Equal(expected, Localization.CurrentLanguage);
        var warned = log.Contains("There's no localization table for Russian language. English used.");
        Assert.Equal(expected == SystemLanguage.Russian, warned);
    }

    [Fact]
    public void A_language_with_its_own_table_uses_it()
    {
        WriteTable("russian", ("loading", "Загрузка..."));
        Application.SystemLanguage = "Russian";
        Assert.Equal("Загрузка...", "loading".Localize());
    }

    /// <summary>
    /// The device is set to Russian, so an English result shows that an unusable stored value does
    /// not fall back to the device language. Names match in any case, and a number such as 31 is
    /// not accepted as a language.
    /// </summary>
    [Theory]
    [InlineData("RUSSIAN", SystemLanguage.Russian)]
    [InlineData("klingon", SystemLanguage.English)]
    [InlineData("31", SystemLanguage.English)]
    [InlineData("", SystemLanguage.English)]
    public void Development_builds_read_the_stored_language(string stored, SystemLanguage expected)
    {
        Application.BuildKind = BuildKind.Development;
        Application.SystemLanguage = "Russian";
        DebugController.LocalizationLanguage = stored;
        "loading".Localize();
        Assert.Equal(expected, Localization.CurrentLanguage);
    }

    [Fact]
    public void Keys_ignore_case() => Assert.Equal("Loading...", "LOADING".Localize());

    /// <summary>
    /// A Release build shows the player nothing, while the Editor shows a marker that tells a
    /// missing entry from an empty one.
    /// </summary>
    [Theory]
    [InlineData(BuildKind.Release, "nope", "")]
    [InlineData(BuildKind.Editor, "nope", Localization.ErrorString)]
    [InlineData(BuildKind.Release, "empty", "")]
    [InlineData(BuildKind.Editor, "empty", Localization.EmptyString)]
    public void Missing_and_empty_entries(BuildKind kind, string key, string expected)
    {
        Application.BuildKind = kind;
        "loading".Localize();
        // The lookup above has already loaded the table, so the log holds just what the two
        // lookups below write.
        using var log = Debug.Capture();
        Assert.Equal(expected, key.Localize());
        Assert.Equal(expected, key.Localize());
        // Two lookups give two warnings: a repeated miss is reported again.
        Assert.Equal(2, log.Warnings.Count());
    }

    [Fact]
    public void A_null_key_is_a_missing_entry() => Assert.Equal("", Localization.Localize(null));

    [Fact]
    public void A_duplicate_key_is_skipped_and_the_rest_loads()
    {
        // Keys ignore case, so "A" collides with "a". The first value wins, and "b" shows that
        // loading goes on past the duplicate.
        WriteTable("english", ("a", "first"), ("A", "second"), ("b", "after"));
        using var log = Debug.Capture();
        Assert.Equal("first", "a".Localize());
        Assert.Equal("after", "b".Localize());
        Assert.Contains(log.Errors, e => e.Contains("duplicate key \"A\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_broken_table_logs_and_leaves_every_text_missing()
    {
        // The JSON breaks off inside the array. Loading must catch that, log one error and leave
        // the lookup to behave like a missing entry.
        _resources.WriteText("Localization/english.json", "{ \"items\": [ ");
        using var log = Debug.Capture();
        Assert.Equal("", "loading".Localize());
        Assert.Single(log.Errors);
    }

    /// <summary>
    /// Passing true asks for placeholders to be filled. The percent sign and product title need no
    /// character and are replaced, {name} has no source and stays, and {0} is left for formatting.
    /// </summary>
    [Fact]
    public void Without_a_character_the_names_stay_and_the_other_placeholders_go()
    {
        Assert.Equal("Hi {name}!", "greeting".Localize(true));
        Assert.Equal("{0}% off in " + Application.ProductName, "discount".Localize(true));
        Assert.Equal("Hi {name}!", "greeting".Localize());
    }

    [Fact]
    public void A_typed_name_is_escaped_and_never_read_as_a_placeholder_or_a_format()
    {
        // The name contains a format slot, a tag and a placeholder. In the result the < is wrapped
        // in noparse so that no tag opens, and the braces stay literal. In the wallet text just
        // the table's own {0} becomes 1.5, not the one inside the name.
        Player.Character = new Character { Name = "{0}<b>{active_partner_name}" };
        Assert.Equal("Hi {0}<noparse><</noparse>b>{active_partner_name}!", "greeting".Localize(true));
        Assert.Equal("{0}<noparse><</noparse>b>{active_partner_name}, you have 1.5 coins", "wallet".LocalizeFormat(true, 1.5));
    }

    [Fact]
    public void The_partner_name_is_empty_without_an_active_partner()
    {
        Player.Character = new Character { Name = "Sam" };
        Assert.Equal("You and ", "partner".Localize(true));
        // The shown name comes from the table, through the key built from the partner type:
        // partner_Girl1_first_name gives Mia.
        var partner = new Partner(new SaveData.PartnerData(PartnerType.Girl1, Gender.Female));
        Player.Character.Partners.Add(partner);
        Player.Character.Partners.Active = partner;
        Assert.Equal("You and Mia", "partner".Localize(true));
    }

    [Fact]
    public void Formatting_keeps_the_name_placeholder_without_a_character() =>
        Assert.Equal("{name}, you have 3 coins", "wallet".LocalizeFormat(true, 3));

    [Fact]
    public void A_text_that_does_not_fit_its_values_is_logged_and_shown_unformatted()
    {
        using var log = Debug.Capture();
        // The text needs two values and gets one. The formatting failure must not reach the
        // caller, who receives the raw text while one error is logged.
        Assert.Equal("{1} after {0}", "pair".LocalizeFormat(false, "one"));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void A_localized_text_fills_its_parameters_in_order()
    {
        // Key and parameters are set while the node is being built, before the frame that fills in
        // the text. {0} is first and {1} is second, so "{1} after {0}" reads "second after first".
        var node = Ui.Node("Label").Label("", 40, Color.Black)
            .With<LocalizedText>(t =>
            {
                t._key = "pair";
                t._parameters = ["first", "second"];
            });
        Step();
        Assert.Equal("second after first", node.GameObject.GetComponent<Text>()!.Content);
    }
}
