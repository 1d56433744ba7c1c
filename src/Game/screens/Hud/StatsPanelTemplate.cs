using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>
/// The heads-up bar across the top of the gameplay screen: relationship, reputation and money, each an
/// icon with its value, and the floating "+$" label of money gains.
/// </summary>
public static class StatsPanelTemplate
{
    public const string LabelPath = "Prefabs/Hud/MoneyChangeLabel";
    public const float Height = 160f;

    public static void Register() => Resources.RegisterTemplate(LabelPath, BuildLabel, typeof(Text));

    /// <summary>Builds the bar under <paramref name="parent"/>, a margin below the top edge.</summary>
    public static StatsPanel Build(Transform parent)
    {
        var root = Ui.Node(nameof(StatsPanel), parent).Active(false)
            .Anchors(new(0f, 1f), new(1f, 1f)).Pivot(0.5f, 1f).Size(-2f * UiKit.Margin, Height).Position(0f, -UiKit.Margin);
        UiKit.Panel(root, Theme.Shade);
        root.With<StatsPanel>(out var panel);

        var relationship = Slot(root, "Relationship", 0);
        panel._healthIcon = UiKit.Icon(relationship.AddChild("Icon"), "TextSprites/Relationship/Relationship", 72f, 16f);
        panel._healthBar = MeterBar(relationship, Theme.Pink);
        panel._healthValue = panel._healthBar._value;

        var reputation = Slot(root, "Reputation", 1);
        panel._happinessIcon = UiKit.Icon(reputation.AddChild("Icon"), "TextSprites/Reputation/Reputation", 72f, 16f);
        panel._happinessBar = MeterBar(reputation, Theme.Teal);
        panel._happinessValue = panel._happinessBar._value;

        var money = Slot(root, "Money", 2);
        panel._moneyIcon = UiKit.Icon(money.AddChild("Icon"), "TextSprites/Money/Money", 72f, 16f);
        var value = money.AddChild("Value").Stretch(104f, 0f, 8f, 0f);
        panel._moneyValue = UiKit.Label(value, "0", 52f, Color.White, HorizontalTextAlignment.Left, bold: true);
        value.With<NumericTextAnimation>(out var counter);
        counter.text = panel._moneyValue;
        counter._toMoneyString = true;
        panel._money = counter;

        // The gains float up into the counter; the counter itself follows the wallet through the panel.
        money.With<MoneyChangeAnimation>(out var gains);
        gains._labelTemplate = Resources.Load<Prefab>(LabelPath);
        gains.startPosition = new Vector2(60f, -150f);
        gains.targetPosition = new Vector2(60f, -40f);

        root.Active(true);
        return panel;
    }

    private static UiNode Slot(UiNode root, string name, int index) => UiKit.Area(root.AddChild(name), index / 3f, (index + 1) / 3f, 8f);

    private static ProgressBar MeterBar(UiNode slot, Color fill)
    {
        var node = slot.AddChild("Bar").Anchors(new(0f, 0.5f), new(1f, 0.5f)).Pivot(0f, 0.5f).Size(-120f, 64f).Position(104f, 0f);
        return UiKit.Bar(node, fill, 36f);
    }

    private static GameObject BuildLabel(Transform? parent)
    {
        var root = Ui.Node("MoneyChangeLabel", parent).Anchor(0.5f, 0.5f).Size(320f, 64f);
        // Teal reads on both the dark panel and the light house picture below it.
        UiKit.Label(root, "", 44f, Colors.Positive, HorizontalTextAlignment.Center, bold: true);
        return root.GameObject;
    }
}
