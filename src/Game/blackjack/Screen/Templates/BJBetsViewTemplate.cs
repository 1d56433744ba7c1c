/*
 * Builds the chips and the two bet panels in code from one fixed list of chip names and values.
 * Register puts a token template for each chip under its path, built by the same BuildToken that
 * BuildChips uses for the chips on offer. Both panel builders hold their node inactive, add the
 * view, hand it its button, text and animator, and then switch the node on. The animator comes
 * from PlacingAnimator and shows the panel while the placing bool is set.
 */
using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>
/// The two bet panels: the fixed one the table uses ("Bet $700" on one button) and the chip panel, whose
/// chips each carry the template a placed copy is made from.
/// </summary>
public static class BJBetsViewTemplate
{
    public const string TokenPathFormat = "Prefabs/BlackJack/Token_{0}";
    public const string PlacingState = "Placing";
    public const string ClosedState = "Closed";

    /// <summary>
    /// Offered from left to right in this order. The name picks both the sprite, Chip_Teal for
    /// "Teal", and the template path, so a new chip needs a sprite of its name.
    /// </summary>
    public static readonly IReadOnlyList<(string Chip, int Value)> Chips = [("Teal", 10), ("Pink", 50), ("Yellow", 100), ("Lavender", 500)];

    public static void Register()
    {
        foreach (var (chip, value) in Chips)
            Resources.RegisterTemplate(TokenPath(chip), parent => BuildToken(parent, chip, value).GameObject, typeof(BJToken));
    }

    public static string TokenPath(string chip) => string.Format(System.Globalization.CultureInfo.InvariantCulture, TokenPathFormat, chip);

    /// <summary>The fixed panel on the node: a wide button with a chip and the bet.</summary>
    public static BJBetsViewFixed BuildFixed(UiNode node)
    {
        // Inactive until the fields are set, so that no component wakes without its references.
        node.GameObject.SetActive(false);
        // Matches the Closed state, the first one the animator is given: unseen and without
        // touches.
        node.CanvasGroup(0f, false, false);
        var button = UiKit.Pill(node.AddChild("PlaceBetButton").Stretch(), Theme.Teal).PressButton();
        button.Child("Chip", c => c.Anchor(0f, 0.5f).Pivot(0f, 0.5f).Size(96f, 96f).Position(20f, 0f)
            .Image(SpriteUtility.Load("BlackJack/Chips/Chip_Yellow"), Color.White, ImageType.Simple, false));
        // The left inset of 120 clears the chip, which spans 20 to 116.
        var label = UiKit.Label(button.AddChild("Label").Stretch(120f, 0f, 24f, 0f), "", 52f, Color.White, HorizontalTextAlignment.Center, bold: true);
        node.With<FlickText>(out var flick);
        flick.text = label;
        var animator = PlacingAnimator(node);
        node.With<BJBetsViewFixed>(out var view);
        view._animator = animator;
        view._placeBetButton = button.GameObject.GetComponent<Button>();
        view._betValueText = flick;
        node.GameObject.SetActive(true);
        return view;
    }

    /// <summary>The chip panel on the node: the chips offered in a row, the places the placed chips fly to, the total and the place button.</summary>
    public static BJBetsView BuildChips(UiNode node, int targets = 3)
    {
        node.GameObject.SetActive(false);
        node.CanvasGroup(0f, false, false);
        var offered = new List<BJToken>();
        for (var i = 0; i < Chips.Count; i++)
        {
            var token = BuildToken(node.GameObject.Transform, Chips[i].Chip, Chips[i].Value);
            // Centres the row: four chips 150 apart stand at x -225, -75, 75 and 225.
            token.RectTransform.AnchoredPosition = new Vector2((i - (Chips.Count - 1) / 2f) * 150f, -40f);
            offered.Add(token);
        }
        var placed = node.AddChild("PlacedTokens").Stretch();
        var places = new List<RectTransform>();
        // With the default of three targets the places lie at x -150, 0 and 150, 200 above the
        // offered chips; with zero the list stays empty.
        for (var i = 0; i < targets; i++)
            places.Add(node.AddChild("BetPosition" + i.ToString(System.Globalization.CultureInfo.InvariantCulture))
                .Anchor(0.5f, 0.5f).Size(120f, 120f).Position((i - (targets - 1) / 2f) * 150f, 160f).Rect);
        var total = UiKit.Label(node.AddChild("Total").Anchor(0.5f, 0.5f).Size(300f, 64f).Position(0f, 260f), "0", 48f, Color.White,
            HorizontalTextAlignment.Center, bold: true);
        node.With<FlickText>(out var flick);
        flick.text = total;
        var button = UiKit.PillButton(node, "PlaceBetButton", "bj_btn_bet".Localize(), Theme.Teal, 300f, 110f, new Vector2(0f, -170f));
        var animator = PlacingAnimator(node);
        node.With<BJBetsView>(out var view);
        view._animator = animator;
        view._placeBetButton = button;
        view._betValueText = flick;
        view._tokens = offered;
        view._betTokensContainer = placed.GameObject.Transform;
        view._tokenBetPositions = places;
        node.GameObject.SetActive(true);
        return view;
    }

    private static BJToken BuildToken(Transform? parent, string chip, int value)
    {
        var node = Ui.Node("Token_" + chip, parent).Anchor(0.5f, 0.5f).Size(128f, 128f)
            .Image(SpriteUtility.Load("BlackJack/Chips/Chip_" + chip), Color.White).PressButton();
        UiKit.Label(node.AddChild("Value").Anchor(0.5f, 0f).Size(140f, 50f).Position(0f, -30f), "$" + value.ToMoneyString(), 36f, Color.White,
            HorizontalTextAlignment.Center, bold: true);
        node.With<BJToken>(out var token);
        token._button = node.GameObject.GetComponent<Button>();
        token._moneyValue = value;
        // The path is the one this chip's own template is registered under; while nothing is there
        // the token gets null and no load is tried.
        token._template = Resources.Exists<Prefab>(TokenPath(chip)) ? Resources.Load<Prefab>(TokenPath(chip)) : null;
        return token;
    }

    // Bets are taken while "Placing" is on: the panel shows and takes touches; otherwise it is put away.
    private static Animator PlacingAnimator(UiNode node)
    {
        // The caller must already have put the canvas group on the node, since the fades work on
        // it.
        var animator = BJAnimatorStates.AddAnimator(node);
        var group = node.GameObject.GetComponent<CanvasGroup>();
        BJAnimatorStates.OnBool(animator, BJBetsViewBase.PlacingParameter,
            ClosedState, BJAnimatorStates.Fade((group, false)), PlacingState, BJAnimatorStates.Fade((group, true)));
        return animator;
    }
}
