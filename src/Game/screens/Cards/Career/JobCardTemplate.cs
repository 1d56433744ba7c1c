/*
 * Registers and builds the job card: the shared parts, the requirements popup and a part-time tag,
 * all assigned while the root is inactive.
 */
using System.Numerics;

namespace Emberkite;

/// <summary>The job card: the salary under the name and a part-time tag over the icon.</summary>
public static class JobCardTemplate
{
    public const string Path = CardLayout.Folder + nameof(JobCard);
    public const string PartTimeKey = "card_part_time";

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(JobCard));

    private static GameObject Build(Transform? parent)
    {
        var root = CardLayout.Root(nameof(JobCard), parent);
        root.With<JobCard>(out var card);
        CardLayout.Parts(root, card);
        card._requirementsPopup = Resources.Load<Prefab>(RequirementsPopupTemplate.Path);
        // The tag's top left corner is at x 216 and y -148; being 48 high, it ends at -196, one
        // padding above the card's bottom edge.
        card._partTimeLabel = CardLayout.Tag(root, "PartTimeLabel", PartTimeKey, Theme.Pink,
            new Vector2(CardLayout.TextLeft, -CardLayout.Height + CardLayout.Padding + 48f), 240f);
        // Stays hidden until the card's Init shows it for a part-time job.
        card._partTimeLabel.SetActive(false);
        return CardLayout.Finish(root);
    }
}
