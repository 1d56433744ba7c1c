/*
 * Drives the clothes page's skin cards and the event carts through their own handlers, then reads
 * back what the current character wears, what is owned and what the labels say. Each test begins
 * with NewCharacter, because a skin is put on the character held by Player. Card, or a prefab
 * instantiated in the test, then gives a widget that Init binds to a skin or a product. From there
 * a test taps through Accept or the product button, or goes around the widget with
 * IAPController.Purchase. xUnit makes a new instance for each test case, so the constructor
 * registers the content before each one.
 */
namespace Emberkite.Tests.Story.Skins;

/// <summary>The clothes page's skin cards, the special-event carts and the page's order, over the stand-in store.</summary>
public sealed class SkinCardTests : GameTest
{
    private Character NewCharacter()
    {
        // The component is added only when no live player exists, so a second call in one test
        // swaps the character and keeps the player.
        if (!Player.Instance.IsAlive()) new GameObject("Player").AddComponent<Player>();
        var character = Character.CreateNew("Ann", Gender.Female);
        Player.SetCharacter(character);
        return character;
    }

    /// <summary>
    /// Builds a card with no parent, so it can be tapped without the page around it.
    /// </summary>
    private static ClothesSkinCard Card(ClothesSkin skin)
    {
        var card = EngineObject.Instantiate(Resources.Load<Prefab>(ClothesSkinCardTemplate.Path)!, null).GetComponent<ClothesSkinCard>()!;
        card.Init(skin);
        return card;
    }

    /// <summary>
    /// Runs a coroutine to its end within one call. A yielded routine is finished before the outer
    /// one moves on, and other yielded values, such as waits, are skipped. A routine that loops
    /// until a later frame would never return from here.
    /// </summary>
    private static void RunToEnd(System.Collections.IEnumerator routine)
    {
        while (routine.MoveNext())
            if (routine.Current is System.Collections.IEnumerator inner) RunToEnd(inner);
    }

    private static string Label(ClothesSkinCard card) => card._acceptLabel!.Content;

    public SkinCardTests() => EngineStart.RegisterContent();

    [Fact]
    public void A_locked_skin_is_granted_and_worn_on_the_first_tap_and_taken_off_on_the_second()
    {
        var character = NewCharacter();
        var skin = (ClothesSkinIAP)ClothesSkinsDictionary.GetById(2)!;
        var card = Card(skin);
        Assert.False(skin.IsOwned);
        Assert.Equal(Color.White, card._acceptLabel!.Color);

        // One tap both grants and wears the skin. The grant must finish inside the call, as no
        // Step comes before the asserts.
        card.Accept();
        Assert.True(skin.IsOwned);
        Assert.Same(skin, character.Skins.ClothesSkin);
        Assert.Equal("unequip".Localize(), Label(card));
        Assert.Equal(ClothesSkinCard.LabelColor, card._acceptLabel.Color);

        card.Accept();
        // Taking a skin off leaves it owned, so the label goes to "equip" and not back to its
        // locked state.
        Assert.Null(character.Skins.ClothesSkin);
        Assert.Equal("equip".Localize(), Label(card));
    }

    [Fact]
    public void Equipping_another_skin_replaces_the_first_and_every_card_follows()
    {
        var character = NewCharacter();
        var cards = ClothesSkinsDictionary.All.Select(Card).ToList();
        cards[0].Accept();
        cards[1].Accept();

        // Card 0 is not tapped again, yet its label has to change once card 1 takes over.
        Assert.Same(cards[1].Skin, character.Skins.ClothesSkin);
        Assert.Equal(["equip", "unequip"], cards.Take(2).Select(c => Label(c) == "unequip".Localize() ? "unequip" : "equip"));
    }

    [Fact]
    public void A_skin_unlocked_by_one_character_offers_equip_to_every_other()
    {
        NewCharacter();
        Card(ClothesSkinsDictionary.GetById(4)!).Accept();

        // Ownership outlives the character: the second one starts with nothing on, but skin 4 is
        // already unlocked.
        var other = NewCharacter();
        var card = Card(ClothesSkinsDictionary.GetById(4)!);

        Assert.Null(other.Skins.ClothesSkin);
        Assert.Equal("equip".Localize(), Label(card));
        Assert.Equal(ClothesSkinCard.LabelColor, card._acceptLabel!.Color);
    }

