namespace Emberkite.Desktop.Sample;

/// <summary>
/// The partner figure in a house scene, without the rest of the game: a sample life whose partner,
/// house, clothes, clothes skin and zoom the controller steps through, one partner after another.
/// </summary>
public static class FigureSampleScene
{
    public static void Build(Scene scene)
    {
        if (!Player.Instance.IsAlive()) new GameObject("Player").AddComponent<Player>();
        var character = Character.CreateNew("Sample", Gender.Male);
        character.Tutorials.IsEnabled = false;
        Player.SetCharacter(character);

        var canvas = Canvas.Create("FigureCanvas");
        // The UI's routine runner, on which speech bubbles size and fade themselves.
        canvas.GameObject.AddComponent<UIController>();
        var representation = RepresentationTemplate.Build(canvas.Transform);
        var controller = new GameObject("FigureSample").AddComponent<FigureSampleController>();
        controller.Bind(representation, character);
    }
}
