/*
 * Builds the single card and the fanned hand, and registers both as templates. A hand is built
 * without cards: its view gets the card template, a pivot to fan them about and a start point for
 * new ones. BuildHandView loads the card template by path, so Register must have run before a hand
 * is built.
 */
using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The card view and the player's hand view; the dealer's hand view is built the same way into the screen.</summary>
public static class BJHandViewTemplate
{
    public const string CardViewPath = "Prefabs/BlackJack/CardView";
    public const string HandViewPath = "Prefabs/BlackJack/HandView";
    public const float CardWidth = 128f;
    public const float CardHeight = 179f;
    public const float HandWidth = 360f;
    public const float HandHeight = 220f;
    public const float CardSpacing = 62f;
    public const float CardAngleStep = 5f;

    public static void Register()
    {
        Resources.RegisterTemplate(CardViewPath, BuildCardView, typeof(BJCardView));
        // The offset is fixed here because a template's builder gets only a parent. It is close to
        // the way from a hand at (540, 290) to the deck at (850, 530), which is (310, 240).
        Resources.RegisterTemplate(HandViewPath, parent => BuildHandView(Ui.Node("HandView", parent), new Vector2(300f, 230f)).GameObject, typeof(BJHandView));
    }

    private static GameObject BuildCardView(Transform? parent)
    {
        var back = SpriteUtility.Load(BJCardsTable.BackSpritePath);
        var node = Ui.Node("CardView", parent).Anchor(0.5f, 0.5f).Pivot(0.5f, 0.5f).Size(CardWidth, CardHeight)
            .Image(back, Color.White, ImageType.Simple, false);
        node.With<BJCardView>(out var view);
        view._image = node.GameObject.GetComponent<Image>();
        // The card starts with its back showing, and the view keeps that same sprite as its closed
        // side.
        view._closedSprite = back;
        return node.GameObject;
    }

    /// <summary>A hand view on the node: its cards fanned about a pivot, new cards coming from <paramref name="deckOffset"/>, the value at its left.</summary>
    public static BJHandView BuildHandView(UiNode node, Vector2 deckOffset)
    {
        node.GameObject.SetActive(false);
        node.Size(HandWidth, HandHeight);
        node.With<VisibilitySwitcher>(out var switcher);
        var pivot = node.AddChild("CardsPivot").Anchor(0.5f, 0.5f).Size(0f, 0f);
        var start = node.AddChild("CardsStartPivot").Anchor(0.5f, 0.5f).Size(0f, 0f).Position(deckOffset.X, deckOffset.Y);
        // The pill's middle lies at x -220, so its 104 units reach from -272 to -168 and overlap
        // the hand's left edge at -180 by 12.
        var value = UiKit.Pill(node.AddChild("Value").Anchor(0.5f, 0.5f).Size(104f, 72f).Position(-HandWidth / 2f - 40f, 0f), Theme.Shade, false);
        var label = UiKit.Label(value.AddChild("Text").Stretch(), "0", 44f, Color.White, HorizontalTextAlignment.Center, bold: true);
        value.With<FlickText>(out var flick);
        flick.text = label;
        node.With<BJHandView>(out var view);
        view._moveCards = true;
        view._rotateCards = true;
        view._cardSpacing = CardSpacing;
        view._cardAngleStep = CardAngleStep;
        view._cardViewTemplate = Resources.Load<Prefab>(CardViewPath);
        view._cardsStartPivot = start.GameObject.Transform;
        view._cardsHandPivot = pivot.GameObject.Transform;
        view._valueText = flick;
        view._visibilitySwitcher = switcher;
        node.GameObject.SetActive(true);
        return view;
    }
}
