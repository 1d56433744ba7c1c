namespace Emberkite.Tools.CutsceneMaker.Script;

/// <summary>
/// One clip of a film: the house whose scene is the set, the cast in their clothes, what they do and when,
/// the camera's path, its music, and a fade from black at the start and to black at the end.
/// </summary>
internal sealed record ClipScript(string File, int Seconds, int House)
{
    public const int FramesPerSecond = 30;

    public required Cast Partner { get; init; }

    public IReadOnlyList<Cast> Others { get; init; } = [];

    /// <summary>At least one key; between keys the camera eases from one to the next.</summary>
    public required IReadOnlyList<CameraKey> Camera { get; init; }

    public IReadOnlyList<Cue> Cues { get; init; } = [];

    public required Soundtrack Music { get; init; }

    public float FadeSeconds { get; init; } = 0.8f;

    public int Frames => Seconds * FramesPerSecond;

    /// <summary>The first partner and then the others.</summary>
    public IEnumerable<Cast> Everyone => Others.Prepend(Partner);
}
