namespace Tavrin.Content;

/// <summary>Sways slowly round a subject, keeping it in the middle of the part of the window that the side bar leaves free.</summary>
public sealed class DriftingCamera(Camera camera, Vector3 subject) : Component
{
    const float Distance = 9.4f, Height = 1.05f, Pitch = -6.5f;
    const float Bearing = 4, Sway = 5, SwaySeconds = 26;

    /// <summary>For a 16:9 window. A narrower one sees more from bottom to top, so as to see as much across.</summary>
    const float FieldOfView = 44;

    float age;

    protected override void OnLateFrame()
    {
        age += Clock.Delta;
        float bearing = Bearing + Sway * float.SinPi(2 * age / SwaySeconds);
        var canvas = Display.Size / Canvas.Scale;
        camera.FieldOfView = FieldOfView * canvas.Y / Canvas.ReferenceSize.Y;

        float aside = MathF.Atan(camera.HalfExtent.X * MainMenuScene.SideBarWidth / canvas.X) * Maths.ToDegrees;
        Transform.SetPose(
            subject - Vectors.FromHeading(bearing) * Distance + Vector3.UnitY * Height,
            Rotations.FromAngles(Pitch, bearing + aside, 0));
    }
}
