namespace Emberkite.Tools.CutsceneMaker.Script;

/// <summary>Something that happens at a moment of the clip; <see cref="Who"/> is 0 for the first partner, then the others in cast order.</summary>
internal sealed record Cue(float At, CueKind Kind, int Who = 0, string? Name = null, int Id = 0, float Seconds = 0f)
{
    public static Cue Act(float at, string animation, int who = 0) => new(at, CueKind.Act, who, animation);

    public static Cue Face(float at, string animation, int who = 0) => new(at, CueKind.Face, who, animation);

    public static Cue Smile(float at, float seconds) => new(at, CueKind.Smile, Seconds: seconds);

    public static Cue Dress(float at, int clothes) => new(at, CueKind.Dress, Id: clothes);

    public static Cue WearSkin(float at, int skin) => new(at, CueKind.WearSkin, Id: skin);

    public static Cue Dip(float at, float seconds) => new(at, CueKind.Dip, Seconds: seconds);
}
