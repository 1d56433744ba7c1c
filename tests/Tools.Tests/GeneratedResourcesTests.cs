/*
 * Runs the sprite, figure, curtain, scene and sound writers into temporary folders and compares
 * their output byte for byte with the committed resources. Each writer returns the relative paths
 * it wrote, and AssertSame uses that list both to find missing or stale files and to recognise
 * leftovers in the folders the tool owns. Two further theories check fixed lists of files by
 * existence alone. A failing comparison prints the command that regenerates the resources, so
 * after a deliberate change to a tool its output must be committed with it.
 */
using Emberkite.Tools.SoundSynth;
using Emberkite.Tools.SpriteGenerator;

namespace Emberkite.Tools.Tests;

/// <summary>The committed sprites and sounds are exactly what the tools make now: nothing stale, missing or left over.</summary>
public sealed class GeneratedResourcesTests
{
    [Fact]
    public void CommittedSpritesMatchTheGenerator()
    {
        using var folder = new TempFolder();
        var written = SpriteWriter.WriteAll(folder.Path);
        // The whole Sprites tree belongs to the generator, so a file placed there by hand is
        // reported as not made by the tool.
        AssertSame(folder.Path, RepositoryPaths.Sprites, written, [RepositoryPaths.Sprites],
            "dotnet run --project tools/SpriteGenerator -- src/Game/Resources/Sprites");
    }

    [Fact]
    public void CommittedFigureMatchesTheGenerator()
    {
        using var folder = new TempFolder();
        var written = Emberkite.Tools.SpriteGenerator.Catalogue.Figure.FigureWriter.WriteAll(folder.Path);
        var skeletons = Path.Combine(RepositoryPaths.Root, "src", "Game", "Resources", "Skeletons");
        // No owned folder is passed, because the curtains are written to the same Skeletons folder
        // and would be reported as leftovers of the figure. The name prefix below does that job
        // instead.
        AssertSame(folder.Path, skeletons, written, [], "dotnet run --project tools/SpriteGenerator -- src/Game/Resources/Sprites --skeletons src/Game/Resources/Skeletons");
        // Only file names at the top level are compared, so an old figure file that the writer no
        // longer lists ends up in stray.
        var stray = Directory.EnumerateFiles(skeletons, "figure*").Select(Path.GetFileName).Except(written);
        Assert.Empty(stray);
    }

    [Fact]
    public void CommittedCurtainsMatchTheGenerator()
    {
        using var folder = new TempFolder();
        var written = Emberkite.Tools.SpriteGenerator.Catalogue.BlackJack.CurtainsWriter.WriteAll(folder.Path);
        var skeletons = Path.Combine(RepositoryPaths.Root, "src", "Game", "Resources", "Skeletons");
        AssertSame(folder.Path, skeletons, written, [], "dotnet run --project tools/SpriteGenerator -- src/Game/Resources/Sprites --skeletons src/Game/Resources/Skeletons");
        // Same leftover check as for the figure, limited to the curtains prefix so that the two
        // tests ignore each other's files.
        var stray = Directory.EnumerateFiles(skeletons, "curtains*").Select(Path.GetFileName).Except(written);
        Assert.Empty(stray);
    }

    [Fact]
    public void CommittedHouseScenesMatchTheGenerator()
    {
        using var folder = new TempFolder();
        var written = Emberkite.Tools.SpriteGenerator.Catalogue.Rooms.SceneWriter.WriteAll(folder.Path);
        var scenes = Path.Combine(RepositoryPaths.Root, "src", "Game", "Resources", "Scenes");
        // Scenes has a single writer, so the folder is owned outright and any extra file in it
        // fails the test.
        AssertSame(folder.Path, scenes, written, [scenes], "dotnet run --project tools/SpriteGenerator -- src/Game/Resources/Sprites --scenes src/Game/Resources/Scenes");
    }

    [Fact]
    public void CommittedAudioMatchesTheSynthesizer()
    {
        using var folder = new TempFolder();
        var written = ClipWriter.WriteAll(folder.Path);
        // The mixers beside them are not the synthesizer's.
        AssertSame(folder.Path, RepositoryPaths.Audio, written,
            [Path.Combine(RepositoryPaths.Audio, "Sounds"), Path.Combine(RepositoryPaths.Audio, "Music")],
            "dotnet run --project tools/SoundSynth -- src/Game/Resources/Audio");
    }

