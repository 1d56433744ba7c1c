/*
 * Checks wording and layout that a player would trip over: a tutorial that calls a button by
 * another name, a warning that repeats its title, and a title lying under the close button. The
 * text tests compare localized strings; the layout test builds the contract popup, steps a frame
 * and compares rectangles in world space.
 */
using System.Numerics;
using Emberkite.Tests.Frame;
using Emberkite.Tests.Simulation;

namespace Emberkite.Tests.Screens.Popups;

/// <summary>What the popups and the tutorial say, and that their titles leave room for the close button.</summary>
public sealed class PopupTextTests : LifeTest
{
    [Fact]
    public void The_tutorial_names_the_life_button_by_its_caption()
    {
        // Both strings come from the localization, so renaming the button's caption without
        // changing the tutorial text fails here.
        Assert.Contains("gameplay_life".Localize(), "tutorial_start_open_jobs".Localize(), StringComparison.Ordinal);
        Assert.DoesNotContain("jobs button", "tutorial_start_open_jobs".Localize(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(ModifiersDataManager.RelationshipAlertKey)]
    [InlineData(ModifiersDataManager.ReputationAlertKey)]
    public void The_warning_message_does_not_repeat_its_title(string key) =>
        Assert.DoesNotContain("popup_death_alert_title".Localize(), key.Localize(), StringComparison.Ordinal);

    [Fact]
    public void The_contract_title_fits_clear_of_the_close_button()
    {
        ContractPopupTemplate.Register();
        var canvas = UiFixture.Canvas();
        var popup = EngineObject.Instantiate(Resources.Load<Prefab>(ContractPopupTemplate.Path)!, canvas);
        Step();
        var title = popup.GetComponentsInChildren<Text>(includeInactive: true).Single(t => t.Name == "Title");
        var close = popup.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Name == Popup.CloseButtonName);
        var (titleMin, titleMax) = Bounds(title.RectTransform);
        var (closeMin, closeMax) = Bounds(close.RectTransform);
        // Two rectangles overlap only if their ranges cross in both x and y. The comparisons are
        // strict, so touching edges pass.
        var overlaps = titleMin.X < closeMax.X && closeMin.X < titleMax.X && titleMin.Y < closeMax.Y && closeMin.Y < titleMax.Y;
        Assert.False(overlaps);
        // The title's rectangle only stands for the text if the text fits inside it; overflowing
        // letters could still reach the button.
        Assert.False(title.Layout.Overflowed);
    }

    /// <summary>
    /// Takes two opposite corners to world space. They remain minimum and maximum only while the
    /// rectangle is neither rotated nor mirrored.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Bounds(RectTransform rect)
    {
        var a = rect.TransformPoint(rect.Rect.Min);
        var b = rect.TransformPoint(rect.Rect.Max);
        return (new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
    }
}
