/*
 * Covers the way from a purchase to its effect on the character, the ledger and the shop. The
 * constructor sets a character with 2000 money and collects the ids from the success and failure
 * events in two lists. IAPController.Purchase finds the product, applies its payout by type and
 * subtype, and reports through one of those events. A payout that fails must leave no ledger
 * entry, so the tests compare wallet, lists and file. The last two tests add the button and the
 * popup that start purchases.
 */
using Emberkite.Platform;
using Emberkite.SaveSystem;
using Emberkite.Tests.Fakes;
using Emberkite.Tests.Frame;

namespace Emberkite.Tests.Services.Store;

/// <summary>What each product pays out, what a payout that cannot apply does instead, and the shop that sells the packs.</summary>
public sealed class ProductPayoutTests : GameTest
{
    private const string App = Config.AppBundle + ".";
    private readonly List<string> _succeeded = [];
    private readonly List<string> _failed = [];

    public ProductPayoutTests()
    {
        Player.SetCharacter(Character.Load(new SaveData.CharacterData("Alex", Gender.Male, 18, 2000, 100f, 100f)));
        IAPController.OnPurchaseSucceeded += p => _succeeded.Add(p.Id);
        IAPController.OnPurchaseFailed += (id, _) => _failed.Add(id);
    }

    /// <summary>
    /// Read anew at each use, because some tests replace or remove the character.
    /// </summary>
    private static Character Current => Player.Character!;

    [Fact]
    public void Money_adds_each_time_and_stops_at_the_maximum_and_a_discounted_pack_gives_more()
    {
        IAPController.Purchase(App + "money.0");
        IAPController.Purchase(App + "money.0");
        Assert.Equal(2000 + 2 * 5000, Current.Wallet.Money);
        var packs = Enumerable.Range(0, 6).Select(i => IAPController.GetProduct(App + "money." + i)!.PayoutQuantity).ToList();
        // Comparing the list with its sorted copy checks that a later pack never pays less than an
        // earlier one.
        Assert.Equal(packs.Order(), packs);
        for (var i = 1; i <= 3; i++)
            Assert.True(IAPController.GetProduct(App + $"money.{i}.discount")!.PayoutQuantity > packs[i]);

        // With 10 left below the maximum, plain int addition would wrap to a negative balance. The
        // wallet must stop at int.MaxValue instead, and the purchase still counts as the third
        // success.
        Current.Wallet.Money = int.MaxValue - 10;
        IAPController.Purchase(App + "money.5");
        Assert.Equal(int.MaxValue, Current.Wallet.Money);
        Assert.Equal(3, _succeeded.Count);
    }

    [Fact]
    public void A_product_row_is_owned_for_every_character_and_after_a_restart_and_grants_again_with_the_event()
    {
        // The same row object is asked before and after the purchase, so IsOwned has to follow the
        // grants and cannot be fixed when the row is loaded.
        var row = DictionaryLocator.House.GetById(1001)!;
        Assert.False(((HouseIAP)row).IsOwned);
        IAPController.Purchase(App + "transport.1");
        // Both the character and the store are replaced, which leaves the ledger as the place
        // where ownership can come from.
        Player.SetCharacter(Character.Load(new SaveData.CharacterData("Kim", Gender.Female, 20, 10, 100f, 100f)));
        PlatformServices.Store = new DesktopStore();
        Assert.True(((HouseIAP)row).IsOwned);
        IAPController.Purchase(App + "transport.1");
        Assert.Equal([App + "transport.1", App + "transport.1"], _succeeded);
    }

    [Fact]
    public void A_contract_product_prolongs_by_whole_months_and_a_bare_key_is_not_found()
    {
        IAPController.Purchase(App + "contract.3");
        Assert.Equal(3, Current.Contract.MonthLeft);
        // The id lacks the bundle prefix, so no product matches. The failure event carries the id
        // exactly as it was passed, and the wallet keeps its 2000.
        IAPController.Purchase("money.0");
        Assert.Equal(["money.0"], _failed);
        Assert.Equal(2000, Current.Wallet.Money);
    }

    /// <summary>
    /// Each row breaks one thing. The first three reach a known item subtype but end in data that
    /// names no row, a row not for sale, or no number. The next three have no matching subtype or
    /// type. The last two are valid payouts with nobody to receive them.
    /// </summary>
    public static TheoryData<string, IAPPayoutType, string, string, bool> FailingPayouts() => new()
    {
        // name, type, subtype, data, with a character
        { "no row", IAPPayoutType.Item, "Transport", "4242", true },
        { "a plain row", IAPPayoutType.Item, "Transport", "1", true },
        { "bad data", IAPPayoutType.Item, "Accommodation", "one", true },
        { "an unknown item subtype", IAPPayoutType.Item, "Boat", "1000", true },
        { "an unknown money subtype", IAPPayoutType.Currency, "Gold", "", true },
        { "an unknown type", (IAPPayoutType)7, "Money", "", true },
        { "money without a character", IAPPayoutType.Currency, "Money", "", false },
        { "a contract without a character", IAPPayoutType.Other, "Contract", "", false },
    };

