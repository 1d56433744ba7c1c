namespace Emberkite;

/// <summary>Registers the stats window, its cards and the requirements popup.</summary>
public static class StatsTemplates
{
    public static void Register()
    {
        RequirementsTemplates.Register();
        CardTemplates.Register();
        StatsScreenTemplate.Register();
    }
}
