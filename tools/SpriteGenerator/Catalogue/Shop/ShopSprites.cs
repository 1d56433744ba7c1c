/*
 * Defines the shop and rating sprites and paints them from plain shapes in fixed pixel positions.
 * All yields the definitions, and the painting waits until a definition's Draw is called with a
 * canvas. The money packs share DrawPack, which adds heaps of Coin, Bills, Bag, Chest and Sparkle
 * as the pack number rises. Later fills cover earlier ones, so the order of calls inside each
 * method is part of the picture.
 */
using Emberkite.Tools.SpriteGenerator.Drawing;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Shop;

/// <summary>
/// The shop's art: six money packs that grow from a coin stack to a treasure chest, the badges, the
/// card backs, the offer's button and ribbon, the watch-ad picture, the test-purchase notice and the
/// rating stars.
/// </summary>
internal static class ShopSprites
{
    private static readonly Rgba _gold = Palette.Accent;
    private static readonly Rgba _goldDark = Palette.Accent.Darker(0.35f);
    private static readonly Rgba _bill = Palette.Positive;
    private static readonly Rgba _billLight = Palette.PositiveBright;

    public static IEnumerable<SpriteDefinition> All()
    {
        for (var i = 0; i < 6; i++)
        {
            // A for loop has a single i for all its lambdas, so a Draw run after the loop would
            // read 6. The copy gives each definition its own number.
            var pack = i;
            yield return new SpriteDefinition($"IAP/iap_money_{pack}", 256, 256, c => DrawPack(c, pack));
        }
        yield return new SpriteDefinition("IAP/badge_popular", 220, 64, c => DrawBadge(c, Palette.Negative));
        yield return new SpriteDefinition("IAP/badge_best_offer", 220, 64, c => DrawBadge(c, Palette.Positive));
        // The 40-pixel borders keep the rounded corners (inset 4 plus radius 28) out of the
        // stretched part, which is the 48 pixels left in the middle of 128.
        yield return new SpriteDefinition("IAP/shop_card", 128, 128, c =>
        {
            c.FillSoft(Shape.Box(8, 10, 112, 112, 28), Palette.Shadow, 5f);
            c.Fill(Shape.Box(4, 4, 120, 116, 28), Rgba.White);
            // Cutting out a box 6 pixels further in leaves only a rim; its radius is also 6
            // smaller (22), which keeps the rim even round the corners.
            c.Fill(Shape.Box(4, 4, 120, 116, 28).Subtract(Shape.Box(10, 10, 108, 104, 22)), Palette.Card.Darker(0.08f));
        }, Border: [40, 40, 40, 40]);
        yield return new SpriteDefinition("IAP/offer_card", 128, 128, c =>
        {
            c.Fill(Shape.Box(4, 4, 120, 120, 28), Palette.BackdropTop.Lerp(Palette.BackdropBottom, 0.35f));
            c.Fill(Shape.Box(4, 4, 120, 120, 28).Subtract(Shape.Box(10, 10, 108, 108, 22)), _gold);
        }, Border: [40, 40, 40, 40]);
        yield return new SpriteDefinition("IAP/offer_button", 300, 176, DrawOfferButton);
        yield return new SpriteDefinition("IAP/offer_popup", 760, 160, DrawRibbon);
        yield return new SpriteDefinition("IAP/watch_ad", 560, 420, DrawWatchAd, Dither: true);
        // Radius 56 plus inset 4 needs 60 pixels, which fits in the border of 75. The stretched
        // middle is 90 wide but only 10 high.
        yield return new SpriteDefinition("IAP/test_purchase_notice", 240, 160, DrawNotice, Border: [75, 75, 75, 75]);
        yield return new SpriteDefinition("Rating/star_lit", 150, 150, c =>
        {
            c.FillSoft(Shape.Star(75, 80, 68, 30), Palette.Shadow, 5f);
            c.Fill(Shape.Star(75, 75, 68, 30), _gold);
            c.Fill(Shape.Star(75, 75, 68, 30).Subtract(Shape.Star(75, 75, 56, 24)), _goldDark);
            c.Fill(Shape.Circle(58, 56, 8), Rgba.White.WithAlpha(0.7f));
        });
        // The outer star has the same centre and radii as the lit one, so swapping the two sprites
        // doesn't move the outline.
        yield return new SpriteDefinition("Rating/star_unlit", 150, 150, c =>
        {
            c.Fill(Shape.Star(75, 75, 68, 30), Palette.Card.Darker(0.25f));
            c.Fill(Shape.Star(75, 75, 68, 30).Subtract(Shape.Star(75, 75, 58, 25)), Palette.Plum.Lighter(0.35f));
        });
    }

