/*
 * Builds the next-stage card in code and wires it to its NextCheckpointCard component. Build makes
 * the root, hands over the partner and job id, then adds icon, title, job name and accept button,
 * storing the parts the component uses. Place lays out the two text rows.
 */
using System.Numerics;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The next-stage card: a pink panel naming the job that opens the next part of the game.</summary>
public static class NextCheckpointCardTemplate
{
    public const string TitleKey = "card_next_checkpoint_title";

    /// <summary>The partners whose part of the game ends with a job opening the next stage, and those jobs.</summary>
    public static IReadOnlyList<(PartnerType Partner, int JobId)> Stages { get; } =
        [(PartnerType.Girl1, 16), (PartnerType.Girl2, 42)];

    public static NextCheckpointCard Build(Transform parent, PartnerType partner, int jobId)
    {
        var root = CardLayout.Root(nameof(NextCheckpointCard) + "_" + partner, parent);
        root.GameObject.GetComponent<Image>()!.Color = Theme.Pink;
        root.With<NextCheckpointCard>(out var card);
        card._partnerType = partner;
        card._jobId = jobId;
        card._requirementsPopup = Resources.Load<Prefab>(RequirementsPopupTemplate.Path);

        // Job 16 loads "Job/Job_16"; the invariant culture keeps that path the same under any
        // locale.
        root.AddChild("Icon").Anchor(0f, 1f).Pivot(0f, 1f).Size(CardLayout.IconSize, CardLayout.IconSize)
            .Position(CardLayout.Padding, -CardLayout.Padding)
            .Image(SpriteUtility.Load("Job/Job_" + jobId.ToString(System.Globalization.CultureInfo.InvariantCulture)), Color.White, ImageType.Simple, false)
            .Get<Image>(out var icon);
        icon.PreserveAspect = true;

        var title = CardLayout.Text(root, "Title", CardLayout.DescriptionSize, bold: false);
        title.Content = TitleKey.Localize();
        title.Color = Color.White;
        Place(title.RectTransform, -CardLayout.Padding - 56f, -CardLayout.Padding);
        card._name = CardLayout.Text(root, "Name", CardLayout.NameSize, bold: true);
        card._name.Color = Color.White;
        Place(card._name.RectTransform, -CardLayout.Padding - 168f, -CardLayout.Padding - 60f);

        var button = CommonButtonBuilder.Pill(root.GameObject.Transform, "Button", CardLayout.AcceptKey.Localize(), Theme.Teal,
            new Vector2(CardLayout.ButtonWidth, CardLayout.ButtonHeight), Vector2.Zero);
        CardLayout.PlaceRight(button.RectTransform);
        card._button = button.Button;
        // Activation follows the assignments because the card's Awake reads _jobId, _button and
        // _name.
        root.GameObject.SetActive(true);
        return card;
    }

    /// <summary>
    /// Both anchors lie on the card's top edge, so bottom and top are negative offsets down from it
    /// and the height is top - bottom. The title is 56 high; the name runs from 60 to 168 below the
    /// padding, so it is 108 high and starts 4 under the title.
    /// </summary>
    private static void Place(RectTransform rect, float bottom, float top)
    {
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(1f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.OffsetMin = new Vector2(CardLayout.TextLeft, bottom);
        rect.OffsetMax = new Vector2(-CardLayout.TextRight, top);
    }
}
