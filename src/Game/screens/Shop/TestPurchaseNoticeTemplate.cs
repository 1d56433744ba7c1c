/*
 * Builds the notice under a root of its own, with no parent and a fixed sorting order, and returns
 * it ready for TestPurchaseNotice to play.
 */
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>The test-purchase notice: a dark pill near the top of the screen with a check and its text.</summary>
public static class TestPurchaseNoticeTemplate
{
    public const int SortingOrder = 870;

    public static TestPurchaseNotice Build()
    {
        var root = UiKit.Root(nameof(TestPurchaseNotice), SortingOrder, null);
        // Lets the notice outlive a scene change; its own delay destroys it.
        EngineObject.DontDestroyOnLoad(root.GameObject);
        // Neither the images nor the group take raycasts, so presses reach whatever lies beneath.
        var pill = UiKit.Centred(root, "Notice", 900f, 150f, 0f, 760f)
            .Image(SpriteUtility.Load("IAP/test_purchase_notice"), Color.White, ImageType.Sliced, raycastTarget: false)
            .CanvasGroup(1f, blocksRaycasts: false, interactable: false);
        pill.AddChild("Check").Anchor(0f, 0.5f).Pivot(0f, 0.5f).Size(88f, 88f).Position(40f, 0f)
            .Image(SpriteUtility.Load("UI/Icons/Check"), Theme.Mint, ImageType.Simple, raycastTarget: false);
        UiKit.Label(pill.AddChild("Text").Stretch(150f, 0f, 40f, 0f), TestPurchaseNotice.TextKey.Localize(), 40f, Color.White,
            HorizontalTextAlignment.Center, bold: true).VerticalAlignment = VerticalTextAlignment.Middle;
        root.With<TestPurchaseNotice>(out var notice);
        notice._group = pill.GameObject.GetComponent<CanvasGroup>();
        // Switched on last, when the component already has its group.
        root.GameObject.SetActive(true);
        return notice;
    }
}
