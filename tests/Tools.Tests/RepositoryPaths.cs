/*
 * Locates the repository by walking up from the test binaries to the first folder holding
 * Emberkite.slnx, once, and derives the resource folders from it.
 */
namespace Emberkite.Tools.Tests;

/// <summary>Folders of the repository, found from the test binaries upwards.</summary>
internal static class RepositoryPaths
{
    public static string Root { get; } = FindRoot();

    public static string Sprites => Path.Combine(Root, "src", "Game", "Resources", "Sprites");

    public static string Audio => Path.Combine(Root, "src", "Game", "Resources", "Audio");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Emberkite.slnx"))) return dir.FullName;
        // Thrown during static initialisation, so callers see it wrapped in a
        // TypeInitializationException.
        throw new InvalidOperationException("Emberkite.slnx not found above " + AppContext.BaseDirectory);
    }
}
