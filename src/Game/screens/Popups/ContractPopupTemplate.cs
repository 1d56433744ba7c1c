/*
 * Builds the contract popup with the controls of all three contract states laid over one another
 * in the same window. Nothing here picks the state: the nodes are sorted into three groups, and
 * ContractPopup.Refresh shows the one that matches the contract and hides the others. Refresh also
 * writes the dates, so the date lines get only their place here. The signing button gets its
 * listener in ContractPopup.OnEnable, and the two video buttons get their reward callback in its
 * Awake.
 */
namespace Emberkite;

/// <summary>The contract popup: a title, one text block per state with its button below.</summary>
public static class ContractPopupTemplate
{
    public const string Path = UIController.PopupsPath + "/" + nameof(ContractPopup);

    private const float CloseSize = UiKit.CloseButtonSize;
    private const float CloseInset = UiKit.CloseButtonInset;

    public static void Register() => Resources.RegisterTemplate(Path, Build, typeof(ContractPopup));

    private static GameObject Build(Transform? parent)
    {
        var root = PopupLayout.Root(nameof(ContractPopup), parent);
        PopupLayout.Backdrop(root);
        var window = PopupLayout.Window(root, 936f, 900f);
        // The title keeps the close button's width free on both sides, so it stays centred and clear of it.
        var title = PopupLayout.Title(window, "contract_title");
        // The negative width is what is taken off the window's width. The bracket is the room for
        // one side, and doubling it keeps the title centred; the height stays as PopupLayout.Title
        // set it.
        title.Rect.SizeDelta = new System.Numerics.Vector2(-2f * (CloseInset + CloseSize + PopupLayout.Margin / 2f), title.Rect.SizeDelta.Y);
        title.Get<Text>(out var titleText);
        // A long translation shrinks to fit, but no further than body size.
        titleText.AutoSize = true;
        titleText.MinFontSize = PopupLayout.BodySize;
        titleText.MaxFontSize = PopupLayout.TitleSize;
        // Room kept free above the texts for the title and, in the next line, below them for the
        // button. Both go into Stretch, whose values are left, bottom, right and top insets.
        var top = PopupLayout.TitleSize * 1.5f + 2 * PopupLayout.Margin;
        var bottom = PopupLayout.ButtonHeight + 2 * PopupLayout.Margin;

        // Offer: what signing gives and until when.
        var offer = PopupLayout.LocalizedLabel(window, "OfferText", "contract_offer", PopupLayout.BodySize).Stretch(PopupLayout.Margin, bottom + 120, PopupLayout.Margin, top);
        var state1Date = PopupLayout.Body(window, "State1Date", 0, 0).Stretch(PopupLayout.Margin, bottom, PopupLayout.Margin, 900 - bottom - 100);
        var subscribe = PopupLayout.PillButton(window, "SubscribeButton", "contract_sign", Theme.Teal, 0f, 560f);

        // Running: until when, and a video for more months.
        var running = PopupLayout.LocalizedLabel(window, "RunningText", "contract_running", PopupLayout.BodySize).Stretch(PopupLayout.Margin, bottom + 220, PopupLayout.Margin, top);
        // Runs from bottom + 100 to bottom + 220, so it stands on the years line and ends where
        // the running text begins.
        var state2Date = PopupLayout.Body(window, "State2Date", 0, 0).Stretch(PopupLayout.Margin, bottom + 100, PopupLayout.Margin, 900 - bottom - 220);
        var state2Years = PopupLayout.Body(window, "State2Years", 0, 0).Stretch(PopupLayout.Margin, bottom, PopupLayout.Margin, 900 - bottom - 100);
        var extend = PopupLayout.PillButton(window, "ExtendButton", "contract_extend", Theme.Teal, 0f, 560f);

        // Ended: a video signs anew.
        var expired = PopupLayout.LocalizedLabel(window, "ExpiredText", "contract_expired", PopupLayout.BodySize).Stretch(PopupLayout.Margin, bottom + 120, PopupLayout.Margin, top);
        // Has the same insets as the offer's date line; they can share the place because ShowGroup
        // turns on one group at a time.
        var state3Years = PopupLayout.Body(window, "State3Years", 0, 0).Stretch(PopupLayout.Margin, bottom, PopupLayout.Margin, 900 - bottom - 100);
        var renew = PopupLayout.PillButton(window, "RenewButton", "contract_renew", Theme.Pink, 0f, 560f);

        UiKit.CloseButton(window);

        root.With<ContractPopup>(out var popup);
        popup._pause = true;
        // A node made for one state has to be in that state's group, or ShowGroup would leave it
        // visible in the other states too. The title and the close button are in no group and so
        // stay in view.
        popup._group1 = [offer.GameObject, state1Date.GameObject, subscribe.GameObject];
        popup._group2 = [running.GameObject, state2Date.GameObject, state2Years.GameObject, extend.GameObject];
        popup._group3 = [expired.GameObject, state3Years.GameObject, renew.GameObject];
        popup._state1DateText = state1Date.GameObject.GetComponent<Text>();
        popup._state2DateText = state2Date.GameObject.GetComponent<Text>();
        popup._state2YearsText = state2Years.GameObject.GetComponent<Text>();
        popup._state3YearsText = state3Years.GameObject.GetComponent<Text>();
        popup._state1SubscribeButton = subscribe.GameObject.GetComponent<Button>();
        popup._state2AdButton = extend.GameObject.GetComponent<Button>();
        popup._state3AdButton = renew.GameObject.GetComponent<Button>();
        // Both video buttons lead to the same OnAdReward and the same three months; they differ in
        // their node and placement.
        popup._state2VideoButton = VideoButton(extend, "contract_extend");
        popup._state3VideoButton = VideoButton(renew, "contract_renew");
        return PopupLayout.Finish(root, popup);
    }

    private static RewardedVideoContractButton VideoButton(UiNode node, string placement)
    {
        node.With<RewardedVideoContractButton>(out var button);
        button.Button = node.GameObject.GetComponent<Button>();
        button._placement = placement;
        return button;
    }
}
