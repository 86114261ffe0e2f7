/*
 * Draws the aim from the shooter's state and the hits from its guns' events. The constructor
 * builds the parts and wires each gun's landed shots to the hit marker, so the guns must be in
 * place before it runs. After that a hit only sets the marker's look and its time left, and the
 * late frame update does the fading, spreads the ticks and swaps them for the ring during a
 * reload.
 */
namespace Tavrin.Content;

/// <summary>Four ticks that stand as far apart as a shot may stray, a cross that flashes at each hit, and a ring for the reload.</summary>
public sealed class Crosshair : Component
{
    const float TickLength = 12, TickWidth = 5, LeastGap = 5, OpenRate = 20;
    const float MarkGap = 18, MarkSeconds = 0.3f, ReloadSize = 44, KillScale = 1.5f;

    readonly ShooterInput shooter;
    readonly Camera camera;
    readonly Image[] ticks, marks;
    readonly SceneObject marker;
    readonly CanvasGroup markerFade;
    readonly Image reload;
    float gap = LeastGap, markLeft;
    int markedInFrame = -1;

    Crosshair(SceneObject root, ShooterInput shooter, Camera camera)
    {
        (this.shooter, this.camera) = (shooter, camera);
        // A tick as long as it is wide makes the centre dot. It is left out of the array, so it
        // neither moves nor hides during a reload.
        AddTick(root, TickWidth);
        ticks = AddSpokes(root, firstAngle: 0, LeastGap);
        marker = root.AddBox("Hit Marker", 1, 1);
        marks = AddSpokes(marker, firstAngle: 45, MarkGap);
        markerFade = marker.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        reload = root.AddProgressRing("Reload", ReloadSize, Theme.Saffron).Hidden();
        foreach (var gun in shooter.Guns) gun.Landed.Wire(Mark);
    }

    public static void AddTo(SceneObject screen, ShooterInput shooter, Camera camera)
    {
        var root = screen.AddBox("Crosshair").At(Anchor.Centre, width: 1, height: 1);
        root.Add(new Crosshair(root, shooter, camera));
    }

    protected override void OnLateFrame()
    {
        // The tangent of the angle over the view's half height gives the stray as a share of half
        // the screen. A share of 0.05 on 1080 pixels at canvas scale 1 is 0.05 * 1080 / 2 = 27
        // units.
        float stray = MathF.Tan((shooter.Gun.Design.Spread + shooter.Waver) * Maths.ToRadians) / camera.HalfExtent.Y;
        gap = Maths.Lerp(gap, MathF.Max(LeastGap, stray * Display.Size.Y / Canvas.Scale / 2), Maths.Approach(OpenRate, Clock.Delta));
        foreach (var tick in ticks)
        {
            // Up is outwards here, as each spoke is turned. Half the length is added because the
            // position is the tick's middle: a gap of 5 puts it at 11.
            tick.Transform.LocalPosition = Vector3.UnitY * (gap + TickLength / 2);
            tick.Owner.SetActive(!shooter.Gun.IsReloading);
        }

        reload.Owner.SetActive(shooter.Gun.IsReloading);
        reload.FillAmount = shooter.Gun.ReloadProgress;
        // Full until half the time is left, then fading: with 0.075 of the 0.3 seconds to go,
        // alpha is 0.5. The clamp also covers a time that has run below zero.
        markerFade.Alpha = Maths.Clamp01(2 * markLeft / MarkSeconds);
        markLeft -= Clock.Delta;
    }

    static Image[] AddSpokes(SceneObject hub, float firstAngle, float gap) =>
    [
        .. Enumerable.Range(0, 4).Select(quarter =>
        {
            var spoke = hub.AddBox("Spoke", 1, 1);
            spoke.Transform.LocalAngles = Vector3.UnitZ * (firstAngle + 90 * quarter);
            var tick = AddTick(spoke, TickLength);
            // The marks stay at this distance, while the ticks are moved again each late frame.
            tick.Transform.LocalPosition = Vector3.UnitY * gap;
            return tick;
        }),
    ];

    /// <summary>Edged, so that it shows against the sky as well as in a doorway.</summary>
    static Image AddTick(SceneObject parent, float length) =>
        parent.AddBox("Tick", TickWidth, length).Add(new Image { CornerRadius = 2, BorderWidth = 1, BorderColour = Theme.Ink });

    void Mark(Shot shot)
    {
        if (shot.Victim is not { Owner.Layer: Layers.Enemies } victim) return;
        // A kill outranks a hit to the head in colour, though the pitch of the sound goes by the
        // head alone.
        foreach (var mark in marks) mark.Colour = victim.IsDead ? Theme.Danger : shot.ToHead ? Theme.Saffron : Colour.White;
        marker.Transform.LocalScale = new Vector3(victim.IsDead ? KillScale : 1);
        markLeft = MarkSeconds;

        // One sound for a whole charge of pellets.
        if (markedInFrame != Clock.FrameCount) Audio.Play(Sounds.Hit, pitch: shot.ToHead ? 1.4f : 1);
        // Later pellets in the same frame still recolour the marks, so the sound follows the first
        // of them and the colour the last.
        markedInFrame = Clock.FrameCount;
    }
}
