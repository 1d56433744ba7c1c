namespace Emberkite.Tools.SpriteGenerator.Catalogue.Figure;

/// <summary>
/// The generator's figure options: "--skeletons &lt;dir&gt;" writes the figure's atlas and skeleton there
/// (src/Game/Resources/Skeletons), and the card table's curtains beside them, "--scenes &lt;dir&gt;" the house scene files (src/Game/Resources/Scenes),
/// "--figure-sheet &lt;file.png&gt;" a picture of every partner in every outfit, "--blackjack-sheet &lt;file.png&gt;"
/// every partner at every level of the card table and "--scene-sheet &lt;file.png&gt;" every house scene put
/// together with a partner standing in it.
/// </summary>
internal static class FigureTool
{
    public static void Run(string[] args)
    {
        if (Option(args, "--skeletons") is { } dir)
        {
            var started = System.Diagnostics.Stopwatch.StartNew();
            var files = FigureWriter.WriteAll(dir);
            Console.WriteLine($"{files.Count} figure files in {Path.GetFullPath(dir)} ({started.ElapsedMilliseconds} ms)");
            var curtains = BlackJack.CurtainsWriter.WriteAll(dir);
            Console.WriteLine($"{curtains.Count} curtain files in {Path.GetFullPath(dir)}");
        }
        if (Option(args, "--scenes") is { } scenes)
        {
            var files = Rooms.SceneWriter.WriteAll(scenes);
            Console.WriteLine($"{files.Count} house scenes in {Path.GetFullPath(scenes)}");
        }
        if (Option(args, "--scene-sheet") is { } sceneSheet)
        {
            Rooms.SceneSheet.Write(sceneSheet);
            Console.WriteLine($"Scene sheet: {sceneSheet}");
        }
        if (Option(args, "--blackjack-sheet") is { } blackjackSheet)
        {
            BlackJackSheet.Write(blackjackSheet);
            Console.WriteLine($"Blackjack sheet: {blackjackSheet}");
        }
        if (Option(args, "--figure-sheet") is { } sheet)
        {
            FigureSheet.Write(sheet);
            Console.WriteLine($"Figure sheet: {sheet}");
        }
    }

    private static string? Option(string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        return at > 0 && at + 1 < args.Length ? args[at + 1] : null;
    }
}
