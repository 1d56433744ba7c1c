/*
 * Builds a small demonstration UI entirely in code: a full-canvas background, a panel holding the
 * rich-text message, and a captioned button below it. Build first registers the coin sprite the
 * message names, then creates the objects parent before child, since each takes its parent's
 * transform. It ends by handing the message text, the button and the screenshot path to a
 * UiSampleController on the canvas object.
 */
using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite.Desktop.Sample;

/// <summary>A lavender panel with wrapped rich text and an inline coin, and a button that counts its clicks.</summary>
public static class UiSampleScene
{
    /// <summary>
    /// The sprite tag's name must match the one Build registers, or the coin can't be found.
    /// </summary>
    public static readonly string Message =
        $"Welcome to <b>Emberkite</b>! Your <color={ColorExtension.ToHex(Theme.Teal)}>salary</color> is <sprite name=\"Money\"> 2.5K a month, "
        + "and this line is long enough to wrap onto a second and third line.";

    /// <param name="screenshotPath">Where to save a screenshot shortly after each click, or null.</param>
    public static void Build(Scene scene, string? screenshotPath)
    {
        TextSpriteAssets.Register(TextSpriteAssets.DefaultAsset, "Money", SampleSprites.Coin());
        var rounded = SampleSprites.RoundedRectangle();

        var canvas = Canvas.Create("Canvas");
        var background = new GameObject("Background", ui: true, canvas.Transform);
        background.RectTransform.Stretch();
        var backgroundImage = background.AddComponent<Image>();
        backgroundImage.Color = Theme.Violet;
        // Decorative graphics opt out of raycasts, leaving the button's image as the one that
        // receives clicks.
        backgroundImage.RaycastTarget = false;

        var panel = UiKit.Centred(Ui.Wrap(canvas.GameObject), "Panel", 920, 560, 0, 220).GameObject;
        var panelImage = panel.AddComponent<Image>();
        panelImage.Sprite = rounded;
        panelImage.Type = ImageType.Sliced;
        panelImage.Color = Theme.Card;
        panelImage.RaycastTarget = false;

        var label = new GameObject("Message", ui: true, panel.Transform);
        label.RectTransform.Stretch();
        // Insets the text by 56 on each side, so the 920 by 560 panel leaves 808 by 448 for
        // wrapping.
        label.RectTransform.OffsetMin = new Vector2(56, 56);
        label.RectTransform.OffsetMax = new Vector2(-56, -56);
        var text = label.AddComponent<Text>();
        text.Content = Message;
        text.FontSize = 48;
        text.Color = Theme.Violet;
        text.WordWrap = true;
        text.RaycastTarget = false;

        // Centred at -250 and 150 high, its near edge is at -175; the panel's is at 220 - 280 =
        // -60, leaving a gap of 115.
        var button = UiKit.Centred(Ui.Wrap(canvas.GameObject), "Button", 520, 150, 0, -250).GameObject;
        var buttonImage = button.AddComponent<Image>();
        buttonImage.Sprite = rounded;
        buttonImage.Type = ImageType.Sliced;
        // A border of 30 gives 0.4, and 30 / 0.4 = 75; change 75 along with the button's height.
        buttonImage.PixelsPerUnitMultiplier = rounded.Border.X / 75f; // corners as round as half the height: a pill
        buttonImage.Color = Theme.Teal;
        var clickable = button.AddComponent<Button>();
        clickable.TargetGraphic = buttonImage;

        var caption = new GameObject("Caption", ui: true, button.Transform);
        caption.RectTransform.Stretch();
        var captionText = caption.AddComponent<Text>();
        captionText.Content = "Tap me";
        captionText.FontSize = 48;
        captionText.Bold = true;
        captionText.Color = Color.White;
        captionText.Alignment = HorizontalTextAlignment.Center;
        captionText.VerticalAlignment = VerticalTextAlignment.Middle;
        captionText.WordWrap = false;
        captionText.RaycastTarget = false;

        var controller = canvas.GameObject.AddComponent<UiSampleController>();
        controller.Bind(text, clickable, screenshotPath);
    }
}
