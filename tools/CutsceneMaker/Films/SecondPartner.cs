using Emberkite.Tools.CutsceneMaker.Script;
using Emberkite.Tools.SoundSynth.Music;

namespace Emberkite.Tools.CutsceneMaker.Films;

/// <summary>A new job, a new home and the second partner: she is found in the room, greets, and is glad to be there.</summary>
internal static class SecondPartner
{
    private static readonly Chord _g = new("D3 G3 B3", "G3 B3 D4", "G1 D2 G2");
    private static readonly Chord _em = new("E3 G3 B3", "G3 B3 E4", "E2 B2 E3");
    private static readonly Chord _c = new("E3 G3 C4", "G3 C4 E4", "C2 G2 C3");
    private static readonly Chord _d = new("D3 F#3 A3", "F#3 A3 D4", "D2 A2 D3");

    public static Film Film { get; } = new("second_partner",
    [
        // The camera crosses the room and finds her; she waves.
        new ClipScript("clip1.webm", 6, House: 5)
        {
            Partner = new Cast(PartnerType.Girl2, Clothes: 5),
            Camera = [new(0f, -2.6f, 1.5f, 7f), new(3f, 0f, 1f, 8f), new(6f, 0f, 0.5f, 8.8f)],
            Cues = [Cue.Act(2.4f, "reaction/good_wave"), Cue.Smile(2.6f, 2.4f)],
            Music = new([_g, _em, _c], "B4:1 D5:1 G5:1.5 F#5:0.5 | E5:1 G5:1 B4:2 | C5:1 E5:1 G5:2")
            {
                Keys = "X:0.5@0.7 r:0.5 X:0.5@0.5 r:0.5 X:0.5@0.7 r:0.5 X:0.5@0.5 X:0.5@0.4",
            },
        },
        // Glad to be here: a bounce, the camera close to her face, a sway as it draws back.
        new ClipScript("clip2.webm", 7, House: 6)
        {
            Partner = new Cast(PartnerType.Girl2, Clothes: 7),
            Camera = [new(0f, 0f, 0f, 9.5f), new(2.2f, 0f, 0.5f, 8.5f), new(4f, 0f, 3.1f, 4.8f), new(7f, 0f, 0.8f, 8.6f)],
            Cues = [Cue.Act(0.8f, "reaction/good_happy_bounce"), Cue.Smile(3.6f, 2f), Cue.Face(3.4f, "face/smile"), Cue.Act(4.6f, "reaction/common_sway")],
            Music = new([_c, _d, _g], "E5:1 G5:1 C6:1 G5:1 | F#5:1 A5:1 D5:2 | B4:1 D5:1 G5:2")
            {
                Keys = "X:0.5@0.7 r:0.5 X:0.5@0.5 r:0.5 X:0.5@0.7 r:0.5 X:0.5@0.5 X:0.5@0.4",
            },
        },
    ], ThumbnailClip: 0, ThumbnailAt: 3.6f);
}
