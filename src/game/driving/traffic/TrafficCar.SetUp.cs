/*
 * Prepares a traffic car and puts it on its lane. Init first has FillMissingPieces build the
 * driver from the car's measurements, then lets FindFault check the settings, and only then starts
 * the driver. It sets initialized as its last act, and MoveCar drives nothing until then, so a
 * failed check leaves the car undriven.
 */
namespace Tavrin.Game.Driving;

// Getting a car ready to drive.
public sealed partial class TrafficCar
{
    /// <summary>The front corners, between which the driver looks ahead.</summary>
    public const string LeftRayName = "RayC1", RightRayName = "RayC2";

    /// <summary>The point that is brought to a stop line.</summary>
    public const string ReferenceName = "myReference";

    /// <summary>So low that a blow spins a car rather than rolls it.</summary>
    const float CentreOfMassHeight = 0.4f;

    /// <summary>Front left, front right, back left, back right.</summary>
    public static readonly IReadOnlyList<string> WheelNames = ["FL", "FR", "BL", "BR"];

    /// <summary>Sets off along its lane, or logs what is missing.</summary>
    public void Init()
    {
        initialized = false;
        FillMissingPieces();
        if (atualWay.Exists() && !atualWayScript.Exists()) atualWayScript = atualWay.Owner.Get<Roadway>();
        if (FindFault() is { } fault)
        {
            Log.Error($"{Owner.Name} Init Error: {fault}");
            return;
        }

        var way = atualWayScript!;
        Get<RigidBody>()!.CentreOfMass = Vector3.UnitY * CentreOfMassHeight;
        driver!.CruiseSpeed = CruiseSpeed;
        driver.Start(way.Traffic, way.LaneOf(sideAtual));
        // Node 0 only begins the way, so the car aims at node 1 or later. A way with a single node
        // passes FindFault with currentNode 0, becomes 1 here and is turned down by the next
        // check.
        currentNode = Math.Max(1, currentNode);
        if (currentNode >= way.NodeCount)
        {
            driver.Stop();
            Log.Error($"{Owner.Name} Init Error After DefineNewPath: currentNode out of range. {DescribeNode(way)}");
            return;
        }

        // lastStep starts at the present step, so MoveCar does not make up for steps that passed
        // before the car set off.
        signals?.SwitchOff();
        (status, timeStoped, lastStep, initialized) = (TrafficStatus.transitingNormally, Clock.Time, Clock.StepCount, true);
    }

    string? FindFault()
    {
        if (!atualWay.Exists()) return "atualWay is not set.";
        if (!atualWayScript.Exists()) return "atualWay has no Roadway.";
        if (Get<RigidBody>() is null) return "RigidBody is missing.";
        if (currentNode < 0 || currentNode >= atualWayScript.NodeCount) return $"currentNode out of range. {DescribeNode(atualWayScript)}";
        return null;
    }

    string DescribeNode(Roadway way) => $"currentNode: {currentNode}, waypointsCount: {way.NodeCount}, Way: {way.Owner.Name}";

    void FillMissingPieces()
    {
        // The driver doubles as the mark that this has run, so a pooled car is measured only once.
        if (driver is not null) return;

        var body = Get<TrafficBody>() ?? Owner.Add(new TrafficBody());
        if (Owner.FindInTree(WheelNames[0]) is { } front && Owner.FindInTree(WheelNames[2]) is { } back)
            body.Wheelbase = Vector3.Distance(front.Transform.Position, back.Transform.Position);

        // The markers are read before Size and Nose are overwritten, because missing ones are
        // placed from the old values. With a Size.X of 1.8 they go to -0.9 and 0.9, which gives
        // 1.8 again.
        var (left, right) = (Marker(LeftRayName, -body.Size.X / 2, body.Nose), Marker(RightRayName, body.Size.X / 2, body.Nose));
        (body.Size, body.Nose) = (body.Size with { X = right.X - left.X }, Marker(ReferenceName, 0, body.Nose).Z);
        (driver, signals) = (new TrafficDriver(body), Get<TrafficSignals>());
    }

    Vector3 Marker(string name, float x, float z) =>
        (Owner.Child(name) ?? Owner.AddChild(name, new Vector3(x, 0, z))).Transform.LocalPosition;
}
