/*
 * Builds an accordion by hand, with a header of 100 and three rows of 120, and follows its height
 * through closing and opening. Init sets the title and the toggle callback, and CaptureSize must
 * come before the first Refresh, as it records the open height. Toggling then changes only the
 * state, and Refresh applies it to the sizes.
 */
namespace Emberkite.Tests.Screens.Stats;

/// <summary>The accordion folds to its header and opens back to the captured content height, only when refreshed.</summary>
public sealed class AccordionTests : GameTest
{
    private static Accordion Build()
    {
        var canvas = Engine.UI.Canvas.Create("UI").Transform;
        // Inactive until the fields are set below, so the accordion wakes with its button, name
        // and content in place. The height of 500 is deliberately not the open height.
        var root = Ui.Node("Accordion", canvas).Active(false).Anchor(0.5f, 0.5f).Size(800, 500);
        root.With<Accordion>(out var accordion);
        var header = root.AddChild("Header").Anchor(0.5f, 1f).Size(800, 100).Image(Color.White).Button();
        header.Child("Name", n => n.Stretch().Label("", 40, Color.Black));
        // The content starts at height 0 and its fitter grows it to the rows: 3 * 120 = 360.
        var content = root.AddChild("Content").Anchor(0.5f, 1f).Size(800, 0)
            .With<VerticalLayoutGroup>(g => { g.ChildControlHeight = false; g.ChildForceExpandHeight = false; })
            .With<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        for (var i = 0; i < 3; i++) content.AddChild("Row" + i).Size(800, 120);
        accordion._button = header.GameObject.GetComponent<Button>();
        accordion._name = header.GameObject.Transform.GetChild(0).GameObject.GetComponent<Text>();
        accordion._content = content.Rect;
        root.GameObject.SetActive(true);
        return accordion;
    }

    [Fact]
    public void Toggling_raises_the_event_and_the_refresh_resizes()
    {
        var accordion = Build();
        var toggles = 0;
        accordion.Init("Jobs", () => toggles++, hideButton: true);
        accordion.CaptureSize();
        // Hiding the button only disables its graphic; the press below still has to toggle.
        Assert.False(accordion._button!.TargetGraphic!.Enabled);
        Assert.Equal("Jobs", accordion._name!.Content);

        accordion._button.Press();
        Assert.Equal(1, toggles);
        Assert.False(accordion.IsOpened);
        // The press closed the accordion, but the height is still the 500 it was built with until
        // Refresh runs.
        Assert.Equal(500f, accordion.RectTransform.Size.Y);

        accordion.Refresh();
        Assert.Equal(100f, accordion.RectTransform.Size.Y);
        Assert.Equal(0f, accordion._content!.Size.Y);

        accordion.Toggle();
        accordion.Refresh();
        // Open height is header plus captured content: 100 + 360 = 460.
        Assert.Equal(460f, accordion.RectTransform.Size.Y);
    }
}
