namespace Tavrin.Content;

/// <summary>Glides to whatever is being worked on, while the turntable brings that side of it round.</summary>
public sealed class GarageCamera(Camera lens, GarageRoom room, Transform turntable, Transform podium) : Component
{
    const float GlideSeconds = 0.35f, SpinSpeed = 9;

    /// <summary>A tall car needs more room than its length says.</summary>
    const float SizePerHeight = 2.2f;

    /// <summary>The screen that the framings are framed for, in canvas units. Others add room beside or above it.</summary>
    static readonly Vector2 Screen = new(1280, 720);

    static readonly Bounds HeroOutline = new(new(-0.9f, 0, -0.9f), new(0.9f, 1.8f, 0.9f));

    Framing framing = Framings.Overview;
    float wantedTurn = Framings.Overview.Turn, turnSpeed;
    bool spins;
    Vector3 focus, focusSpeed;
    float pitch, pitchSpeed, span, spanSpeed;

    Transform Stand => framing.OfHero ? podium : turntable;

    public void Show(Framing next)
    {
        // One spinning framing carries on from another without swinging back.
        if (!spins || !next.Spins) wantedTurn = next.Turn;
        (framing, spins) = (next, next.Spins);
    }

    public void Turn(float degrees) => (wantedTurn, spins) = (wantedTurn + degrees, false);

    protected override void OnLateFrame()
    {
        if (spins) wantedTurn += SpinSpeed * Clock.Delta;
        Stand.Rotation = Rotations.Yaw(Maths.SmoothDampAngle(Stand.Angles.Y, wantedTurn, ref turnSpeed, GlideSeconds, Clock.Delta));

        var (wantedFocus, wantedSpan) = Subject();

        // The scene opens on the whole hall and moves in.
        if (span == 0) (focus, span, pitch) = (wantedFocus, wantedSpan * Framings.Hall.Span / framing.Span, framing.Pitch);
        focus = Maths.SmoothDamp(focus, wantedFocus, ref focusSpeed, GlideSeconds, Clock.Delta);
        span = Maths.SmoothDamp(span, wantedSpan, ref spanSpeed, GlideSeconds, Clock.Delta);
        pitch = Maths.SmoothDamp(pitch, framing.Pitch, ref pitchSpeed, GlideSeconds, Clock.Delta);
        Aim();
    }

    (Vector3 Focus, float Span) Subject()
    {
        var outline = framing.OfHero ? HeroOutline : room.Car.Vehicle.Outline;
        var point = new Vector3(0, outline.Max.Y * framing.Height, outline.Centre.Z + outline.Size.Z / 2 * framing.Along);
        float size = framing.OfHero ? outline.Size.Y : MathF.Max(outline.Size.Z, outline.Max.Y * SizePerHeight);
        return (Stand.PointToWorld(point), size * framing.Span);
    }

    /// <summary>Stands square before the subject, then looks to its right so that it lies in the middle of what the panels leave.</summary>
    void Aim()
    {
        float unitsPerTangent = MathF.Max(Screen.Y, Screen.X / lens.Aspect) / (2 * lens.HalfExtent.Y);
        float distance = span * unitsPerTangent / (Screen.X - GarageLayout.Covered);
        float aside = MathF.Atan(GarageLayout.Covered / 2 / unitsPerTangent) * Maths.ToDegrees;
        var square = Rotations.FromAngles(pitch, 0, 0);
        Transform.SetPose(focus - square.Turn(Vector3.UnitZ) * distance, Rotations.FromAngles(pitch, aside, 0));
    }
}
