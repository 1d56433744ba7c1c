using System.Globalization;

namespace Emberkite;

/// <summary>The money lines the cards share.</summary>
public static class CardTexts
{
    public const string PerMonthKey = "per_month";
    public const string FreeKey = "free";
    public const string MonthsLeftKey = "months_left";

    /// <summary>The localized per-month line filled with the money string of the amount.</summary>
    public static string PerMonth(int amount) => PerMonthKey.LocalizeFormat(false, amount.ToMoneyString());

    /// <summary>The window of rows of the current life stage, both ends included, compared by id or level.</summary>
    public static bool InWindow(float value, float min, float max) => min <= value && value <= max;

    public static string Invariant(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
