using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Icons;

/// <summary>The ground an icon's glyph sits on.</summary>
internal enum BadgeShape
{
    Circle,
    RoundedSquare,
}

/// <summary>What tells rows with the same glyph apart: a number, a gold star, or nothing.</summary>
internal readonly record struct Marker(int? Number = null, bool Premium = false)
{
    public static Marker None => default;

    public static Marker Of(int number) => new(number);
}

/// <summary>
/// Catalogue icons: a category-coloured circle or rounded square with a darker lip, a white glyph whose
/// detail takes the dark tone, and a small white level badge with a number at the lower right.
/// </summary>
internal static class Badge
{
    public const int Size = 160;
    public const float Scale = Size / Glyphs.Size;

    public static SpriteDefinition Icon(string path, Rgba colour, Glyph glyph, Marker marker = default,
        BadgeShape shape = BadgeShape.Circle, Rgba? detail = null) =>
        new(path, Size, Size, c => Draw(c, colour, glyph, marker, shape, detail), Scale: Scale);

    public static void Draw(Canvas canvas, Rgba colour, Glyph glyph, Marker marker, BadgeShape shape, Rgba? detail = null)
    {
        var dark = colour.Darker(0.3f);
        Shape Ground(float inset, float dy) => shape == BadgeShape.Circle
            ? Shape.Circle(48, 48 + dy, 45 - inset)
            : Shape.Box(3 + inset, 3 + inset + dy, 90 - 2 * inset, 90 - 2 * inset, 22 - inset);
        canvas.Fill(Ground(0, 1.5f), dark);
        canvas.Fill(Ground(1.5f, -0.5f), colour);
        // A soft highlight across the upper half keeps the flat ground from looking dull.
        canvas.Fill(Ground(1.5f, -0.5f).Intersect(Shape.Circle(48, -40, 92)), colour.Lighter(0.12f));

        var scaled = glyph.Scaled(marker.Number != null || marker.Premium ? 0.8f : 0.9f);
        var main = marker.Number != null || marker.Premium ? scaled.Main.Moved(-3, -3) : scaled.Main;
        var inner = marker.Number != null || marker.Premium ? scaled.Detail?.Moved(-3, -3) : scaled.Detail;
        canvas.Fill(main, Rgba.White);
        if (inner != null) canvas.Fill(inner, detail ?? dark);

        if (marker.Number is { } number) DrawNumberBadge(canvas, number, dark);
        else if (marker.Premium) DrawPremiumBadge(canvas);
    }

    private static void DrawNumberBadge(Canvas canvas, int number, Rgba ink)
    {
        var text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var width = text.Length == 1 ? 15f : 20f;
        var pill = Shape.Box(76 - width, 61, width * 2, 30, 15);
        canvas.Fill(pill.Inflate(2), ink);
        canvas.Fill(pill, Rgba.White);
        canvas.Fill(Digits.Text(text, 76, 76, 16, 2.8f), ink);
    }

    private static void DrawPremiumBadge(Canvas canvas)
    {
        canvas.Fill(Shape.Circle(76, 76, 17), Palette.Orange);
        canvas.Fill(Shape.Circle(76, 75, 15), Palette.Accent);
        canvas.Fill(Glyphs.Star(76, 76, 11), Rgba.White);
    }
}