    [Fact]
    public void A_grant_reaches_only_a_card_that_is_shown()
    {
        var character = NewCharacter();
        var skin = (ClothesSkinIAP)ClothesSkinsDictionary.GetById(5)!;
        var card = Card(skin);
        card.GameObject.SetActive(false);

        // The purchase does not pass through the card, so only a card that reacts to the grant
        // could put the skin on, and this one is inactive.
        IAPController.Purchase(skin.IAPId);

        Assert.Null(character.Skins.ClothesSkin);
    }

    [Fact]
    public void A_cart_shows_the_skin_its_product_unlocks_and_a_grant_puts_it_on_and_hides_the_button()
    {
        var character = NewCharacter();
        var popup = EngineObject.Instantiate(Resources.Load<Prefab>(SpecialEventSkinsPopupTemplate.Path)!, null).GetComponent<SpecialEventSkinsPopup>()!;
        popup.GameObject.SetActive(true);
        Step();
        // Index 1 is therefore skin 7, the one named in the strings below.
        Assert.Equal([6, 7, 8], popup.Carts.Select(c => c.Skin!.Id));
        var cart = popup.Carts[1];
        Assert.Equal("Clothes_Skin_7".Localize(), cart._title!.Content);
        Assert.True(cart.ProductButton!.GameObject.ActiveSelf);

        cart.ProductButton.OnClickHandler();

        Assert.Same(cart.Skin, character.Skins.ClothesSkin);
        Assert.False(cart.ProductButton.GameObject.ActiveSelf);
        Assert.Equal("clothes/Clothes_Skin_7", cart.Skin!.GetSkinName(PartnerType.Girl3));
    }

    [Theory]
    [InlineData("com.emberkite.lifesim.skin.easter.2", true)]
    [InlineData("com.emberkite.lifesim.money.0", false)]
    public void A_cart_whose_product_names_no_clothes_skin_logs_and_hides(string productId, bool shown)
    {
        NewCharacter();
        var cart = EngineObject.Instantiate(Resources.Load<Prefab>(SkinCartTemplate.Path)!, null).GetComponent<SkinCart>()!;
        using var log = Debug.Capture();

        cart.Init(new SpecialEventSkinsPopup.SkinInfo(productId, null));

        Assert.Equal(shown, cart.GameObject.ActiveSelf);
        Assert.Equal(shown ? 0 : 1, log.Lines.Count(l => l.Message.StartsWith("SkinCart:", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_cart_for_an_unlocked_skin_has_no_product_button()
    {
        NewCharacter();
        // Bought before Init, so Init itself has to see that the skin is owned. The product passed
        // below must be the one that unlocks skin 8.
        IAPController.Purchase(((ClothesSkinIAP)ClothesSkinsDictionary.GetById(8)!).IAPId);
        var cart = EngineObject.Instantiate(Resources.Load<Prefab>(SkinCartTemplate.Path)!, null).GetComponent<SkinCart>()!;

        cart.Init(new SpecialEventSkinsPopup.SkinInfo(Config.AppBundle + ".skin.easter.3", null));

        Assert.False(cart.ProductButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_clothes_page_puts_each_skin_card_in_front_of_the_clothes_card_at_its_index()
    {
        NewCharacter();
        DebugController.NoSmoothLoading = true;
        var stats = StatsScreenTemplate.Build(null);
        var page = stats._pages.OfType<ClothesPage>().Single();
        page.GameObject.SetActive(true);
        // The cards exist only once the build routine has finished, so Refresh has to come after
        // it.
        RunToEnd(page.Build());
        page.Refresh();

        var children = page.Transform.Children.Select(c => c.GameObject.GetComponent<ClothesSkinCard>() != null ? "skin" : "clothes").ToList();
        Assert.Equal(9, page.SkinCards.Count);
        // Each earlier index adds one skin card and one clothes card, so skin cards 0, 1 and 2 sit
        // at 0, 2 and 4, and the ninth at 16.
        for (var i = 0; i < 9; i++) Assert.Equal(2 * i, page.SkinCards[i].Transform.GetSiblingIndex());
        Assert.Equal(["skin", "clothes", "skin", "clothes"], children.Take(4));
        Assert.Equal(ClothesSkinsDictionary.All.Select(s => s.Key.Localize()), page.SkinCards.Select(c => c._name!.Content));
    }
}
