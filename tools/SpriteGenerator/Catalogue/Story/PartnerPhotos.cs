/*
 * Holds the photo list as plain data and turns it into sprite definitions. Three generator
 * methods, one per partner, yield the photos; they are joined into a single list when the class is
 * initialised, and the sprite method maps that list to definitions. Nothing is painted here: each
 * definition carries its photo's drawing callback. Ids run on from one partner to the next, 0 to
 * 14, 15 to 40 and 41 to 61, and go into the sprite names together with the partner's own id.
 */
using Emberkite.Tools.SpriteGenerator.Drawing;
using static Emberkite.Tools.SpriteGenerator.Catalogue.Story.Tones;

namespace Emberkite.Tools.SpriteGenerator.Catalogue.Story;

/// <summary>
/// The 62 photos the partners send: "Story/PartnerPhotos/PartnerPhoto_{Girl1|Girl2|Girl3}_{id}", one per story
/// that gives one, each its moment from the partner's character sheet (stories/*.md).
/// </summary>
internal static class PartnerPhotos
{
    /// <summary>
    /// Shortens the rows below. A colour can't be a default parameter value, so a missing inner
    /// colour arrives as null and becomes White here, while a missing accent stays null in the
    /// outfit. With an apron the inner colour is also the sleeve of the arm holding the prop, so
    /// the White fallback would show there too.
    /// </summary>
    private static Outfit O(Garment garment, Rgba main, Rgba? inner = null, Extras extras = Extras.None, Rgba? accent = null) =>
        new(garment, main, inner ?? White, extras, accent);

    /// <summary>
    /// The spreads run all three generators at once, so the photos are created a single time and
    /// keep the order Mia, Sofia, Elena. A new photo needs an id of its own, since two rows with
    /// the same partner and id would give the same sprite name.
    /// </summary>
    public static IReadOnlyList<Photo> All { get; } = [.. Mia(), .. Sofia(), .. Elena()];

    /// <summary>
    /// Evaluated lazily: each pass over the result builds new definitions from the same stored
    /// photos.
    /// </summary>
    public static IEnumerable<SpriteDefinition> Sprites() => All.Select(photo => photo.Sprite());

    /// <summary>
    /// Ids 0 to 14. A row without a hair style falls back to the look's own, here LongWaves; the
    /// Bun rows replace it for that photo alone.
    /// </summary>
    private static IEnumerable<Photo> Mia()
    {
        var g = PartnerLook.Girl1;
        // The apron is White but the sleeve of the raised arm is Palette.Positive, because the
        // photo takes an apron's inner colour for the arm.
        yield return new(0, g, Place.Bakery, Light.Day, O(Garment.Apron, White, Palette.Positive, Extras.Smudge, White), Expression.Grin, Prop.Flyer, HairStyle.Bun);
        // Gloves make the photo paint the hand in Palette.Accent instead of the skin tone. The
        // peace sign is no separate object: its two fingers are drawn with the hand.
        yield return new(1, g, Place.Kitchen, Light.Day, O(Garment.Tee, Tones.Lavender, extras: Extras.Gloves), Expression.Laugh, Prop.PeaceSign, HairStyle.Bun, Tilt: -6);
        yield return new(2, g, Place.ScooterStreet, Light.Day, O(Garment.DenimJacket, Denim, Palette.Accent), Expression.Stern, Prop.Helmet, Shift: 6);
        yield return new(3, g, Place.Restaurant, Light.Day, O(Garment.Sweater, Cream, extras: Extras.Foam), Expression.Laugh, Prop.Mug, Tilt: 5, Hand: Hand.Left);
        // Naming Tilt skips the prop, which stays Prop.None, so neither forearm nor hand is drawn.
        yield return new(4, g, Place.ShopAisle, Light.Day, O(Garment.Stripes, Navy, White, Extras.Beanie, Palette.Negative), Expression.Silly, Tilt: -7);
        yield return new(5, g, Place.StreetFood, Light.Night, O(Garment.Hoodie, Mustard), Expression.Wink, Prop.Skewers, Tilt: 4);
        // With no prop there is no hand to place; Shift alone moves the figure 5 units to the
        // left.
        yield return new(6, g, Place.Park, Light.Golden, O(Garment.Cardigan, Camel, Cream, Extras.StripedScarf, Palette.Negative), Expression.SoftSmile, Prop.Dog, Tilt: -9, Shift: 6, Hand: Hand.Left);
        yield return new(7, g, Place.Bedroom, Light.Night, O(Garment.Sweater, Lavender, extras: Extras.Pencil), Expression.Sleepy, Prop.Sketchbook, Tilt: 7);
        yield return new(8, g, Place.Warehouse, Light.Day, O(Garment.Tee, Palette.Positive), Expression.Stern, Prop.None, Shift: -5);
        yield return new(9, g, Place.DanceHall, Light.Night, O(Garment.Dress, Palette.Clothes, extras: Extras.Necklace), Expression.Laugh, Prop.Coffee, Tilt: 6);
        yield return new(10, g, Place.Office, Light.Morning, O(Garment.Coat, Navy, Coral), Expression.Sleepy, Prop.PaperBag, HairStyle.Bun, Hand: Hand.Left);
        yield return new(11, g, Place.Balcony, Light.Night, O(Garment.Sweater, Grey, extras: Extras.Blanket, accent: Coral), Expression.Smile, Prop.Wave, Tilt: -5);
        yield return new(12, g, Place.Gallery, Light.Day, O(Garment.Cardigan, Rose, White), Expression.SoftSmile, Prop.None, Tilt: 4, Shift: 4);
        yield return new(13, g, Place.Warehouse, Light.Dusk, O(Garment.Apron, Forest, Cream), Expression.Thoughtful, Prop.Envelope, HairStyle.Bun);
        yield return new(14, g, Place.Platform, Light.Morning, O(Garment.DenimJacket, Denim.Lighter(0.15f), Coral), Expression.Laugh, Prop.Wave, Hand: Hand.Left);
    }

