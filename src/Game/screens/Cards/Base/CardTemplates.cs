/*
 * Calls Register on each listed card template in turn; those of the boost, education and job cards
 * only map a path to a builder.
 */
namespace Emberkite;

/// <summary>Registers every card template of the life pages.</summary>
public static class CardTemplates
{
    public static void Register()
    {
        JobCardTemplate.Register();
        EducationCardTemplate.Register();
        HouseCardTemplate.Register();
        VanityCardTemplate.Register();
        ClothesCardTemplate.Register();
        ClothesSkinCardTemplate.Register();
        DemandsCardTemplate.Register();
        PRCardTemplate.Register();
        ModifierCardTemplate.Register();
    }
}