    /// <summary>
    /// This list does not come from the generator. If a sprite were dropped from the catalogue and
    /// its file deleted, the comparison test would still pass, and only a fixed list like this one
    /// would notice.
    /// </summary>
    [Theory]
    [InlineData("UI/Panel.png")]
    [InlineData("UI/Panel.png.meta.json")]
    [InlineData("UI/PopupFrame.png.meta.json")]
    [InlineData("UI/Pill.png.meta.json")]
    [InlineData("UI/Circle.png")]
    [InlineData("UI/Ring.png")]
    [InlineData("UI/Background.png")]
    [InlineData("UI/Gradient.png")]
    [InlineData("UI/Icons/Close.png")]
    [InlineData("UI/Icons/Check.png")]
    [InlineData("UI/Icons/Back.png")]
    [InlineData("UI/Icons/Home.png")]
    [InlineData("UI/Icons/Settings.png")]
    [InlineData("UI/Icons/Sound.png")]
    [InlineData("UI/Icons/Music.png")]
    [InlineData("UI/Icons/Lock.png")]
    [InlineData("UI/Icons/Star.png")]
    [InlineData("UI/Icons/Heart.png")]
    [InlineData("UI/Icons/Phone.png")]
    [InlineData("Error.png")]
    [InlineData("TextSprites/Money/Money.png")]
    [InlineData("TextSprites/Relationship/Relationship.png")]
    [InlineData("TextSprites/Reputation/Reputation.png")]
    [InlineData("Tutorial/Hand.png")]
    [InlineData("House/Backgrounds/House_0.png")]
    [InlineData("House/Backgrounds/thumbnails/House_0_thumbnail.png")]
    [InlineData("Stats/Money.png")]
    public void TheSpritesTheGameLoadsAreCommitted(string file) =>
        Assert.True(File.Exists(Path.Combine(RepositoryPaths.Sprites, file)), $"Sprites/{file} is missing");

    /// <summary>
    /// A fixed list for the same reason as the sprites: it still fails when a clip has vanished
    /// from both the synthesizer and the repository.
    /// </summary>
    [Theory]
    [InlineData("Sounds/Buttons/Button3.wav")]
    [InlineData("Sounds/Button_Click.wav")]
    [InlineData("Sounds/Whoosh/Whoosh2.wav")]
    [InlineData("Sounds/Messages/TextMessage.wav")]
    [InlineData("Sounds/Messages/PhotoMessage.wav")]
    [InlineData("Sounds/Negative.wav")]
    [InlineData("Music/MainTheme.wav")]
    public void TheClipsTheGamePlaysAreCommitted(string file) =>
        Assert.True(File.Exists(Path.Combine(RepositoryPaths.Audio, file)), $"Audio/{file} is missing");

    /// <summary>
    /// Works in two directions: from the written list to the committed files, for missing and stale
    /// ones, then from the owned folders back to the list, for leftovers. An empty ownedFolders
    /// skips the second direction. Paths in written must be relative, since they are joined to both
    /// roots.
    /// </summary>
    private static void AssertSame(string generatedRoot, string committedRoot, IReadOnlyList<string> written, string[] ownedFolders, string command)
    {
        // Problems are collected rather than asserted one at a time, so a single run names each
        // affected file.
        var problems = new List<string>();
        foreach (var relative in written)
        {
            var committed = Path.Combine(committedRoot, relative);
            if (!File.Exists(committed)) problems.Add($"missing: {relative}");
            else if (!File.ReadAllBytes(committed).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(generatedRoot, relative))))
                problems.Add($"stale: {relative}");
        }
        // GetFullPath brings both sides to one form. On Windows, UI/Panel.png from the list would
        // otherwise not match the backslash path that the directory listing returns.
        var expected = written.Select(r => Path.GetFullPath(Path.Combine(committedRoot, r))).ToHashSet();
        // An owned folder that does not exist is skipped instead of throwing; the files expected
        // in it have already been reported as missing.
        foreach (var folder in ownedFolders.Where(Directory.Exists))
            foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
                if (!expected.Contains(Path.GetFullPath(file))) problems.Add($"not made by the tool: {Path.GetRelativePath(committedRoot, file)}");
        Assert.True(problems.Count == 0, $"Resources differ from the tool's output; run `{command}`:\n" + string.Join("\n", problems));
    }
}