    /// <summary>
    /// Ids 15 to 40. The look's own hair is the Bob, and the rows that pass HighTail tie it back.
    /// </summary>
    private static IEnumerable<Photo> Sofia()
    {
        var g = PartnerLook.Girl2;
        yield return new(15, g, Place.Office, Light.Morning, O(Garment.Blazer, Navy, White), Expression.Wry, Prop.Coffee);
        // The left hand mirrors the grip about x = 48: a card held at 70 on the right sits at 26
        // here, in the figure's units.
        yield return new(16, g, Place.Lift, Light.Day, O(Garment.Blazer, Charcoal, White), Expression.Wry, Prop.Card, Tilt: 5, Hand: Hand.Left);
        yield return new(17, g, Place.Park, Light.Night, O(Garment.Hoodie, Grey), Expression.Determined, Prop.None, HairStyle.HighTail, Shift: -4);
        yield return new(18, g, Place.LivingRoom, Light.Dusk, O(Garment.Turtleneck, Cream), Expression.Smile, Prop.Record, Tilt: -5);
        // The watch is painted on the wrist together with the hand, not as an object at the grip.
        yield return new(19, g, Place.Footbridge, Light.Morning, O(Garment.Hoodie, Coral), Expression.Laugh, Prop.Watch, HairStyle.HighTail, Tilt: 6, Hand: Hand.Left);
        yield return new(20, g, Place.Cafe, Light.Golden, O(Garment.Blazer, Grey, Navy, Extras.Scarf, Cream), Expression.Grin, Prop.Card, Tilt: -5, Shift: 5);
        yield return new(21, g, Place.Courthouse, Light.Dusk, O(Garment.Shirt, White), Expression.Sleepy, Prop.Pear, Tilt: -4, Hand: Hand.Left);
        yield return new(22, g, Place.RecordShop, Light.Day, O(Garment.Cardigan, Mustard, Cream), Expression.Dreamy, Prop.ClarinetCase);
        yield return new(23, g, Place.Kitchen, Light.Day, O(Garment.Apron, Charcoal, Rose), Expression.Smile, Prop.Spoon, Tilt: -4);
        yield return new(24, g, Place.Office, Light.Night, O(Garment.Shirt, Tones.SkyBlue.Lighter(0.3f)), Expression.Wry, Prop.Pages);
        // Place and light are chosen separately. The closing tint follows the light alone, so this
        // row gets none in spite of its place.
        yield return new(25, g, Place.NightStreet, Light.Day, O(Garment.Coat, Camel, Black), Expression.Determined, Prop.Binder);
        yield return new(26, g, Place.Rooftop, Light.Dusk, O(Garment.Sweater, Charcoal.Lighter(0.2f), extras: Extras.Blanket, accent: Mustard), Expression.SoftSmile, Prop.None, Tilt: 5);
        // A phone is gripped at y = 54, close to the face centre at 46, while most props sit near
        // 100.
        yield return new(27, g, Place.Office, Light.Day, O(Garment.Coat, Beige, Charcoal), Expression.Determined, Prop.Phone, Shift: -3);

        // From Sofia's second book.
        yield return new(28, g, Place.Office, Light.Dusk, O(Garment.Blazer, Charcoal, White, Extras.GlassesUp), Expression.SoftSmile, Prop.Binder);
        yield return new(29, g, Place.Kitchen, Light.Night, O(Garment.Sweater, Grey), Expression.Sleepy, Prop.Mug, Tilt: 6);
        // Arguments are named because accent comes before extras here, and because the prop is
        // left out while the hair is given.
        yield return new(30, g, Place.Footbridge, Light.Morning, O(Garment.RunningJacket, Navy, accent: Palette.Negative, extras: Extras.Earbuds), Expression.Laugh, Hair: HairStyle.HighTail, Tilt: -5);
        yield return new(31, g, Place.Courthouse, Light.Morning, O(Garment.Blazer, Black, White), Expression.Determined, Prop.Briefcase, Hand: Hand.Left);
        yield return new(32, g, Place.Kitchen, Light.Dusk, O(Garment.Shirt, White), Expression.Grin, Prop.Spoon, Tilt: 4);
        yield return new(33, g, Place.Cafe, Light.Day, O(Garment.Turtleneck, Cream), Expression.Thoughtful, Prop.Envelope, Hand: Hand.Left);
        // Shift -6 puts the face centre at x = 42 instead of 48. It is added outside the figure's
        // 0.9 scale, so it counts in full picture units.
        yield return new(34, g, Place.Restaurant, Light.Dusk, O(Garment.Dress, Forest), Expression.Wry, Prop.None, Shift: -6);
        yield return new(35, g, Place.Rooftop, Light.Night, O(Garment.Coat, Camel, Black), Expression.Smile, Prop.Sparkling);
        yield return new(36, g, Place.LectureHall, Light.Day, O(Garment.DenimJacket, Denim, Navy), Expression.Wink, Prop.Notebook, Tilt: 5);
        yield return new(37, g, Place.LivingRoom, Light.Day, O(Garment.Cardigan, Palette.Demands.Darker(0.1f), Cream), Expression.Stern, Prop.Pages);
        yield return new(38, g, Place.EmptyOffice, Light.Day, O(Garment.Shirt, White), Expression.Grin, Prop.Key, Hand: Hand.Left);
        yield return new(39, g, Place.LivingRoom, Light.Night, O(Garment.Sweater, Burgundy), Expression.Dreamy, Prop.Record, Tilt: -6);
        yield return new(40, g, Place.Balcony, Light.Golden, O(Garment.Shirt, Linen), Expression.SoftSmile, Prop.Mug, Shift: 4);
    }

