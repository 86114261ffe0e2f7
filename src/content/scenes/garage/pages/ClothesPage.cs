/*
 * Builds four rails of garments and two further sections, for outfits and scarves. A click on a
 * garment puts it on at once, owned or not, and KeepIfOwned then decides whether the choice is
 * stored. State is spread over three places that must agree: the shop's counters, the shelves of
 * SaveClothes and the SavedLook that the hero wears. TakeOff brings them back together, on undo or
 * when another section is opened with an unowned piece still on.
 */
namespace Tavrin.Content;

/// <summary>The hero's clothes, sold for gems, and his outfits and scarves, which are free.</summary>
static class ClothesPage
{
    public static void Build(SceneObject page, Workshop workshop)
    {
        var look = workshop.Room.Look;
        var shop = page.AddChild("Till").With(new AudioSource { Group = MixerGroup.Interface }).Add(new BuyClothesSlection
        {
            PurchaseSound = Sounds.Purchase,
            headCustomizePrices = PricesOf(Wardrobe.Heads),
            ShirtsCustomizePrices = PricesOf(Wardrobe.Shirts),
            PantsCustomizePrices = PricesOf(Wardrobe.Pants),
            ShoesCustomizePrices = PricesOf(Wardrobe.Shoes),
        });

        var sections = Sections.AddTo(page);
        AddRail(Clothing.Shirts, Texts.Shop.Shirts, Icons.Shirt, Wardrobe.Shirts, Framings.Torso);
        AddRail(Clothing.Head, Texts.Shop.Heads, Icons.Hat, Wardrobe.Heads, Framings.Face);
        AddRail(Clothing.Pants, Texts.Shop.Pants, Icons.Trousers, Wardrobe.Pants, Framings.Legs);
        AddRail(Clothing.Shoes, Texts.Shop.Shoes, Icons.Shoe, Wardrobe.Shoes, Framings.Feet);
        AddOutfits(Section("Outfits", Texts.Shop.Outfits, Icons.User, Framings.Hero), look.Outfits);
        AddScarves(Section("Scarves", Texts.Shop.Scarves, Icons.Pattern, Framings.Face), look);

        // A piece tried on is taken off when its rail is left, since its buy and undo stay behind on that rail.
        SceneObject Section(string name, string title, Icon icon, Framing framing) => sections.Add(name, title, icon, () =>
        {
            // Tested first, so that moving between sections with only owned clothes on leaves the
            // outfit and the counters alone.
            if (IsTryingOn()) TakeOff(workshop.Owned, shop, look);
            workshop.Camera.Show(framing);
        });

        void AddRail(Clothing kind, string title, Icon icon, IReadOnlyList<Garment> garments, Framing framing)
        {
            var section = Section($"{kind}", title, icon, framing);
            foreach (var (index, garment) in garments.Index()) AddGarment(section, shop, look, kind, index, garment.Name, icon);
            section.AddSpacer();

            var counter = shop.Counter(kind);
            // The counter works on the look's own pieces for this kind, and below it also gets the
            // rail's buy button and price label, so each kind is sold on its own rail.
            counter.Goods = look.Pieces(kind);
            var till = section.AddRow("Till", spacing: GarageLayout.Gap).Sized(height: Theme.ButtonHeight);
            var (buy, price) = till.AddBuyButton("Buy Clothes", currency: Icons.Gem);
            (counter.BuyButton, counter.PriceText) = (buy, price);
            // KeepIfOwned checks the shelf again after Buy, so a purchase that did not go through
            // stores nothing.
            buy.Grow().Hidden().OnClick(() => shop.Buy(kind), () => KeepIfOwned(look, kind));
            var undo = till.AddIconButton("Undo Clothes", Icons.Undo).OnClick(() => TakeOff(workshop.Owned, shop, look));
            // Undo follows the buy button, so the two come and go together.
            section.Add(new ShownWhile(undo.Owner, () => buy.Owner.ActiveSelf));
        }
    }

    /// <summary>
    /// One unowned piece is enough: an owned shirt with unowned shoes still counts as trying on.
    /// </summary>
    static bool IsTryingOn() => Enum.GetValues<Clothing>().Any(kind => !SaveClothes.instance!.Shelf(kind).OwnsCurrent);

    /// <summary>Takes off whatever is only being tried on, and puts back the outfit that trying it on took off.</summary>
    static void TakeOff(OwnedChoices owned, BuyClothesSlection shop, SavedLook look)
    {
        // Settle must come first, because the loop below copies each shelf's current piece to the
        // shop's counter, and the hero is then dressed from the result.
        owned.Settle();
        foreach (var kind in Enum.GetValues<Clothing>()) shop.Choose(kind, SaveClothes.instance!.Shelf(kind).Current);
        look.WearCurrentClothes();
        look.Outfits.CancelSelection();
    }

