namespace Tavrin.Content;

/// <summary>Carries its object anticlockwise round the middle of the town, facing the way it goes.</summary>
/// <param name="bearing">Where on the circle it starts, in degrees.</param>
public sealed class Circling(float radius, float metresPerSecond, float bearing) : Component
{
    protected override void OnFrame()
    {
        bearing = Maths.Wrap(bearing - metresPerSecond / radius * Maths.ToDegrees * Clock.Delta, 360);
        Transform.SetPose(Vectors.FromHeading(bearing) * radius, Rotations.Yaw(bearing - 90));
    }
}
