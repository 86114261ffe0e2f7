/*
 * Lays out three coloured plates in a line, each with a button that drops a tagged object on it.
 * AddPlate makes the button and the trigger zone and returns the zone's object, and SetUp then
 * adds the component that reacts. The tag given to AddPlate goes on the dropped object, so it must
 * be the one that plate's component expects.
 */
using static Tavrin.Content.Texts.Proving;

namespace Tavrin.Content;

/// <summary>Three plates, each of which answers to one material only.</summary>
static class TriggerBay
{
    const float PlateSize = 2.4f, DropHeight = 4;

    static readonly Model Marble =
        new MeshBuilder(Surfaces.Glossy).Paint(Theme.Turquoise).Ball(Vector3.Zero, 0.5f, sides: 14).Build("Marble");

    public static Bay Bay { get; } = new("Triggers", TriggerTitle, TriggerAdvice, Icons.Target, SetUp);

    static void SetUp(BayVisit bay)
    {
        var (front, above) = (bay.AddCamera().Owner, bay.AddCamera(name: "High Camera").Owner.Hidden());
        // Raise the camera before aiming it, since LookAt works from where it stands.
        above.Transform.LocalPosition += Vector3.UnitY * 8;
        above.Transform.LookAt(bay.At(above.Transform.LocalPosition.X, 0, 0));
        AddPlate(bay, Tags.Glass, TriggerGlass, Icons.Gem, Marble, Theme.Turquoise, right: 3.5f).Add(new FirstM
        {
            CameraStart = front,
            CamreaGone = above,
            UIMap = AddViewChip(bay, TriggerFromTheFront),
            UIMap1 = AddViewChip(bay, TriggerFromAbove).Hidden(),
        });

        var roadBlock = bay.Pad.AddModel(PropModels.Barrier, new Vector3(0, 0, -3)).Solid().Owner;
        AddPlate(bay, Tags.GasStation, TriggerFuel, Icons.Fuel, PropModels.FuelBarrel, Theme.Danger, right: 0)
            .Add(new FirstM1 { StartTolvani = roadBlock });

        AddPlate(bay, Tags.Wood, TriggerWood, Icons.Parcel, PropModels.Crate, Theme.Saffron, right: -3.5f).Add(new FirstM2());
    }

    /// <summary>A plate, and the button that drops its material on it.</summary>
    static SceneObject AddPlate(BayVisit bay, string tag, string caption, Icon icon, Model sample, Colour colour, float right)
    {
        // Each click spawns another object, 4 units above the middle of the plate.
        bay.AddControl($"Drop {tag}", caption, icon)
            .OnClick(() => Scenes.Spawn(() => BayProps.Loose(sample, tag), bay.At(right, DropHeight, 0), Quaternion.Identity));
        // The zone and the painted patch share PlateSize, so the colour marks the area that
        // reacts. Plates 2.4 wide at 3.5 apart leave gaps of 1.1.
        var plate = bay.Root.AddZone($"{tag} Plate", new Place(bay.At(right, 0, 0)), new Vector3(PlateSize, 0.3f, PlateSize));
        plate.AddPatch(colour, PlateSize);
        return plate;
    }

    /// <summary>
    /// Both view chips sit in the same corner, which is why one of them starts hidden.
    /// </summary>
    static SceneObject AddViewChip(BayVisit bay, string text) =>
        bay.Screen.AddChip("View", text, Icons.Camera).At(Anchor.TopLeft, Theme.Margin, Theme.Margin).Owner;
}
