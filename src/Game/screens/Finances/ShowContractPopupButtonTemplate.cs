using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The contract button at the top right of the gameplay screen, with the time left on a strip below its caption.</summary>
public static class ShowContractPopupButtonTemplate
{
    public const float Width = 300f;
    public const float Height = 176f;

    /// <summary>Builds the button under <paramref name="parent"/>; it shows or hides itself by the job and the contract.</summary>
    public static ShowContractPopupButton Build(Transform parent)
    {
        var root = Ui.Node("ContractButton", parent).Active(false).Anchor(1f, 1f).Pivot(1f, 1f)
            .Size(Width, Height).Position(-UiKit.Margin, -(2f * UiKit.Margin + StatsPanelTemplate.Height));
        UiKit.Panel(root, Theme.Shade, raycastTarget: true);
        root.Button();
        var caption = root.AddChild("Caption").Anchors(new(0f, 1f), new(1f, 1f)).Pivot(0.5f, 1f).Size(-32f, 80f).Position(0f, -12f);
        UiKit.LocalizedLabel(caption, "contract", 40f, Color.White, HorizontalTextAlignment.Center, bold: true);

        var panel = root.AddChild("Panel").Anchors(new(0f, 0f), new(1f, 0f)).Pivot(0.5f, 0f).Size(-32f, 64f).Position(0f, 16f)
            .Pill(Color.White, raycastTarget: false);
        var label = panel.AddChild("Label").Stretch(16f, 0f, 16f, 0f);

        root.With<ShowContractPopupButton>(out var button);
        button.Button = root.GameObject.GetComponent<Button>();
        button._tween = true;
        panel.Get<Image>(out var fill);
        button._panel = fill;
        button._panelFill = fill;
        button._label = UiKit.Label(label, "", 32f, Color.White, HorizontalTextAlignment.Center, bold: true);
        button._activeColor = Theme.Teal;
        button._expiredColor = Theme.Pink;
        root.Active(true);
        return button;
    }
}
