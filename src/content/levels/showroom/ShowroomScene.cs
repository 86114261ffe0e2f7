/*
 * Stages the player's kit car on a turntable, with two rivals beyond it and a fixed camera in
 * front. The car's root becomes a child of the table that ShowroomTerrace.AddTo returns, so it
 * turns with it, and is also the one vehicle given to the upgrade panel.
 */
namespace Tavrin.Content;

/// <summary>The kit car's showroom, reached from the circuit.</summary>
public static class ShowroomScene
{
    static readonly Vector3 Eye = new(0, 1.75f, -6.6f), Focus = new(0, 0.75f, 0);

    public static SceneDefinition Definition { get; } = new(SceneNames.Showroom, Build);

    static void Build(SceneObject scene)
    {
        scene.AddSaveFiles();
        Daylight.AddTo(scene);
        scene.AddMenuMusic();
        scene.AddPauseMenu();
        scene.AddChild("Camera", Eye).Add(new Camera { FieldOfView = 44 }).Transform.LookAt(Focus);

        var car = new KitCar(KitTuning.Racer, new Place(Vector3.UnitY * ShowroomTerrace.TableHeight));
        car.AddLooks();
        // The car is only for show: with these left on, physics or the player's keys could move it
        // off the table.
        car.Body.Enabled = car.Controller.Enabled = car.Input.Enabled = false;
        car.EngineSound.Deactivate();
        ShowroomTerrace.AddTo(scene).AddChild(car.Root);
        AddRival(scene, new Place(new Vector3(-7.6f, 0, 7.5f), 145), Colour.Hex(0xF4F1E8));
        AddRival(scene, new Place(new Vector3(7.6f, 0, 7.5f), -145), Colour.Hex(0x7442B8));
        scene.AddShowroomPanel(scene.AddChild("Cars").Add(new vehicleList { vehicles = [car.Root] }));
    }

    static void AddRival(SceneObject scene, Place place, Colour paint)
    {
        var rival = new KitRival(place, paint, pace: 100, lookAhead: 0);
        // Kinematic keeps physics from moving the rival from its place.
        rival.Body.Kinematic = true;
        scene.AddChild(rival.Root);
    }
}
