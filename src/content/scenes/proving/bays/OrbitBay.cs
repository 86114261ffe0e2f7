/*
 * Builds six cameras round one target above a parked car, each with a different control component.
 * AddCamera gives them all the same first view, and the stepper receives their holder with titles
 * in the order of adding. Two controls are driven from touch areas of their own, and two use a
 * FreeLookRig that stands between the control and the camera.
 */
using static Tavrin.Content.Texts.Proving;

namespace Tavrin.Content;

/// <summary>Six ways of looking round a parked car.</summary>
static class OrbitBay
{
    const float Distance = 7, Nearest = 4, Farthest = 8, DragSpeed = 25;

    /// <summary>
    /// Seen from Middle, the first view lies 1.8 up and 6.8 back, about 7.03 away. That is close to
    /// Distance, so a control that keeps 7 barely jumps when it takes over.
    /// </summary>
    static readonly Vector3 Middle = Vector3.UnitY, FirstView = new(0, 2.8f, -6.8f);

    public static Bay Bay { get; } = new("Orbit", OrbitTitle, OrbitAdvice, Icons.Camera, SetUp);

    static void SetUp(BayVisit bay)
    {
        bay.Pad.AddShowCar(CarDesigns.Coupe, yaw: 130);
        // The target is an empty child one unit up, so the cameras look at the car's body and not
        // at the ground.
        var target = bay.Pad.AddChild("Target", Middle).Transform;
        var cameras = bay.Pad.AddChild("Camera");

        AddCamera().Add(new MouseOrbit
        {
            target = target,
            distance = Distance,
            distanceMin = Nearest,
            distanceMax = Farthest,
            xSpeed = DragSpeed,
            yMinLimit = 2,
        });
        AddCamera().Add(new MoveAroundObject { _target = target, _distanceFromTarget = Distance, _rotationXMinMax = new(10, 60) });
        AddSwiped(AddCamera(), target);
        AddDragged(AddCamera(), target);
        AddSteered(AddCamera(), target);
        AddCamera().Add(new FreeCam { speedNormal = 8 });
        // Six titles for six cameras, in the same order; reorder both together.
        bay.AddStepper(cameras, OrbitByMouse, OrbitSmoothly, OrbitBySwipe, OrbitByTouch, OrbitByKeys, OrbitFlying);

        SceneObject AddCamera()
        {
            var camera = cameras.AddChild("Orbit Camera", FirstView).With(new Camera());
            // Turned after being placed, because the direction depends on where the camera stands.
            camera.Transform.LookAt(target.Position);
            return camera;
        }
    }

    static void AddSwiped(SceneObject camera, Transform target)
    {
        var swipe = camera.Add(new CameraMovement { cam = camera.Get<Camera>(), target = target, distanceToTarget = Distance });
        // The movement component sits on the camera and the signals on the touch area, so press
        // and release are carried across by these wires.
        var pointer = AddTouchArea(camera).Add(new PointerSignals());
        pointer.Down.Wire(swipe.PointerDown);
        pointer.Up.Wire(swipe.PointerUP);
    }

    /// <summary>
    /// Here the controller itself sits on the touch area and reaches the camera through the rig.
    /// Its image is clear, which leaves the car visible behind it.
    /// </summary>
    static void AddDragged(SceneObject camera, Transform target) =>
        AddTouchArea(camera).With(new Image { Colour = Colour.Clear })
            .Add(new FreeLookCamController { camFreeLook = AddRig(camera, target) });

    static void AddSteered(SceneObject camera, Transform target) =>
        camera.Add(new CameraRotationWithJoystick { freeLookCamera = AddRig(camera, target) });

    /// <summary>
    /// Focus is zero because the height is already in the target; raising both would lift the point
    /// looked at twice.
    /// </summary>
    static FreeLookRig AddRig(SceneObject camera, Transform target) =>
        camera.Add(new FreeLookRig { Target = target, Focus = Vector3.Zero, Distance = Distance });

    /// <summary>
    /// The screen is a child of its camera, so it is switched on and off with it and does not catch
    /// touches meant for another.
    /// </summary>
    static SceneObject AddTouchArea(SceneObject camera) =>
        camera.AddScreen("Touch Screen", ScreenOrder.Controls).AddBox("Touch Area").Fill();
}
