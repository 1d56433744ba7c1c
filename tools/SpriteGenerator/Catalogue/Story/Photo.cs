/*
 * Describes one partner photo and paints it in layers: background, veil, figure, prop and hand,
 * then a tint for the light. The sprite definition only carries the drawing method as a callback,
 * so painting happens when that is called. The figure, the prop and the hand share one scaled pen
 * and one grip point, which keeps them aligned when the figure shifts.
 */
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Story;

/// <summary>Which hand holds the prop, as seen in the photo.</summary>
internal enum Hand { Right, Left }

/// <summary>
/// One partner photo: where, when, what she wears, the face she makes and what she holds, and how she
/// sits in the frame (<paramref name="Tilt"/> of the head in degrees, <paramref name="Shift"/> sideways).
/// </summary>
internal sealed record Photo(
    int Id,
    PartnerLook Look,
    Place Place,
    Light Light,
    Outfit Outfit,
    Expression Expression,
    Prop Prop = Prop.None,
    HairStyle? Hair = null,
    float Tilt = 0f,
    float Shift = 0f,
    Hand Hand = Hand.Right)
{
    public const int Width = 480;
    public const int Height = 640;
    /// <summary>
    /// Pixels per picture unit; the drawing code works in units of Backgrounds.W.
    /// </summary>
    private const float Scale = Width / Backgrounds.W;

    public SpriteDefinition Sprite() =>
        new($"Story/PartnerPhotos/PartnerPhoto_{Look.Id}_{Id}", Width, Height, Draw, Scale: Scale, Dither: true);

    private void Draw(Canvas canvas)
    {
        var root = new Pen(canvas);
        Backgrounds.Draw(root, Place, Light);
        // A light veil and a soft shadow keep her in front of a busy place.
        root.Fill(Shape.Box(0, 0, Backgrounds.W, Backgrounds.H), Scenery.Dark(Light) ? Palette.Plum.WithAlpha(0.14f) : Rgba.White.WithAlpha(0.1f));

        const float k = 0.9f;
        // Puts the face centre (48, 46) at (48 + Shift, 62): with no shift the origin is (4.8,
        // 20.6), and 4.8 + 48 × 0.9 = 48.
        var figure = root.At(48 + Shift - 48 * k, 62 - 46 * k, k);
        var side = Hand == Hand.Right ? 1f : -1f;
        // Grip point in figure units, mirrored by side. The two-handed test comes first, so such
        // props stay centred whatever Hand says.
        var (hx, hy) = Prop switch
        {
            _ when Props.TwoHanded(Prop) => (48f, 104f),
            Prop.Umbrella => (48 + side * 24f, 96f),
            Prop.Paddle or Prop.Sparkling or Prop.Key or Prop.Wave or Prop.PeaceSign => (48 + side * 26f, 84f),
            Prop.Phone => (48 + side * 19f, 54f),
            Prop.Dog => (48 + side * 26f, 110f),
            _ => (48 + side * 22f, 100f),
        };
        // Painted before the figure so that it lies behind her; the hand follows later.
        if (Prop == Prop.Umbrella) Props.Draw(figure.At(hx, hy), Prop);
        Figure.Draw(figure, Look, Hair ?? Look.Style, Outfit, Expression, Tilt);
        if (Prop != Prop.None)
        {
            var sleeve = Outfit.Garment == Garment.Apron ? Outfit.Inner : Outfit.Main;
            var skin = Outfit.Extras.HasFlag(Extras.Gloves) ? Palette.Accent : Tones.Skin;
            if (Props.TwoHanded(Prop))
            {
                // Prop first, then hands at x = 28 and 68, so they close over its edges.
                Props.Draw(figure.At(hx, hy), Prop);
                DrawHand(figure, hx - 20, hy + 2, -1, sleeve, skin);
                DrawHand(figure, hx + 20, hy + 2, 1, sleeve, skin);
            }
            else if (Prop == Prop.Dog) Props.Draw(figure.At(hx, hy), Prop);
            else
            {
                // The umbrella is already painted, and the other three have no object at the grip:
                // the hand drawing makes them.
                if (Prop is not (Prop.Umbrella or Prop.Wave or Prop.PeaceSign or Prop.Watch)) Props.Draw(figure.At(hx, hy), Prop);
                DrawHand(figure, hx, hy, side, sleeve, skin, Prop);
            }
        }

        var tint = Light switch
        {
            Light.Night => Palette.Plum.WithAlpha(0.1f),
            Light.Golden => Palette.Orange.WithAlpha(0.08f),
            Light.Dusk => Palette.PR.WithAlpha(0.06f),
            Light.Morning => Palette.Demands.WithAlpha(0.04f),
            _ => Rgba.White.WithAlpha(0f),
        };
        // Comes last so that it colours her and the prop too. Day has alpha 0 and skips it.
        if (tint.A > 0) root.Fill(Shape.Box(0, 0, Backgrounds.W, Backgrounds.H), tint);
    }

    /// <summary>A forearm from the bottom edge up to a hand closed round the grip at (x, y).</summary>
    private static void DrawHand(Pen p, float x, float y, float side, Rgba sleeve, Rgba skin, Prop gesture = Prop.None)
    {
        // Starts at y = 140, below the clip at 128 used for the sleeve band, so no arm end shows.
        p.Fill(Shape.Line(x + side * 9, 140, x + side * 1.5f, y + 7, 11), sleeve);
        if (gesture == Prop.Watch) p.Fill(Shape.Line(x + side * 2.2f, y + 11, x + side * 2.6f, y + 14, 11.6f), Tones.Charcoal);
        if (gesture is Prop.Wave or Prop.PeaceSign)
        {
            var fingers = gesture == Prop.Wave
                ? Shape.Line(x - 3.6f, y - 2, x - 5, y - 10, 2.4f).Union(Shape.Line(x - 1.2f, y - 2, x - 1.6f, y - 12, 2.4f))
                    .Union(Shape.Line(x + 1.2f, y - 2, x + 1.6f, y - 12, 2.4f)).Union(Shape.Line(x + 3.6f, y - 2, x + 5, y - 9, 2.4f))
                : Shape.Line(x - 1.5f, y - 2, x - 4.5f, y - 13, 2.5f).Union(Shape.Line(x + 1.5f, y - 2, x + 4.5f, y - 13, 2.5f));
            // Filled before the palm, which covers the finger roots.
            p.Fill(fingers, skin);
        }
        p.Fill(Shape.Line(x + side * 8.2f, 134, x + side * 7.5f, 131, 11).Intersect(Shape.Box(0, 0, 96, 128)), sleeve.Darker(0.08f));
        p.Fill(Shape.Line(x + side * 2.6f, y + 10, x + side * 1.8f, y + 8, 11.4f), sleeve.Darker(0.15f));
        p.Fill(Shape.Ellipse(x, y + 1, 5.2f, 5.6f), skin);
        p.Fill(Shape.Line(x - 3.5f, y - 1.5f, x + 3.5f, y - 1.5f, 0.7f).Union(Shape.Line(x - 3.5f, y + 1.5f, x + 3.5f, y + 1.5f, 0.7f)), skin.Darker(0.12f));
        // The thumb lies opposite the forearm's side, so it flips with the hand.
        p.Fill(Shape.Ellipse(x - side * 4, y - 2, 1.8f, 3).Rotated(side * 20, x - side * 4, y - 2), skin.Lighter(0.05f));
        // The dial waits until now to lie over both strap and cuff.
        if (gesture == Prop.Watch) p.Fill(Shape.Circle(x + side * 2.4f, y + 12.5f, 2.6f), Tones.White);
    }
}
