namespace Emberkite;

/// <summary>A job of the active partner's part of the game, with its salary; taking an unfit job opens its requirements.</summary>
public class JobCard : PropertyCard<Job>
{
    public static readonly string SalaryHex = ColorExtension.ToHex(Colors.BrightGreen);

    internal Prefab? _requirementsPopup;
    internal GameObject? _partTimeLabel;

    public bool IsCurrentAdditional => Property is { IsCurrentAdditional: true };

    public override void Init(Stat stat)
    {
        base.Init(stat);
        if (Property == null) return;
        var name = Property.Key.Localize();
        if (Property.Salary != 0) name += "<br><size=80%>" + CardTexts.PerMonth(Property.Salary) + "</size>";
        SetName(name);
        if (_icon) SetIcon("Job/" + Property.SpriteName);
        if (_partTimeLabel.IsAlive()) _partTimeLabel.SetActive(Property.IsPartTime);
    }

    public override void Refresh()
    {
        if (Property == null) return;
        GameObject.SetActive(Property.PartnerType == ActivePartnerType);
        ShowAcceptButton(Property.IsBelowCurrent);
        ShowCheckmark(Property.IsCurrent);
        RefreshSizer();
    }

    public override void Accept()
    {
        if (Property == null) return;
        if (Property.IsAvailable) Property.Accept();
        else RequirementsPopup.Open(_requirementsPopup, Property, SalarySubtitle(Property));
    }

    /// <summary>"+" and the salary as money, with the money sign in the salary colour.</summary>
    public static string SalarySubtitle(Job job) =>
        "+" + job.Salary.ToMoneyString() + " " + SpriteUtility.GetMoneyFontSprite(SalaryHex);
}
