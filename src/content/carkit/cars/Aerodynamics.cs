namespace Tavrin.Content;

/// <summary>
/// What the air does to a kit car. Its engine pulls as hard at any speed, so drag is all that gives it a top speed; and its four
/// tyres grip alike, so it takes a tail fin to turn a spin into a drift.
/// </summary>
/// <param name="drag">In newtons for each square of a metre a second.</param>
public sealed class Aerodynamics(RigidBody body, float drag) : Component
{
    /// <summary>Keeps reversing to about a quarter of the top speed.</summary>
    const float BackwardsDrag = 16;

    /// <summary>The fin does nothing until the car slides by this many degrees, nor below this speed in metres a second.</summary>
    const float FreeSlide = 4, FreeDrift = 24, FinSpeed = 5;

    /// <summary>The share of its sideways speed that the car's flank takes in a second, which is what makes a drift turn tightly.</summary>
    const float FlankDrag = 1.25f;

    /// <summary>Per second squared for each radian of slide, and per second for the spin that widens it.</summary>
    const float FinStiffness = 14, FinDamping = 5;

    /// <summary>Whose hand brake lets the tail swing wide.</summary>
    public inputManager? Driver;

    protected override void OnPhysicsStep()
    {
        if (body.Kinematic || body.IsAsleep) return;
        var wind = Transform.DirectionToLocal(body.Velocity);
        bool reversing = wind.Z < -MathF.Abs(wind.X);
        body.AddForce(-body.Velocity * body.Speed * drag * (reversing ? BackwardsDrag : 1));
        body.AddForce(-Transform.Right * wind.X * FlankDrag * body.Mass);
        if (wind.Z > 0 && body.Speed > FinSpeed) Straighten(wind.Heading());
    }

    void Straighten(float slide)
    {
        float free = Driver is { handbrake: true } ? FreeDrift : FreeSlide;
        float excess = (slide - Math.Clamp(slide, -free, free)) * Maths.ToRadians;
        float spin = body.AngularVelocity.Y;
        float widening = excess * spin < 0 ? spin : 0;
        body.AngularVelocity += Vector3.UnitY * (excess * FinStiffness - widening * FinDamping) * Clock.Delta;
    }
}
