namespace Emberkite.Desktop;

/// <summary>The scene the game opens with: for now only its deep violet backdrop.</summary>
public static class FirstScene
{
    public static readonly Color Background = Color.FromHex("#2A1B3D");

    public static void Build(Scene scene)
    {
        var canvas = Canvas.Create("Canvas");
        var background = new GameObject("Background", ui: true, canvas.Transform);
        background.RectTransform.Stretch();
        background.AddComponent<Image>().Color = Background;
    }
}