    // More money, more things: coins, then bills, then a bag, then the chest.
    private static void DrawPack(Canvas c, int pack)
    {
        c.FillSoft(Shape.Ellipse(128, 226, 96, 18), Palette.Shadow, 6f);
        // Packs 0 to 3 get 2, 4, 6 and 8 coins. Packs 4 and 5 would get 10 and 12, but the loop
        // stops at 8, whose top coin lies at y 108.
        var coins = 2 + pack * 2;
        for (var i = 0; i < Math.Min(coins, 8); i++) Coin(c, 60 + (i % 2) * 16, 206 - i * 14);
        if (pack >= 1) Bills(c, 150, 196, Math.Min(pack, 3));
        if (pack >= 3) Bag(c, 176, 150, 40 + pack * 4);
        // The chest comes after the bag and covers part of it; the sparkles follow so that nothing
        // hides them.
        if (pack >= 5) Chest(c);
        if (pack >= 4) Sparkle(c, 40, 60, 14);
        if (pack >= 2) Sparkle(c, 214, 44, 10);
    }

    private static void Coin(Canvas c, float x, float y)
    {
        // The dark ellipse 4 pixels lower shows as the coin's edge. DrawPack calls this from the
        // bottom up, so each coin overlaps the one beneath.
        c.Fill(Shape.Ellipse(x, y + 4, 40, 12), _goldDark);
        c.Fill(Shape.Ellipse(x, y, 40, 12), _gold);
        c.Fill(Shape.Ellipse(x, y, 28, 7), _gold.Lighter(0.35f));
    }