    /// <summary>
    /// Ids 41 to 61. The look's own hair is the Ponytail; the Loose rows let it down.
    /// </summary>
    private static IEnumerable<Photo> Elena()
    {
        var g = PartnerLook.Girl3;
        yield return new(41, g, Place.Gallery, Light.Day, O(Garment.Dress, Navy, extras: Extras.Earrings), Expression.SoftSmile, Prop.Clipboard, Tilt: -7, Hand: Hand.Left);
        // Extras are flags, so several combine with a bitwise or.
        yield return new(42, g, Place.Auction, Light.Night, O(Garment.Dress, Emerald, extras: Extras.Necklace | Extras.Earrings), Expression.Laugh, Prop.Paddle);
        yield return new(43, g, Place.Cafe, Light.Morning, O(Garment.Sweater, Cream), Expression.Smile, Prop.Espresso, HairStyle.Loose, Tilt: 5);
        yield return new(44, g, Place.Museum, Light.Day, O(Garment.Coat, Grey, Charcoal), Expression.Wry);
        yield return new(45, g, Place.MeetingRoom, Light.Day, O(Garment.Blazer, Palette.Clothes.Darker(0.2f), White, Extras.Glasses), Expression.Yawn, Prop.None, Tilt: 6);
        yield return new(46, g, Place.Backstage, Light.Night, O(Garment.Jumpsuit, Black), Expression.Grin, Prop.Chair);
        yield return new(47, g, Place.Studio, Light.Day, O(Garment.Shirt, White, extras: Extras.Smudge, accent: Palette.Clothes), Expression.Thoughtful, Prop.Paintbrush, Hand: Hand.Left);
        yield return new(48, g, Place.Restaurant, Light.Night, O(Garment.Shirt, Burgundy), Expression.SoftSmile, Prop.PoetryBook, Tilt: 4);
        yield return new(49, g, Place.Balcony, Light.Morning, O(Garment.Shirt, Linen), Expression.Sleepy, Prop.Coffee, HairStyle.Loose);
        yield return new(50, g, Place.Deck, Light.Day, O(Garment.Stripes, White, Navy, Extras.SunglassesUp), Expression.Laugh, Tilt: -5);
        yield return new(51, g, Place.Stadium, Light.Dusk, O(Garment.Coat, Camel, Cream, Extras.StripedScarf, Palette.Clothes), Expression.Wry, Prop.PoetryBook, Hand: Hand.Left);
        yield return new(52, g, Place.Train, Light.Night, O(Garment.Dress, Forest), Expression.Dreamy, Prop.None, Tilt: 9, Shift: 3);
        yield return new(53, g, Place.Harbour, Light.Golden, O(Garment.Coat, Beige, White), Expression.SoftSmile, Prop.None, HairStyle.Loose, Tilt: -4);
        yield return new(54, g, Place.Gallery, Light.Dusk, O(Garment.Blazer, Charcoal, Cream), Expression.Smile, Prop.Sparkling);
        yield return new(55, g, Place.Warehouse, Light.Day, O(Garment.DenimJacket, Denim, White), Expression.Surprised, Prop.Key, Hand: Hand.Left);
        yield return new(56, g, Place.LivingRoom, Light.Night, O(Garment.Sweater, Grey, extras: Extras.Blanket, accent: Tones.Rose), Expression.Laugh, Prop.None, HairStyle.Loose, Tilt: 5);
        // The outfit has one accent colour, so the beret and the striped scarf have to share it.
        yield return new(57, g, Place.Train, Light.Day, O(Garment.Sweater, Tones.Cream, extras: Extras.Beret | Extras.StripedScarf, accent: Palette.Negative), Expression.Smile, Prop.Map);
        yield return new(58, g, Place.Pier, Light.Dusk, O(Garment.Coat, Navy, Grey), Expression.Thoughtful, Prop.Photograph, Hand: Hand.Left);
        yield return new(59, g, Place.Studio, Light.Night, O(Garment.Sweater, Mustard, extras: Extras.Scarf, accent: Burgundy), Expression.SoftSmile, Prop.Mug);
        // The strongest head tilt in the list. It goes to the figure drawing only, so the
        // background stays level.
        yield return new(60, g, Place.Deck, Light.Night, O(Garment.Sweater, Navy.Lighter(0.15f)), Expression.Dreamy, Prop.None, HairStyle.Loose, Tilt: -12);
        // Holds the highest id; a photo added after it would continue at 62.
        yield return new(61, g, Place.Warehouse, Light.Golden, O(Garment.Dress, White, extras: Extras.Necklace), Expression.Laugh, Prop.PoetryBook, HairStyle.Loose, Hand: Hand.Left);
    }
}