    [Theory]
    [MemberData(nameof(FailingPayouts))]
    public void A_payout_that_cannot_apply_is_not_recorded_and_raises_the_failure_instead(string name, IAPPayoutType type, string subtype, string data, bool character)
    {
        // The id comes from the row's name, so "no row" becomes "test.no_row". The product is then
        // added to the controller's own list, which works only while Products is really a List.
        var product = new IAPProduct(App + "test." + name.Replace(' ', '_'), type, subtype, 3, data);
        ((List<IAPProduct>)IAPController.Products).Add(product);
        if (!character) Player.Character = null;
        using var log = Debug.Capture();

        IAPController.Purchase(product);

        Assert.False(IAPController.IsGranted(product.Id), name);
        Assert.Empty(_succeeded);
        Assert.Equal([product.Id], _failed);
        Assert.Contains(log.Errors, e => e.StartsWith("IAP: Failed: ", StringComparison.Ordinal));
        // No file at all may exist, which shows that the payout is tried before anything is
        // written to the ledger.
        Assert.False(File.Exists(Path.Combine(DataPath, PurchaseLedger.FileName)));
    }

    [Fact]
    public void A_cancelled_purchase_grants_nothing_and_a_double_press_asks_once()
    {
        // Held grants keep the first purchase open while the button is pressed again, and the id
        // in Refused makes the store turn it down once released.
        var store = new RecordingStore { HoldGrants = true };
        PlatformServices.Store = store;
        store.Refused.Add(App + "money.1");
        var button = new GameObject("Buy").AddComponent<IAPPayoutButton>();
        button.Init(App + "money.1");
        button.OnClickHandler();
        button.OnClickHandler();
        Assert.Equal([App + "money.1"], store.Purchases);

        // Releasing the held purchase settles it as a failure: no money is added, one id is
        // reported, and the button is free again.
        store.GrantHeld();
        Assert.Equal(2000, Current.Wallet.Money);
        Assert.Equal([App + "money.1"], _failed);
        button.OnClickHandler(); // settled: the next press asks again
        Assert.Equal(2, store.Purchases.Count);
    }

    [Fact]
    public void The_shop_lists_six_packs_with_two_badges_and_closes_as_a_purchase_on_any_grant()
    {
        ShopTemplates.Register();
        UiFixture.PopupCanvas();
        UiFixture.Controller(UiFixture.Screen<Screen>(UiFixture.Canvas(), "MainScreen"));
        // Nullable so that a callback that never ran stays apart from one that reported false.
        bool? result = null;
        var popup = PopupController.Show<ShopPopup>()!;
        popup.Init(r => result = r);
        StepUntilShown(popup);

        Assert.Equal(Enumerable.Range(0, 6).Select(i => App + "money." + i), popup.Cards.Select(c => c.BuyButton!.ProductId));
        // The popular badge belongs to index 2 and the best-offer badge to index 5, the last pack.
        Assert.Equal([false, false, true, false, false, false], popup.Cards.Select(c => c._popularBadge!.ActiveSelf));
        Assert.Equal([false, false, false, false, false, true], popup.Cards.Select(c => c._bestOfferBadge!.ActiveSelf));
        Assert.Equal("iap_money_2_title".Localize(), popup.Cards[2].BuyButton!._title!.Content);

        // Two clicks in a row with no step between them: the balance below allows for one payout
        // of 100000 on top of the starting 2000.
        Host.Click(popup.Cards[3].BuyButton!.GameObject);
        Host.Click(popup.Cards[3].BuyButton!.GameObject);
        StepUntilClosed(popup);
        Assert.True(result);
        Assert.Equal(2000 + 100000, Current.Wallet.Money); // the second press met a closing popup
        Assert.NotNull(TestPurchaseNotice.Current);

        // The variable still holds true from the first popup, so a false at the end proves that
        // this popup's own callback ran and that the close button does not count as a purchase.
        var second = PopupController.Show<ShopPopup>()!;
        second.Init(r => result = r);
        StepUntilShown(second);
        Host.Click(second.closeButton!.GameObject);
        StepUntilClosed(second);
        Assert.False(result);
    }
}
