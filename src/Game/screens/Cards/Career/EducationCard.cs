/*
 * Shows one education row in one of three states: not started, running or finished. Init hides the
 * progress panel, lets the base class bind the row and call Refresh, then sets the name, icon and
 * video button. Refresh works out the state from the character's educations and the months done,
 * and runs again after a press or a video reward. The base class skips the partner subscription
 * for this card.
 */
namespace Emberkite;

/// <summary>An education row: its price and length before it starts, its progress while it runs, a check once finished.</summary>
public class EducationCard : PropertyCard<Education>
{
    /// <summary>The rewarded-video button that shortens a running course by a month.</summary>
    internal GameObject? _adButton;
    internal RewardedVideoEducationButton? _videoButton;
    internal Text? _progress;
    internal Image? _foreground;
    internal Prefab? _requirementsPopup;
    internal GameObject? _progressPanel;

    public override void Init(Stat stat)
    {
        // Hidden before the first refresh, so a running course shows its progress at once.
        if (_progressPanel.IsAlive()) _progressPanel.SetActive(false);
        base.Init(stat);
        if (Property == null) return;
        SetName(Property.Key.Localize());
        if (_icon) SetIcon("Education/" + Property.SpriteName);
        if (_videoButton.IsAlive())
        {
            _videoButton.Init(Property);
            // Removing the handler first keeps a single subscription if Init runs again on the
            // same card.
            _videoButton.OnRewardGiven -= Refresh;
            _videoButton.OnRewardGiven += Refresh;
        }
    }

    public override void Refresh()
    {
        if (Property == null) return;
        var started = Character.Properties.Educations.Contains(Property);
        var experience = Property.Experience;
        var months = Property.Months;
        // With 3 of 12 months done the card shows 9 months left, "3 / 12" and a bar at 0.25; at 12
        // of 12 this turns false and the check mark appears.
        var inProgress = started && experience < months;
        ShowAcceptButton(!started);
        ShowCheckmark(started && !inProgress);
        SetDescription("");
        if (!started)
        {
            // The per-month text is inserted with its {0} intact and only the month count is
            // filled in, so "{0} a month" becomes "{0} a month x12"; the next line then puts the
            // money in.
            var format = CardTexts.Invariant($"{CardTexts.PerMonthKey.Localize()} x{months}");
            SetDescription(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, Property.CostPerMonth.ToMoneyString()));
        }
        else if (inProgress)
        {
            SetDescription(CardTexts.MonthsLeftKey.LocalizeFormat(false, months - experience));
            if (_progress.IsAlive()) _progress.Content = CardTexts.Invariant($"{experience} / {months}");
            if (_foreground.IsAlive()) _foreground.FillAmount = months > 0 ? (float)experience / months : 1f;
        }
        if (_adButton.IsAlive()) _adButton.SetActive(inProgress);
        if (_progressPanel.IsAlive()) _progressPanel.SetActive(inProgress);
        RefreshSizer();
    }

    public override void Accept()
    {
        if (Property == null) return;
        // Requirements come before money: only an available row reaches the wallet check in
        // TryAccept, which may still answer with the not-enough-money popup.
        if (Property.IsAvailable) TryAccept();
        else RequirementsPopup.Open(_requirementsPopup, Property, "");
    }
}
