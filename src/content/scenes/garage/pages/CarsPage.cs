/*
 * Fills the car page with a list of rows, a card of figures for each car, and the buy and
 * customise buttons. A CarBuy component holds the current car and is given the prices, cards and
 * buttons. A click on a row goes first to it and then to the turntable, so both must use the same
 * index into CarDesigns.Ownable.
 */
namespace Tavrin.Content;

/// <summary>The six cars. Picking one puts it on the turntable; if it is owned, it is the one that the player drives.</summary>
static class CarsPage
{
    /// <summary>What fills a bar: kilometres an hour, newton metres a tonne, and tyre grip.</summary>
    const float BestSpeed = 235, BestPull = 235, BestGrip = 2.1f;

    public static void Build(SceneObject page, Workshop workshop)
    {
        var list = page.AddShopList("Car List");
        var cards = page.AddColumn("Car Cards").Grow();
        var shop = cards.Add(new CarBuy { CarsPrices = [.. Prices.Cars] });
        shop.Cars = [.. CarDesigns.Ownable.Select((design, index) => AddCard(cards, design, index))];
        // The rows come after the cards because the loop counts shop.Cars. Passing index as an
        // argument gives each row its own copy; lambdas made in this loop would share one variable
        // and see its final value.
        for (int index = 0; index < shop.Cars.Length; index++) AddRow(list, shop, workshop.Room.Cars, index);

        (shop.carbuy, shop.CarBuyText) = page.AddBuyButton("Buy Car");
        // The purchase comes before Remember, so that what is remembered already includes the new
        // car.
        shop.carbuy.Hidden().OnClick(shop.BuyCAR, OwnedChoices.Remember, Workshop.RingTill, () => ThrowConfetti(workshop.Car));
        shop.Setcar = page.AddButton("Customise", Texts.Shop.Customise, Icons.Wrench).OnClick(() => workshop.Open(PartsPage.Name));
    }

    static void AddRow(SceneObject list, CarBuy shop, ConfirmMachine turntable, int index)
    {
        var icon = CarDesigns.Ownable[index].CargoPosition is null ? Icons.Car : Icons.Truck;
        var row = list.AddShopRow($"Car {index}", new ShopItem(Texts.Shop.CarNames[index].Name, icon, () => shop.currentCar == index)
        {
            Price = Prices.Cars[index],
            IsOwned = () => SaveCars.instance!.Shelf().Owns(index),
        });
        var item = row.Owner.Add(new ItemMachine { Index = index });
        // The shop changes its current car first, then the turntable selects and confirms the same
        // one, and only then is the choice remembered.
        row.OnClick(() => shop.ChangeCar(index), () => turntable.SelectedItem(item), turntable.Confirmed1, OwnedChoices.Remember);
    }

    static SceneObject AddCard(SceneObject cards, CarDesign design, int index)
    {
        var tuning = CarTunings.Of(design).Tuning;
        var card = cards.AddCard($"{design.Name} Card").Grow().Hidden();
        var title = card.AddRow("Title");
        title.AddIcon(design.CargoPosition is null ? Icons.Car : Icons.Truck, 34, Theme.Turquoise);
        title.AddLabel("Name", Texts.Shop.CarNames[index].Name, Theme.HeadingSize, Theme.Saffron, Align.Start, bold: true).Grow();
        card.AddNote(Texts.Shop.CarNames[index].Blurb);
        card.AddRating(Texts.Shop.TopSpeed, tuning.TopSpeed / BestSpeed);
        // Mass is in kilograms, so it is divided by 1000 to give torque for each tonne. A car of
        // 1500 kg with 282 newton metres has 188 a tonne, and 188 / 235 fills 0.8 of the bar.
        card.AddRating(Texts.Shop.Acceleration, tuning.PeakTorque / (tuning.Mass / 1000) / BestPull);
        card.AddRating(Texts.Shop.Grip, tuning.Grip / BestGrip);
        return card;
    }

    /// <summary>
    /// Bursts at roof height, by adding the design's height to the car's position.
    /// </summary>
    static void ThrowConfetti(ShowCar car) =>
        Scenes.Spawn(Effects.Confetti, car.Transform.Position + Vector3.UnitY * car.Design.Height, Quaternion.Identity);
}
