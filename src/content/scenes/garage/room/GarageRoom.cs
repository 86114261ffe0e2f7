/*
 * Sets up the garage's scene and gives the pages access to what they change. The constructor goes
 * from the light and the hall to the turntable, the hero and last the camera, which needs both
 * stands. The car hangs on a mount on the turntable and the hero on the podium, so turning a stand
 * turns its subject. ShowSaved puts car, clothes and hands back to what is saved.
 */
namespace Tavrin.Content;

/// <summary>Everything in the garage that is not interface: the hall, the turntable with the car, the hero and the camera.</summary>
public sealed class GarageRoom
{
    const float SunElevation = 52, SunYaw = 24, SunBoost = 1.2f;

    static readonly Sky Dusk = new()
    {
        Zenith = Colour.Hex(0x3F5CA8),
        Horizon = Colour.Hex(0xF7C59A),
        Cloud = Colour.Hex(0xFFD2B8),
        CloudShade = Colour.Hex(0xB98FA8),
    };

    public GarageRoom(SceneObject scene)
    {
        Light(scene);
        GarageHall.AddTo(scene);
        Decor = new GarageDecor(scene);

        // The camera starts out wanting this same yaw, so the turntable does not swing as the
        // scene opens.
        var turntable = scene.AddChild("Turntable", yaw: Framings.Overview.Turn);
        Decor.AddDeck(turntable);
        CarMount = turntable.AddChild("Car Mount", Vector3.UnitY * GarageDecor.DeckHeight);
        Cars = turntable.AddCarModelKit(CarMount.Transform, ShowCar.Template);
        Cars.Customizermachine.ConfirmMachine = Cars;

        var podium = scene.AddChild("Podium", GarageHall.Podium, yaw: Framings.Hero.Turn);
        Hero = new HeroFigure();
        podium.AddChild(Hero.Root);
        Look = Hero.DressAsSaved();
        HeldGuns = AddHeldGuns(Hero);

        var lens = scene.AddChild("Camera").Add(new Camera { FieldOfView = 38, Near = 0.2f });
        Camera = lens.Owner.Add(new GarageCamera(lens, this, turntable.Transform, podium.Transform));
    }

    public GarageDecor Decor { get; }

    public SceneObject CarMount { get; }

    /// <summary>Puts cars on the turntable.</summary>
    public ConfirmMachine Cars { get; }

    /// <summary>
    /// Searched for at each call, so it gives the new car after a change. A car must be on the
    /// mount by then.
    /// </summary>
    public ShowCar Car => CarMount.GetInChildren<ShowCar>()!;

    public HeroFigure Hero { get; }

    public SavedLook Look { get; }

    /// <summary>Its one category, <see cref="GunsPage.Category"/>, holds the guns in the hero's hand and, last, an empty hand.</summary>
    public OutfitManager HeldGuns { get; }

    public GarageCamera Camera { get; }

    /// <summary>Takes off the car and the hero whatever is not saved.</summary>
    public void ShowSaved()
    {
        Cars.Load();
        Look.WearCurrentClothes();
        Look.Outfits.ActivateItemByIndex(Look.Outfits.items.IndexOrFirst(Look.Outfits.lastSavedIndex));
        // The empty hand comes after all the guns, so its index is their number: with three guns
        // at 0 to 2, it is 3.
        HeldGuns.ActivateItem(GunsPage.Category, GunsPage.Models.Count);
        Hero.Animator.Play(FigureStates.Idle);
        Hero.Animator.Play(FigureStates.ArmsFree);
    }

    static void Light(SceneObject scene)
    {
        var sun = Daylight.AddTo(scene);
        Atmosphere.Sky = Dusk;
        // The strength scales what Daylight gave the sun, while the angles replace its own.
        sun.Intensity *= SunBoost;
        sun.Transform.Angles = new Vector3(SunElevation, SunYaw, 0);
    }

    static OutfitManager AddHeldGuns(HeroFigure hero)
    {
        var guns = GunsPage.Models.Select(gun => hero.RightHand.AddModel(gun.Model).Owner.Hidden());
        var hand = new OutfitCategory { categoryName = GunsPage.Category, items = [.. guns, hero.RightHand.AddChild("Nothing")] };
        return hero.Root.Add(new OutfitManager { categories = [hand] });
    }
}
