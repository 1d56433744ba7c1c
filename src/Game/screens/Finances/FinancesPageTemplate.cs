/*
 * Builds the finances page in code, from the top edge down, and returns it still inactive with its
 * references already set. A running offset, top, moves down past each heading and bar; Heading and
 * Row place their nodes at it, and the scroll view takes the height that remains. The income value
 * starts as empty text, since no figures are read here.
 */
using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>
/// The finances page of the phone window: the income bar and the charges bar at the top, the balance and
/// one line per charge below them in a scroll view.
/// </summary>
public static class FinancesPageTemplate
{
    public const string PageName = nameof(FinancesPage);
    public const float BarHeight = 72f;
    public const float ValueWidth = 300f;

    /// <summary>A page filling <paramref name="parent"/>, inactive until its paged screen shows it.</summary>
    public static FinancesPage Build(Transform parent)
    {
        var root = Ui.Node(PageName, parent).Active(false).Stretch();
        root.With<FinancesPage>(out var page);
        page._key = "finances";

        // Offsets below the upper edge are negative. A heading uses 64 (56 high and a gap of 8)
        // and a bar 104 (72 and 32), so the scroll view starts 336 below this point.
        var top = -UiKit.Margin;
        Heading(root, "IncomeTitle", "finances_income", top);
        top -= 64f;
        var income = Row(root, "IncomeBar", top);
        income.With<ProgressBar>(out var incomeBar);
        // The right inset of 324 keeps the value's 300 and a gap of 24 free, so the track ends
        // before the text.
        var track = income.AddChild("Track").Stretch(0f, 0f, ValueWidth + 24f, 0f).Track(Theme.Teal);
        incomeBar._foreground = UiKit.Fill(track.AddChild("Foreground"), Theme.Teal);
        var incomeValue = income.AddChild("Value").Anchors(new(1f, 0f), new(1f, 1f)).Pivot(1f, 0.5f).Size(ValueWidth, 0f);
        incomeBar._value = UiKit.Label(incomeValue, "", 40f, Theme.Teal, HorizontalTextAlignment.Right, bold: true);
        page._incomeBar = incomeBar;

        top -= BarHeight + 32f;
        Heading(root, "ChargesTitle", "finances_charges", top);
        top -= 64f;
        page._chargesBar = ChargesBarTemplate.Build(Row(root, "ChargesBar", top), ValueWidth);

        top -= BarHeight + 32f;
        var scroll = root.AddChild("Scroll").Stretch(0f, 0f, 0f, -top);
        page._scroll = UiKit.Scroll(scroll, 16f, new RectOffset(UiKit.Margin, UiKit.Margin, 8f, UiKit.Margin));
        page._entryTemplate = LogEntryTemplate.Load();
        return page;
    }

    private static void Heading(UiNode root, string name, string key, float top)
    {
        var node = root.AddChild(name).Anchors(new(0f, 1f), new(1f, 1f)).Pivot(0.5f, 1f).Size(-2f * UiKit.Margin, 56f).Position(0f, top);
        UiKit.LocalizedLabel(node, key, 40f, Theme.Plum, HorizontalTextAlignment.Left, bold: true);
    }

    /// <summary>
    /// With anchors on both sides the width is relative to the parent: minus two margins leaves one
    /// on each side.
    /// </summary>
    private static UiNode Row(UiNode root, string name, float top) =>
        root.AddChild(name).Anchors(new(0f, 1f), new(1f, 1f)).Pivot(0.5f, 1f).Size(-2f * UiKit.Margin, BarHeight).Position(0f, top);
}
