namespace Emberkite;

/// <summary>
/// The page that explains the month's money: the balance, one line per charge, the income bar and the
/// stacked charges bar. Everything is rebuilt on every refresh while the page is shown.
/// </summary>
public class FinancesPage : Screen
{
    internal ScrollRect? _scroll;

    /// <summary>Builds one <see cref="LogEntry"/> line.</summary>
    internal Prefab? _entryTemplate;
    internal ProgressBar? _incomeBar;
    internal ChargesBar? _chargesBar;
    internal readonly List<LogEntry> _entries = [];

    private Character? _character;

    public IReadOnlyList<LogEntry> Entries => _entries;

    protected override void OnEnable()
    {
        base.OnEnable();
        _character = Player.Character;
        if (_character == null) return;
        Refresh();
        _character.OnAnyStatChanged += Refresh;
        _character.Contract.OnStateChanged += Refresh;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_character == null) return;
        _character.OnAnyStatChanged -= Refresh;
        _character.Contract.OnStateChanged -= Refresh;
        _character = null;
    }

    public void Refresh()
    {
        Clear();
        var character = Player.Character;
        if (character == null) return;
        var income = character.GetIncome();
        var charges = character.GetCharges();
        if (income != 0 || charges != 0)
        {
            var balance = (long)income - charges;
            var value = balance >= 1 ? "+" + MoneyString(balance) : MoneyString(balance);
            AddEntry("overall".Localize() + ": {0}", value, balance < 0);
        }

        var segments = new List<ColoredInt>();
        if (charges != 0)
        {
            var properties = character.Properties;
            long educationSum = 0;
            foreach (var education in properties.EducationsInProgress)
            {
                if (education.CostPerMonth == 0) continue;
                AddChargeEntry(education, education.CostPerMonth, Colors.Education);
                educationSum += education.CostPerMonth;
            }
            if (educationSum != 0) segments.Add(new ColoredInt(WalletDataManager.Clamp(educationSum), Colors.Education));
            AddCharge(segments, properties.House, properties.House?.CostPerMonth ?? 0, Colors.House);
            AddCharge(segments, properties.PR, properties.PR?.CostPerMonth ?? 0, Colors.PR);
            AddCharge(segments, properties.Vanity, properties.Vanity?.CostPerMonth ?? 0, Colors.Vanity);
            AddCharge(segments, properties.Clothes, properties.Clothes?.CostPerMonth ?? 0, Colors.Clothes);
            AddCharge(segments, properties.Demands, properties.Demands?.CostPerMonth ?? 0, Colors.Demands);
        }

        // Income over no charges is a full bar (the ratio is capped at full); with neither the bar stays empty.
        var barMax = charges == 0 && income > 0 ? income : charges;
        if (_incomeBar.IsAlive()) _incomeBar.Refresh(income, barMax, IncomeLabel(income, character.Contract.HaveContract));
        if (_chargesBar.IsAlive()) _chargesBar.Refresh(segments);
    }

    public void Clear()
    {
        foreach (var entry in _entries)
            if (entry) Destroy(entry.GameObject);
        _entries.Clear();
    }

    /// <summary>A line whose format gets <paramref name="value"/>, coloured by its sign, for "{0}".</summary>
    public void AddEntry(string format, object value, bool negative)
    {
        var colored = new ColoredString(Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "", negative ? Colors.Negative : Colors.Positive);
        // Filled by replacement: a brace in a translated text must not break the line.
        CreateLine(format.Replace("{0}", colored, StringComparison.Ordinal));
    }

    public void AddChargeEntry(Property property, int charge, Color color)
    {
        var key = property.Key;
        if (property is Clothes && property.Id is 5 or 10 && Player.Character?.Partners.Active is { } partner)
            key += "_" + partner.Type;
        CreateLine(key.Localize().Colorize(color) + ": -" + charge.ToMoneyString());
    }

    /// <summary>"+" and the income, " (x2)" while a contract runs, then the bright money sprite.</summary>
    public static string IncomeLabel(int income, bool haveContract) =>
        "+" + income.ToMoneyString() + (haveContract ? " (x2)" : "") + " " + SpriteUtility.GetMoneyFontSprite(Colors.PositiveBright);

    private void AddCharge(List<ColoredInt> segments, Property? property, int cost, Color color)
    {
        if (property == null || cost == 0) return;
        AddChargeEntry(property, cost, color);
        segments.Add(new ColoredInt(cost, color));
    }

    private void CreateLine(string text)
    {
        if (_entryTemplate == null) return;
        var parent = _scroll.IsAlive() && _scroll.Content ? _scroll.Content : Transform;
        var entry = Instantiate<LogEntry>(_entryTemplate, parent);
        entry.Init(text, selfDestuctable: false, disableLifeRoutine: true, dontResizeOnActivate: false, refreshRenderedSize: false);
        _entries.Add(entry);
    }

    // A balance beyond the int range (a huge income less nothing) is still written in full.
    private static string MoneyString(long value) =>
        value is >= int.MinValue and <= int.MaxValue ? ((int)value).ToMoneyString() : ((float)value).ToMoneyString();
}
