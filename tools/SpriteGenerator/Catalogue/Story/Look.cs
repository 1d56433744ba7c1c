using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Story;

/// <summary>The face a partner makes in a photo.</summary>
internal enum Expression { Smile, Laugh, Wink, SoftSmile, Surprised, Wry, Thoughtful, Dreamy, Grin, Stern, Sleepy, Determined, Yawn, Silly }

/// <summary>What she wears on top; only the shoulders and chest show.</summary>
internal enum Garment { Tee, Stripes, Sweater, Turtleneck, Shirt, Blazer, Coat, Cardigan, DenimJacket, Hoodie, Apron, Dress, RunningJacket, Jumpsuit }

/// <summary>Small things worn with the outfit.</summary>
[Flags]
internal enum Extras
{
    None = 0,
    Glasses = 1,
    GlassesUp = 1 << 1,
    SunglassesUp = 1 << 2,
    Beret = 1 << 3,
    Beanie = 1 << 4,
    Headband = 1 << 5,
    Earbuds = 1 << 6,
    Necklace = 1 << 7,
    Scarf = 1 << 8,
    StripedScarf = 1 << 9,
    Earrings = 1 << 10,
    Blanket = 1 << 11,
    Smudge = 1 << 12,
    Headphones = 1 << 13,
    Pencil = 1 << 14,
    Gloves = 1 << 15,
    Foam = 1 << 16,
}

/// <param name="Main">The garment's colour.</param>
/// <param name="Inner">What shows under it (shirt under a blazer, tee under an apron), and stripes.</param>
/// <param name="Accent">Scarf, hat and piping colour.</param>
internal sealed record Outfit(Garment Garment, Rgba Main, Rgba Inner, Extras Extras = Extras.None, Rgba? Accent = null);
