/*
 * Registers the vanity card under Path, using the shared product-row builder with 300-high product
 * rows.
 */
namespace Emberkite;

/// <summary>The Vanity card.</summary>
public static class VanityCardTemplate
{
    public const string Path = CardLayout.Folder + nameof(VanityCard);

    public static void Register() => Resources.RegisterTemplate(Path, parent => ProductRowCardTemplate.Build<VanityCard, Vanity>(parent, 300f), typeof(VanityCard));
}
