/*
 * Drives a four-wheeled cart by setting torque, brake and suspension straight on its wheels. The
 * constructor builds the cart on the ground and lets it settle for two seconds, so tests start
 * from a parked cart.
 */
namespace Tavrin.Tests;

/// <summary>Wheels driven straight with torques, with no <see cref="Vehicle"/> to help them.</summary>
public sealed class WheelColliderTests : PhysicsTest
{
    const float Mass = 1200, Radius = 0.33f;

    readonly RigidBody body;
    readonly WheelCollider[] wheels;

    public WheelColliderTests()
    {
        Clock.Step = 0.04f;
        Ground();
        var cart = new SceneObject("Cart");
        body = cart.Add(new RigidBody { Mass = Mass, CentreOfMass = new Vector3(0, 0.35f, 0.3f) });
        cart.Add(new BoxCollider { Centre = new Vector3(0, 0.8f, 0), Size = new Vector3(1.8f, 0.9f, 4.2f) });
        // Front pair first, then the rear pair, which the torque test takes with a slice. Hubs one
        // radius up put the cart's origin at ground level.
        Vector3[] hubs = [new(-0.8f, Radius, 1.3f), new(0.8f, Radius, 1.3f), new(-0.8f, Radius, -1.3f), new(0.8f, Radius, -1.3f)];
        wheels = [.. hubs.Select(hub => cart.AddChild("Wheel", hub).Add(new WheelCollider { Radius = Radius }))];
        Scenes.Spawn(cart);
        Host.RunSeconds(2);
    }

    [Fact]
    public void TorqueRollsSpinsAndLocksAWheel()
    {
        var rear = wheels[2..];
        foreach (var wheel in rear) wheel.MotorTorque = 400;
        Host.RunSeconds(5);
        // Two wheels at 400 give 800 / 0.33 = 2424 of force, or 2.02 of acceleration on 1200, so
        // about 10.1 after five seconds; up to a tenth may be lost.
        Assert.InRange(body.Speed / (5 * 800 / Radius / Mass), 0.9f, 1);
        Assert.Equal(body.Speed / Radius / MathF.Tau * 60, rear[0].Rpm, 2f);
        Assert.InRange(rear[0].Hit.ForwardSlip, 0.01f, 0.2f);

        foreach (var wheel in rear) wheel.MotorTorque = 3000;
        Host.RunSeconds(1);
        Assert.True(rear[0].Hit.ForwardSlip > 0.5f);
        // The front wheels have no motor and roll at road speed, so this ratio shows how far the
        // rear ones spin beyond it.
        Assert.InRange(rear[0].Rpm / wheels[0].Rpm, 1.4f, 3);

        foreach (var wheel in rear) (wheel.MotorTorque, wheel.BrakeTorque) = (0, 30_000);
        Host.RunSeconds(0.3f);
        Assert.Equal((0, -1), (rear[0].Rpm, rear[0].Hit.ForwardSlip));

        // Lifted well clear, the wheels cannot fall back to the ground in 0.1 seconds, so the last
        // contact must be cleared.
        body.Position += Vector3.UnitY * 5;
        Host.RunSeconds(0.1f);
        Assert.Equal(default, rear[0].Hit);
    }

    [Fact]
    public void AWheelRefusesATravelOrHeightThatIsNotFinite()
    {
        foreach (var wheel in wheels)
        {
            foreach (float odd in (float[])[float.NaN, float.PositiveInfinity, float.NegativeInfinity])
                (wheel.Spring, wheel.SuspensionDistance) = (wheel.Spring with { TargetPosition = odd }, odd);
        }

        Host.RunSeconds(1);
        Assert.All(wheels, wheel => Assert.Equal((0.5f, 2 * WheelCollider.Headroom), (wheel.Spring.TargetPosition, wheel.SuspensionDistance)));
        Assert.Equal(0, body.Position.Y, 0.01f);
    }

    /// <summary>
    /// Three rows follow travel * (1 - target) - 0.15: a travel of 0.5 at target 0.5 gives 0.1. At
    /// target 0 the car stands at 0.12, short of 0.15.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.3f, 0)]
    [InlineData(0, 0.3f, 0.12f)]
    [InlineData(1, 0.3f, -0.15f)]
    [InlineData(0.5f, 0.5f, 0.1f)]
    public void TheSuspensionSetsTheHeightOfAParkedCarAndKeepsItLevel(float target, float travel, float height)
    {
        foreach (var wheel in wheels) (wheel.Spring, wheel.SuspensionDistance) = (wheel.Spring with { TargetPosition = target }, travel);
        Host.RunSeconds(3);

        Assert.True(body.IsAsleep);
        Assert.Equal(height, body.Position.Y, 0.01f);
        Assert.All(wheels, wheel => Assert.Equal(Radius, wheel.WorldPose.Position.Y, 0.01f));
        Assert.True(body.Transform.Up.AngleTo(Vector3.UnitY) < 0.2f);
    }
}
