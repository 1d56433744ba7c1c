using Emberkite.Tools.CutsceneMaker.Script;
using Emberkite.Tools.SoundSynth.Music;

namespace Emberkite.Tools.CutsceneMaker.Films;

/// <summary>A new life: the first partner in the first small home, settling in, then a bigger room of their own.</summary>
internal static class NewLife
{
    private static readonly Chord _f = new("F3 A3 C4", "A3 C4 F4", "F2 C3 F3");
    private static readonly Chord _bb = new("F3 Bb3 D4", "Bb3 D4 F4", "Bb1 F2 Bb2");
    private static readonly Chord _c = new("E3 G3 C4", "G3 C4 E4", "C2 G2 C3");
    private static readonly Chord _dm = new("F3 A3 D4", "A3 D4 F4", "D2 A2 D3");

    public static Film Film { get; } = new("new_life",
    [
        // Morning: the camera comes down from the window to her; she looks round the room and waves.
        new ClipScript("clip1.webm", 6, House: 0)
        {
            Partner = new Cast(PartnerType.Girl1, Clothes: 0),
            Camera = [new(0f, 0f, 5.5f, 5f), new(3f, 0f, 0.5f, 9f), new(6f, 0f, 1f, 8.4f)],
            Cues = [Cue.Act(1.2f, "reaction/common_look_around"), Cue.Act(3.6f, "reaction/good_wave"), Cue.Smile(3.8f, 2f)],
            Music = new([_f, _bb, _c], "A4:1 C5:1 F5:1.5 E5:0.5 | D5:1 F5:1 Bb4:2 | C5:1 E5:1 G5:2"),
        },
        // Settling in: a stretch, a change of clothes behind a dip to black, a happy bounce.
        new ClipScript("clip2.webm", 7, House: 1)
        {
            Partner = new Cast(PartnerType.Girl1, Clothes: 1),
            Camera = [new(0f, 0f, 1.5f, 7f), new(3.5f, 0f, 1f, 7.5f), new(7f, 0f, 0.5f, 9f)],
            Cues =
            [
                Cue.Act(0.8f, "reaction/common_stretch"), Cue.Dip(3.6f, 0.8f), Cue.Dress(3.6f, 2),
                Cue.Act(4.2f, "reaction/good_happy_bounce"), Cue.Smile(4.3f, 2f),
            ],
            Music = new([_dm, _bb, _c], "D5:1 A4:1 F4:1 A4:1 | Bb4:1.5 D5:0.5 F5:2 | E5:1 D5:1 C5:1 E5:1"),
        },
        // A bigger room: she sways, says something happy and the camera comes close to her smile.
        new ClipScript("clip3.webm", 6, House: 2)
        {
            Partner = new Cast(PartnerType.Girl1, Clothes: 3),
            Camera = [new(0f, 0f, 0f, 10f), new(1.5f, 0f, 0f, 10f), new(5.2f, 0f, 3.2f, 4.6f)],
            Cues = [Cue.Act(0.6f, "reaction/common_sway"), Cue.Face(2.2f, "face/talk"), Cue.Smile(3.6f, 2.4f)],
            Music = new([_bb, _c, _f], "D5:1 F5:1 Bb5:1 F5:1 | E5:1 G5:1 C6:1 G5:1 | A5:1 F5:1 C5:2"),
        },
    ], ThumbnailClip: 0, ThumbnailAt: 4.6f);
}
