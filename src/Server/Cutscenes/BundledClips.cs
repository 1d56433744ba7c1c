namespace Emberkite.Server.Cutscenes;

/// <summary>Finds the game's bundled clips: beside the program, else in the repository the program was built in.</summary>
public static class BundledClips
{
    public static string? Find() => Find(AppContext.BaseDirectory);

    public static string? Find(string start)
    {
        foreach (var beside in new[] { Path.Combine(start, "Resources", "Cutscenes"), Path.Combine(start, "Cutscenes") })
            if (File.Exists(Path.Combine(beside, ClipCatalogue.ListFile))) return Path.GetFullPath(beside);
        for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
        {
            var inRepository = Path.Combine(folder.FullName, "src", "Game", "Resources", "Cutscenes");
            if (File.Exists(Path.Combine(inRepository, ClipCatalogue.ListFile))) return inRepository;
        }
        return null;
    }
}
