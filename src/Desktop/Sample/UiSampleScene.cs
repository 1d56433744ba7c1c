using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite.Desktop.Sample;

/// <summary>A lavender panel with wrapped rich text and an inline coin, and a button that counts its clicks.</summary>
public static class UiSampleScene
{
    public const string Message =
        "Welcome to <b>Emberkite</b>! Your <color=#25988A>salary</color> is <sprite name=\"Money\"> 2.5K a month, "
        + "and this line is long enough to wrap onto a second and third line.";

    public static readonly Color Background = Color.FromHex("#2A1B3D");
    public static readonly Color Panel = Color.FromHex("#F3EEFF");
    public static readonly Color Accent = Color.FromHex("#25988A");

    /// <param name="screenshotPath">Where to save a screenshot shortly after each click, or null.</param>
    public static void Build(Scene scene, string? screenshotPath)
    {
        TextSpriteAssets.Register(TextSpriteAssets.DefaultAsset, "Money", SampleSprites.Coin());
        var rounded = SampleSprites.RoundedRectangle();

        var canvas = Canvas.Create("Canvas");
        var background = new GameObject("Background", ui: true, canvas.Transform);
        background.RectTransform.Stretch();
        var backgroundImage = background.AddComponent<Image>();
        backgroundImage.Color = Background;
        backgroundImage.RaycastTarget = false;

        var panel = Centred("Panel", canvas.Transform, new Vector2(920, 560), new Vector2(0, 220));
        var panelImage = panel.AddComponent<Image>();
        panelImage.Sprite = rounded;
        panelImage.Type = ImageType.Sliced;
        panelImage.Color = Panel;
        panelImage.RaycastTarget = false;

        var label = new GameObject("Message", ui: true, panel.Transform);
        label.RectTransform.Stretch();
        label.RectTransform.OffsetMin = new Vector2(56, 56);
        label.RectTransform.OffsetMax = new Vector2(-56, -56);
        var text = label.AddComponent<Text>();
        text.Content = Message;
        text.FontSize = 48;
        text.Color = Background;
        text.WordWrap = true;
        text.RaycastTarget = false;

        var button = Centred("Button", canvas.Transform, new Vector2(520, 150), new Vector2(0, -250));
        var buttonImage = button.AddComponent<Image>();
        buttonImage.Sprite = rounded;
        buttonImage.Type = ImageType.Sliced;
        buttonImage.PixelsPerUnitMultiplier = rounded.Border.X / 75f; // corners as round as half the height: a pill
        buttonImage.Color = Accent;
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

    private static GameObject Centred(string name, Transform parent, Vector2 size, Vector2 position)
    {
        var node = new GameObject(name, ui: true, parent);
        var rect = node.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return node;
    }
}
