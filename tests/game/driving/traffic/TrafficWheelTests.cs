namespace Tavrin.Tests;

public sealed class TrafficWheelTests : TrafficTest
{
    [Fact]
    public void ATrafficCarRollsItsWheelsByItsSpeedAndSteersTheFrontPairThroughATurn()
    {
        StartByHand();
        var car = Put(MidStreet);
        var hubs = TrafficCar.WheelNames.Select(name => car.Owner.FindInTree(name)!.Transform).ToArray();
        var body = car.Owner.FindInTree("Body")!.Get<MeshRenderer>()!;
        Assert.Equal([body.Transform, .. hubs], body.Joints!);

        // The hubs stand as high as the wheels are round.
        float radius = hubs[2].LocalPosition.Y;
        Host.RunFrames();

        float turnedThrough = 0, steeredInto = 0, straight = 0, heading = car.Transform.Forward.Heading();
        for (int frame = 0; frame < 3000 && MathF.Abs(turnedThrough) < 60; frame++)
        {
            var (from, rolled) = (car.Transform.Position, RollOf(hubs[2]));
            Host.RunFrames();
            float travelled = Vector3.Dot(car.Transform.Position - from, car.Transform.Forward);
            float turned = Maths.DeltaAngle(heading, heading = car.Transform.Forward.Heading());
            turnedThrough += turned;

            // The tyres neither slip nor skid: what the rim turns through is what the road passes under it.
            Assert.Equal(travelled / radius * Maths.ToDegrees, Maths.DeltaAngle(rolled, RollOf(hubs[2])), 0.5f);
            Assert.Equal(0, SteerOf(hubs[3]), 0.01f);
            Assert.Equal(SteerOf(hubs[0]), SteerOf(hubs[1]), 0.01f);

            // A corner is drawn as a few arcs with short straights between them.
            if (MathF.Abs(turned) > 1e-3f) (steeredInto, straight) = (steeredInto + SteerOf(hubs[0]) * MathF.Sign(turned), 0);
            else if ((straight += MathF.Abs(travelled)) > 3) turnedThrough = steeredInto = 0;
        }

        Assert.True(MathF.Abs(turnedThrough) >= 60, "The car never turned a corner.");
        Assert.True(steeredInto > 0, "The front wheels were steered against the turn.");
        Assert.NotEqual(TrafficStatus.crashed, car.status);
    }

    /// <summary>In degrees, forward positive.</summary>
    static float RollOf(Transform wheel)
    {
        var up = wheel.LocalRotation.Turn(Vector3.UnitY);
        return MathF.Atan2(up.Z, up.Y) * Maths.ToDegrees;
    }

    /// <summary>In degrees, right positive.</summary>
    static float SteerOf(Transform wheel) => wheel.LocalRotation.Turn(Vector3.UnitX).Heading() - 90;
}
