using Emberkite.Tools.CutsceneMaker.Script;
using Emberkite.Tools.SoundSynth.Music;

namespace Emberkite.Tools.CutsceneMaker.Films;

/// <summary>Higher up again, and the third partner: an evening in the new place, then a new outfit she is pleased with.</summary>
internal static class ThirdPartner
{
    private static readonly Chord _d = new("D3 F#3 A3", "F#3 A3 D4", "D2 A2 D3");
    private static readonly Chord _bm = new("D3 F#3 B3", "F#3 B3 D4", "B1 F#2 B2");
    private static readonly Chord _g = new("D3 G3 B3", "G3 B3 D4", "G1 D2 G2");
    private static readonly Chord _a = new("E3 A3 C#4", "A3 C#4 E4", "A1 E2 A2");

    public static Film Film { get; } = new("third_partner",
    [
        // Evening: the camera settles on her from above; she looks round and waves.
        new ClipScript("clip1.webm", 6, House: 10)
        {
            Partner = new Cast(PartnerType.Girl3, Clothes: 10),
            Camera = [new(0f, 0f, 4f, 6f), new(3.2f, 0f, 0.8f, 8.6f), new(6f, 0f, 0.5f, 9.2f)],
            Cues = [Cue.Act(0.9f, "reaction/common_look_around"), Cue.Act(3.5f, "reaction/good_wave"), Cue.Smile(3.7f, 2f)],
            Music = new([_d, _bm, _g], "F#5:1 A5:1 D6:1.5 C#6:0.5 | B5:1 F#5:1 D5:2 | G5:1 B5:1 D5:2"),
        },
        // A new outfit behind a dip to black; she bounces in it and smiles at the camera coming close.
        new ClipScript("clip2.webm", 7, House: 11)
        {
            Partner = new Cast(PartnerType.Girl3, Clothes: 11),
            Camera = [new(0f, 0f, 0.5f, 9f), new(2.6f, 0f, 0.5f, 9f), new(4.4f, 0f, 1f, 7.6f), new(7f, 0f, 2.6f, 5.4f)],
            Cues =
            [
                Cue.Act(0.5f, "reaction/common_stretch"), Cue.Dip(3f, 0.8f), Cue.WearSkin(3f, 7),
                Cue.Act(3.6f, "reaction/good_happy_bounce"), Cue.Smile(4.6f, 2.2f),
            ],
            Music = new([_g, _a, _d], "B5:1 G5:1 D5:1 G5:1 | A5:1.5 C#6:0.5 E5:2 | F#5:1 A5:1 D6:2"),
        },
    ], ThumbnailClip: 0, ThumbnailAt: 4.2f);
}
