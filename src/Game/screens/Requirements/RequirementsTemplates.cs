namespace Emberkite;

/// <summary>Registers the requirements popup and its entry.</summary>
public static class RequirementsTemplates
{
    public static void Register()
    {
        RequirementEntryTemplate.Register();
        RequirementsPopupTemplate.Register();
    }
}