    /// <summary>
    /// The price depends on the position alone and not on the kind, so the third shirt costs the
    /// same as the third pair of shoes.
    /// </summary>
    static int[] PricesOf(IReadOnlyList<Garment> garments) => [.. garments.Select((_, index) => Prices.Garment(index))];

    static void AddGarment(SceneObject list, BuyClothesSlection shop, SavedLook look, Clothing kind, int index, string title, Icon icon)
    {
        // A garment is marked only while outfit 0, the hero's own clothes, is worn. With outfit 2
        // on, no garment row is marked, even though each counter still has a current piece.
        var item = new ShopItem(title, icon, () => look.Outfits.currentIndex == 0 && shop.Counter(kind).Current == index)
        {
            Price = Prices.Garment(index),
            Currency = Icons.Gem,
            IsOwned = () => SaveClothes.instance!.Shelf(kind).Owns(index),
        };
        list.AddShopRow($"{kind} {index}", item).OnClick(() =>
        {
            // The counter must change before the hero is dressed. Outfit 0 then takes off any full
            // outfit that would hide the piece, and the last step stores the result only if the
            // piece is owned.
            shop.Choose(kind, index);
            look.WearCurrentClothes();
            look.Outfits.ActivateItemByIndex(0);
            KeepIfOwned(look, kind);
        });
    }

    /// <summary>An outfit is taken off to try a piece on, but for good only when that piece is the player's.</summary>
    static void KeepIfOwned(SavedLook look, Clothing kind)
    {
        if (!SaveClothes.instance!.Shelf(kind).OwnsCurrent) return;
        OwnedChoices.Remember();
        // Stores that no outfit is worn, since outfit 0 was activated when the piece was tried on.
        // Without this step CancelSelection could later bring the old outfit back.
        look.Outfits.SaveSelection();
    }

    static void AddOutfits(SceneObject list, ItemSwitcher outfits)
    {
        // Own clothes are put in front as row 0, so the first entry of Wardrobe.Outfits is outfit
        // 1. The rest of the page relies on 0 meaning no outfit.
        foreach (var (index, title) in Wardrobe.Outfits.Select(outfit => outfit.Name).Prepend(Texts.Shop.OwnClothes).Index())
        {
            // Outfits are free, so the choice is saved with the click and needs no undo.
            list.AddShopRow($"Outfit {index}", new ShopItem(title, Icons.User, () => outfits.currentIndex == index))
                .OnClick(() => outfits.ActivateItemByIndex(index), outfits.SaveSelection);
        }
    }

    static void AddScarves(SceneObject section, SavedLook look)
    {
        var kit = look.Scarf;
        foreach (var (index, scarf) in Scarves.All.Index())
        {
            var line = new ShopItem(scarf.Name, Icons.Pattern, () => kit.Style._InfoToSaveStyle.MyHead == index);
            var row = section.AddShopRow($"Scarf {index}", line);
            var item = row.Owner.Add(new ItemStyle { Index = index });
            // SelectedItem names the scarf and Confirmed settles it, in one click, since there is
            // nothing to pay.
            row.OnClick(() => kit.SelectedItem(item), kit.Confirmed);
        }

        // The palette and all the pattern buttons read this one material, so a new colour shows on
        // each of them.
        var cloth = look.ScarfPattern.targetMaterial!;
        section.AddSubheading(Texts.Shop.ScarfCloth);
        section.AddPalette("Scarf Colour", Scarves.Colours, () => cloth.Colour, look.ScarfColour.ChangeHeadColor);
        var grid = section.AddTightGrid("Scarf Patterns", ShopWidgets.SwatchSize, ShopWidgets.SwatchSize);
        foreach (var (index, pattern) in Scarves.Patterns.Index())
        {
            var button = grid.AddIconButton($"Scarf Pattern {index}", Icons.Pattern, size: ShopWidgets.SwatchSize)
                .OnClick(() => look.ScarfPattern.ChangeTexture(index));
            (button.Picture().Icon, button.Picture().Texture) = (null, pattern);
            // Done on each frame because both the chosen pattern and the cloth's colour can change
            // from elsewhere on the page. The tint lets each swatch show its pattern in the
            // current colour.
            button.Owner.Add(new EachFrame(() =>
                button.Marked(look.ScarfPattern.currentTextureIndex == index).Picture().Colour = cloth.Colour));
        }

        section.AddSpacer();
        // Resets the colour and returns to pattern 0, but leaves the choice of scarf as it is.
        section.AddButton("Factory Cloth", Texts.Shop.FactoryCloth, Icons.Retry)
            .OnClick(look.ScarfColour.ResetColor, () => look.ScarfPattern.ChangeTexture(0));
    }
}
