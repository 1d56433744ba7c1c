namespace Emberkite.Tests.Screens.Cards;

/// <summary>The badge of a property button: the next ordinary row of its kind can be taken.</summary>
public sealed class PropertyButtonTests : CardTest
{
    private PropertyButton Button(PropertyType type)
    {
        var node = Ui.Node("PropertyButton", Canvas).Active(false).Size(100, 100).Image(Color.White);
        node.With<Button>(out var button);
        node.With<PropertyButton>(out var property);
        property.Button = button;
        property._type = type;
        property._notification = Ui.Node("Badge", node.GameObject.Transform).GameObject;
        node.GameObject.SetActive(true);
        return property;
    }

    [Theory]
    [InlineData(PropertyType.House, 0, true)]
    [InlineData(PropertyType.House, 3, true)]    // a product row next, then an ordinary one
    [InlineData(PropertyType.House, 16, false)]  // the last row
    [InlineData(PropertyType.Vanity, 9, true)]   // skips the product row after it
    [InlineData(PropertyType.Vanity, 16, false)]
    public void The_badge_shows_when_a_following_ordinary_row_is_available(PropertyType type, int current, bool badge)
    {
        Character.Properties.SetByType(type, current);
        Assert.Equal(badge, Button(type).IsNotifying);
    }

    [Fact]
    public void The_badge_follows_the_character_while_the_button_is_active()
    {
        Character.ToggleEvents(true);
        var button = Button(PropertyType.House);
        Assert.True(button.IsNotifying);
        Character.Properties.House = DictionaryLocator.House.All[^1];
        Assert.False(button.IsNotifying);
    }

    [Fact]
    public void A_job_badge_needs_the_next_job_to_fit()
    {
        Character.Properties.Job = DictionaryLocator.Job.GetById(62);
        Assert.False(Button(PropertyType.Job).IsNotifying);
    }
}
