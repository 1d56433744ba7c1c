/*
 * Registers the house card under Path, using the shared product-row builder with 320-high product
 * rows.
 */
namespace Emberkite;

/// <summary>The House card.</summary>
public static class HouseCardTemplate
{
    public const string Path = CardLayout.Folder + nameof(HouseCard);

    public static void Register() => Resources.RegisterTemplate(Path, parent => ProductRowCardTemplate.Build<HouseCard, House>(parent, 320f), typeof(HouseCard));
}
