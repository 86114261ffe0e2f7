/*
 * Samples the city's traffic each time the player raises Watching, and reports breaches through
 * the player's Expect. Constructing the watch is enough to start it. Look first reconciles the
 * sightings with the cars now present, then at most every quarter of a second checks each car and
 * the street ahead. The sightings carry each car's state from one look to the next, and the
 * counters feed the figures that a script can read.
 */
namespace Tavrin.Playtest;

/// <summary>Keeps an eye on the city's traffic while a script does something else, and fails the run if it misbehaves.</summary>
public sealed class TrafficWatch
{
    const float Interval = 0.25f;

    /// <summary>Three whole cycles of the lights. It holds for every car, whatever is in its way.</summary>
    const float LongestStandstill = 90;

    /// <summary>A crash this near the player is the player's doing, or may be.</summary>
    const float Blame = 25;

    /// <summary>The street ahead is looked at while the player is going faster than this, in metres a second, and this far.</summary>
    const float FastDriving = 15, StreetAhead = 150, StreetHalfWidth = 16;

    readonly Player player;
    readonly CityTraffic traffic = CityTraffic.InScene;
    readonly PlayerRig rig = PlayerRig.InScene;
    readonly Dictionary<TrafficCar, Sighting> sightings = [];
    float nextLook;
    int looksAtCars, looksAtMovingCars, looksAhead, looksAtEmptyStreet;

    public TrafficWatch(Player player)
    {
        this.player = player;
        // Cars already here are entered directly, so they are not judged as having appeared.
        foreach (var car in traffic.Cars) sightings[car] = new Sighting(car.Transform.Position, Clock.Time, WasHit: false);
        player.Watching += Look;
    }

    public float MovingShare => (float)looksAtMovingCars / looksAtCars;

    /// <summary>The share of the player's fast driving for which there was no car in the street ahead.</summary>
    public float EmptyShare => (float)looksAtEmptyStreet / Math.Max(1, looksAhead);

    public float LongestWait { get; private set; }

    public int Crashes { get; private set; }

    public override string ToString() =>
        $"Traffic moved {MovingShare:0%} of the time and stood for {LongestWait:0} s at most; the street ahead was empty {EmptyShare:0%} " +
        $"of the time; {Crashes} cars were hit.";

    /// <summary>
    /// With no main camera nothing counts as seen. The line is tested against the World layer
    /// alone, so only what is on it hides a car.
    /// </summary>
    static bool IsInPlainSight(Vector3 position) =>
        Camera.Main is { } camera && camera.WorldToViewport(position) is { X: > 0.02f and < 0.98f, Y: > 0 and < 0.9f, Z: > 0 }
        && !Physics.CastLine(camera.Transform.Position, position + Vector3.UnitY, out _, Layers.Mask(Layers.World));

    void Look()
    {
        if (!traffic.Exists()) return;

        // This must come before Check, which looks up every car in the sightings. It also runs
        // outside the interval: in 0.25 s a car doing 20 units a second would cover the 5 that
        // count as a jump.
        LookForComingsAndGoings();
        if (Clock.Time < nextLook) return;

        nextLook = Clock.Time + Interval;
        foreach (var car in traffic.Cars) Check(car);
        LookAhead();
    }

    void LookForComingsAndGoings()
    {
        const float Jump = 5;

        // The loop rewrites and removes entries, so it goes through a copy.
        foreach (var (car, last) in sightings.ToList())
        {
            if (car.Owner.IsActive && Vector3.Distance(last.Position, car.Transform.Position) < Jump)
            {
                sightings[car] = last with { Position = car.Transform.Position };
                continue;
            }

            // An active car that jumped vanished from its last known position; an inactive one is
            // judged where it now stands.
            var vanishedAt = car.Owner.IsActive ? last.Position : car.Transform.Position;
            bool unnoticed = car.Get<WreckFire>()!.HasBlownUp || !IsInPlainSight(vanishedAt);
            player.Expect(unnoticed, $"no car to vanish in plain sight, as one did at {vanishedAt}");
            // A jumped car that is still in the traffic is now unknown, so the next loop judges
            // its new position as an appearance and restarts its standing time.
            sightings.Remove(car);
        }

        foreach (var car in traffic.Cars.Where(car => !sightings.ContainsKey(car)))
        {
            var position = car.Transform.Position;
            player.Expect(!IsInPlainSight(position), $"no car to appear in plain sight, as one did at {position}");
            sightings[car] = new Sighting(position, Clock.Time, WasHit: false);
        }
    }

    void Check(TrafficCar car)
    {
        var (position, last) = (car.Transform.Position, sightings[car]);
        bool moving = car.Speed > 1, crashed = car.status == TrafficStatus.crashed;
        // WasHit stays set while the sighting lasts, so a wreck is counted once.
        if (crashed && !last.WasHit)
        {
            Crashes++;
            player.Expect(Vector3.Distance(position, rig.Position) < Blame, $"traffic not to crash by itself, as it did at {position}");
        }

        // Movement without a lane does not restart the clock. A car standing since 10 s has waited
        // 30 s at 40 s.
        float standingSince = moving && car.Lane is not null ? Clock.Time : last.StandingSince;
        sightings[car] = last = new Sighting(position, standingSince, last.WasHit || crashed);
        (looksAtCars, looksAtMovingCars) = (looksAtCars + 1, looksAtMovingCars + (moving ? 1 : 0));
        LongestWait = MathF.Max(LongestWait, Clock.Time - last.StandingSince);
        player.Expect(LongestWait < LongestStandstill, $"no gridlock, but a car is still {car.status} at {position}");
        // Hit cars still count towards the waits and shares, but may lie tilted or off the road.
        if (last.WasHit) return;

        // An upward component of 0.95 allows a tilt of about 18 degrees.
        player.Expect(car.Transform.Up.Y > 0.95f, $"the car at {position} to be upright");
        player.Expect(!CityPlan.Blocks.Any(block => IsPavement(block, position)), $"the car at {position} to be on the road");
    }

    /// <summary>
    /// Lying within a block is not enough: the ground found below must also be higher than half a
    /// kerb.
    /// </summary>
    static bool IsPavement(Block block, Vector3 position) =>
        block.Contains(position) && Physics.CastRay(position + Vector3.UnitY, -Vector3.UnitY, 2, out var hit, Layers.Mask(Layers.World))
        && hit.Point.Y > CityPlan.KerbHeight / 2;

    void LookAhead()
    {
        if (rig is not { IsDriving: true, Vehicle: { Body.Speed: > FastDriving } car }) return;

        // Towards the town wall there is not much street left to be busy.
        var end = car.Transform.Position + car.Transform.Forward * StreetAhead;
        // Skipped looks enter neither count, so they leave EmptyShare unchanged.
        if (MathF.Max(MathF.Abs(end.X), MathF.Abs(end.Z)) > CityPlan.HalfExtent) return;

        looksAhead++;
        var places = traffic.Cars.Select(other => car.Transform.PointToLocal(other.Transform.Position));
        if (!places.Any(place => place is { Z: > 0 and < StreetAhead, X: > -StreetHalfWidth and < StreetHalfWidth })) looksAtEmptyStreet++;
    }

    readonly record struct Sighting(Vector3 Position, float StandingSince, bool WasHit);
}
