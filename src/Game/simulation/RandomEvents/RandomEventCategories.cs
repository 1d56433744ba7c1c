/*
 * Maps a random event to a category and a category to a picture path. Of looks up the event's id
 * in a fixed table and falls back to Leisure, and SpritePath joins the folder with the category's
 * name. IsKnown asks the same table without the fallback, so it can tell an event listed as
 * Leisure from one that only defaults to it.
 */
namespace Emberkite;

/// <summary>
/// Which kind each random event of the table is. The table holds no kind of its own, so the events are
/// sorted here by their ids; an event missing from the list shows the leisure picture.
/// </summary>
public static class RandomEventCategories
{
    /// <summary>
    /// Ends with a slash because SpritePath appends the category name directly.
    /// </summary>
    public const string SpriteFolder = "UI/Events/";

    /// <summary>
    /// Keys are compared ordinally, so an id must match its event's textKey exactly, case included.
    /// With this indexer form a repeated key replaces the earlier entry instead of throwing, so
    /// keep each id under one category.
    /// </summary>
    private static readonly Dictionary<string, RandomEventCategory> _byId = new(StringComparer.Ordinal)
    {
        ["random_event_rainy_date"] = RandomEventCategory.Love,
        ["random_event_anniversary"] = RandomEventCategory.Love,
        ["random_event_old_love_letter"] = RandomEventCategory.Love,
        ["random_event_jazz_tickets"] = RandomEventCategory.Love,

        ["random_event_boss_birthday"] = RandomEventCategory.Work,
        ["random_event_surprise_bonus"] = RandomEventCategory.Work,
        ["random_event_office_lottery"] = RandomEventCategory.Work,
        ["random_event_friend_referral"] = RandomEventCategory.Work,
        ["random_event_speaking_course"] = RandomEventCategory.Work,
        ["random_event_intern_mentor"] = RandomEventCategory.Work,
        ["random_event_office_gossip"] = RandomEventCategory.Work,

        ["random_event_lost_wallet"] = RandomEventCategory.Money,
        ["random_event_bakery_loan"] = RandomEventCategory.Money,
        ["random_event_parking_ticket"] = RandomEventCategory.Money,
        ["random_event_lemonade_stand"] = RandomEventCategory.Money,
        ["random_event_tax_refund"] = RandomEventCategory.Money,
        ["random_event_flea_market"] = RandomEventCategory.Money,

        ["random_event_grandmother_visit"] = RandomEventCategory.Family,
        ["random_event_cousin_wedding"] = RandomEventCategory.Family,
        ["random_event_parents_visit"] = RandomEventCategory.Family,

        ["random_event_cooking_disaster"] = RandomEventCategory.Mishap,
        ["random_event_flat_tyre"] = RandomEventCategory.Mishap,
        ["random_event_power_cut"] = RandomEventCategory.Mishap,
        ["random_event_cracked_phone"] = RandomEventCategory.Mishap,

        ["random_event_rooftop_party"] = RandomEventCategory.Leisure,
        ["random_event_street_musician"] = RandomEventCategory.Leisure,
        ["random_event_viral_photo"] = RandomEventCategory.Leisure,
        ["random_event_pottery_class"] = RandomEventCategory.Leisure,
        ["random_event_food_festival"] = RandomEventCategory.Leisure,
        ["random_event_talent_show"] = RandomEventCategory.Leisure,

        ["random_event_stray_kitten"] = RandomEventCategory.Outdoors,
        ["random_event_charity_run"] = RandomEventCategory.Outdoors,
        ["random_event_first_snow"] = RandomEventCategory.Outdoors,
        ["random_event_lost_dog"] = RandomEventCategory.Outdoors,
        ["random_event_tree_planting"] = RandomEventCategory.Outdoors,
    };

    public static bool IsKnown(string id) => _byId.ContainsKey(id);

    /// <summary>
    /// The id random_event_flat_tyre gives Mishap. The explicit default matters: without it a
    /// missing id would give the enum's zero value, Love.
    /// </summary>
    public static RandomEventCategory Of(RandomEvent randomEvent) =>
        _byId.GetValueOrDefault(randomEvent.Id, RandomEventCategory.Leisure);

    /// <summary>
    /// The enum member's name becomes the last part of the path: Mishap gives "UI/Events/Mishap".
    /// Renaming a member therefore changes the path that is asked for.
    /// </summary>
    public static string SpritePath(RandomEventCategory category) => SpriteFolder + category;
}