    private static void Bills(Canvas c, float x, float y, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Each note lies 18 pixels higher than the last and is turned by -8, -2, then 4. Its
            // three shapes turn about the same point, so they stay together.
            var top = y - i * 18;
            c.Fill(Shape.Box(x - 52, top - 14, 104, 34, 6).Rotated(-8 + i * 6, x, top), _bill.Darker(0.2f));
            c.Fill(Shape.Box(x - 52, top - 18, 104, 34, 6).Rotated(-8 + i * 6, x, top), _bill);
            c.Fill(Shape.Circle(x, top - 1, 10).Rotated(-8 + i * 6, x, top), _billLight);
        }
    }

    private static void Bag(Canvas c, float x, float y, float size)
    {
        c.Fill(Shape.Circle(x, y, size), Palette.Demands.Darker(0.15f));
        // The neck reaches down to 0.8 of the radius above the centre, inside the circle, so no
        // gap opens at any size.
        c.Fill(Shape.Box(x - size * 0.35f, y - size * 1.25f, size * 0.7f, size * 0.45f, 8), Palette.Demands.Darker(0.3f));
        c.Fill(Shape.Ring(x, y + 2, size * 0.38f, 7), _gold);
        c.Fill(Shape.Line(x, y - size * 0.3f, x, y + size * 0.34f, 6), _gold);
    }

    private static void Chest(Canvas c)
    {
        // Body, lid, then lock: the lid covers the body's top down to y 110, and the lock lies
        // across that seam.
        c.Fill(Shape.Box(70, 96, 116, 74, 10), Palette.PR.Darker(0.2f));
        c.Fill(Shape.Box(70, 80, 116, 30, 12), Palette.PR);
        c.Fill(Shape.Box(120, 100, 16, 22, 4), _gold);
        c.Fill(Shape.Ellipse(128, 82, 50, 10), _gold.Lighter(0.2f));
    }

    private static void Sparkle(Canvas c, float x, float y, float r) => c.Fill(Shape.Star(x, y, r, r * 0.3f, 4), Rgba.White);

    private static void DrawBadge(Canvas c, Rgba color)
    {
        c.Fill(Shape.Box(2, 6, 216, 52, 26), color.Darker(0.25f));
        c.Fill(Shape.Box(2, 2, 216, 52, 26), color);
        // The stars stand at x 70, 110 and 150, so the gold middle one is at the centre of the
        // 220-pixel badge.
        for (var i = 0; i < 3; i++) c.Fill(Shape.Star(70 + i * 40, 28, 16, 7), i == 1 ? _gold : Rgba.White);
    }

    private static void DrawOfferButton(Canvas c)
    {
        c.FillSoft(Shape.Box(10, 14, 280, 156, 36), Palette.Shadow, 6f);
        // The blend is measured over the sprite's full 176 pixels while the box runs from 6 to
        // 166, so it goes from about 0.03 to 0.94.
        c.Fill(Shape.Box(6, 6, 288, 160, 36), p => Palette.Negative.Lerp(Palette.PR, Math.Clamp(p.Y / 176f, 0f, 1f)));
        // A gift with a ribbon, and a price tag.
        c.Fill(Shape.Box(100, 40, 100, 70, 10), _gold);
        c.Fill(Shape.Box(92, 28, 116, 24, 8), _gold.Lighter(0.2f));
        c.Fill(Shape.Box(142, 28, 16, 82, 2), Palette.Negative.Darker(0.1f));
        c.Fill(Shape.Circle(136, 22, 12).Union(Shape.Circle(164, 22, 12)), Palette.Negative.Darker(0.1f));
        c.Fill(Shape.Polygon(220, 30, 262, 30, 270, 52, 262, 74, 220, 74), Rgba.White);
        c.Fill(Shape.Circle(230, 52, 5), Palette.PR);
    }

    private static void DrawRibbon(Canvas c)
    {
        // The two tails mirror each other about x 380. They are painted before the band, which
        // starts at 60 and hides their inner 20 pixels.
        c.Fill(Shape.Polygon(0, 40, 80, 40, 80, 140, 0, 140, 30, 90), Palette.Negative.Darker(0.3f));
        c.Fill(Shape.Polygon(760, 40, 680, 40, 680, 140, 760, 140, 730, 90), Palette.Negative.Darker(0.3f));
        c.Fill(Shape.Box(60, 20, 640, 110, 20), Palette.Negative);
        for (var i = 0; i < 5; i++) c.Fill(Shape.Star(140 + i * 120, 75, 26, 11), i % 2 == 0 ? _gold : Rgba.White);
    }

    private static void DrawWatchAd(Canvas c)
    {
        c.Fill(Shape.Box(0, 0, 560, 420, 40), p => Palette.BackdropTop.Lerp(Palette.BackdropBottom, Math.Clamp(p.Y / 420f, 0f, 1f)));
        // A screen with a play button, coins pouring out of it.
        c.Fill(Shape.Box(120, 50, 320, 220, 24), Palette.Plum);
        c.Fill(Shape.Box(136, 66, 288, 188, 14), Palette.Card);
        c.Fill(Shape.Circle(280, 160, 56), Palette.Negative);
        c.Fill(Shape.Polygon(262, 130, 262, 190, 310, 160), Rgba.White);
        c.Fill(Shape.Box(250, 270, 60, 24, 4), Palette.Plum);
        for (var i = 0; i < 7; i++) Coin(c, 150 + i * 44, 340 + (i % 2) * 18);
        Sparkle(c, 80, 90, 16);
        Sparkle(c, 480, 120, 12);
        Sparkle(c, 470, 300, 10);
    }

    private static void DrawNotice(Canvas c)
    {
        c.Fill(Shape.Box(4, 4, 232, 152, 56), Palette.Plum.WithAlpha(0.94f));
        c.Fill(Shape.Box(4, 4, 232, 152, 56).Subtract(Shape.Box(10, 10, 220, 140, 50)), Palette.Positive);
    }
}
