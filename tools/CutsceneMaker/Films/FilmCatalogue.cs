using Emberkite.Tools.CutsceneMaker.Script;

namespace Emberkite.Tools.CutsceneMaker.Films;

/// <summary>Every film, in the cutscene catalogue's order.</summary>
internal static class FilmCatalogue
{
    public static IReadOnlyList<Film> All { get; } = [NewLife.Film, SecondPartner.Film, ThirdPartner.Film, TopJob.Film];
}
