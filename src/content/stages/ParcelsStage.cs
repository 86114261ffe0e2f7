/*
 * Builds a timed mission of two steps that share one clock. CollectParcels puts a zone on each
 * bazaar spot and ends when the counter on the player's body reaches the number of spots.
 * VisitCustomers gives each customer a door zone that reports to one LocationScoreSystem, whose
 * score drives the step's count. Small per-frame checks watch those counters and add the sparkles
 * and the handing over, so the counting itself happens elsewhere.
 */
namespace Tavrin.Content;

/// <summary>A run through the bazaar for five parcels, and then a round of three customers in any order, all against one clock.</summary>
public static class ParcelsStage
{
    const float Seconds = 270;
    const float ParcelReach = 0.9f, ParcelHeight = 0.7f, ParcelScale = 1.5f, CustomerReach = 2.2f;

    /// <summary>Parcels on these spots lie on a stack of crates, and take a jump.</summary>
    static readonly int[] OnCrates = [1, 3];
    /// <summary>
    /// Height of the whole stack, which AddStack divides between two crates of 0.95 each.
    /// </summary>
    const float StackHeight = 1.9f;

    public static readonly Place CarStart = CityPlayer.RoadsideNear(Places.BazaarWestGate);

    public static IReadOnlyList<(Look Look, Place Place)> Customers { get; } =
    [
        (Looks.Florist, OnPavementNear(Places.ParkGate)),
        (Looks.Clerk, OnPavementNear(Places.Tower.Offset(72, -36))),
        (Looks.Grandmother, OnPavementNear(Places.Garage.Offset(72, 0))),
    ];

    public static void Build(Mission mission)
    {
        var rig = PlayerRig.InScene;
        mission.TimeLimit(Seconds);
        CollectParcels(mission.Step(Texts.CollectTheParcels), rig);
        VisitCustomers(mission.Step(Texts.DeliverTheParcels), mission, rig);
    }

    /// <summary>
    /// Starts from the roadside spot, moves it sideways and back, turns it by 90 degrees and lifts
    /// it to the kerb, so that the figure does not stand sunk in the pavement.
    /// </summary>
    static Place OnPavementNear(Vector3 point)
    {
        var spot = CityPlayer.RoadsideNear(point).Offset(right: 3.2f, ahead: -4, turn: -90);
        return spot with { Position = spot.Position with { Y = CityPlan.KerbHeight } };
    }

    static void CollectParcels(MissionStep step, PlayerRig rig)
    {
        var bag = rig.Character.Body.Add(new colliderActivator
        {
            targetItemCount = Places.BazaarSpots.Count,
            itemCountText = step.Readouts.AddChip("Bag", "", Icons.Parcel).Label,
        });
        // Made into an array at once, because a lazy query would build the parcels anew each time
        // it was read.
        SceneObject[] parcels = [.. Places.BazaarSpots.Select((spot, index) => AddParcel(step, spot, OnCrates.Contains(index)))];

        int celebrated = 0;
        step.Root.Add(new EachFrame(() =>
        {
            // Catches up with the counter instead of testing for a change, so two parcels taken in
            // one frame give two sparkles.
            for (; celebrated < bag.itemCount; celebrated++) MissionProps.Sparkle(rig.Position + Vector3.UnitY);
        }));
        step.PointAtNearest(parcels, Icons.Parcel).Until(() => bag.itemCount >= bag.targetItemCount)
            .DrivingHint(Texts.HintParcelsOnFoot, Key.E)
            .WalkingHint(Texts.HintSprint, Key.LeftShift)
            .WalkingHint(Texts.HintParcelsHighUp, Key.Space);
    }

    static SceneObject AddParcel(MissionStep step, Place spot, bool highUp)
    {
        // The crates hang beside the step's root and not under it, so hiding or removing that root
        // leaves them standing.
        if (highUp) AddStack(step.Root.Parent!, spot);
        // On crates the zone is centred at 1.9 + 0.7 + 0.3 = 2.9. The model is then lowered by 0.7
        // to 2.2, just clear of the top; on the ground zone and model both sit at 0.7.
        var parcel = step.Root.AddRoundZone("Parcel", spot.Raised(highUp ? StackHeight + ParcelHeight + 0.3f : ParcelHeight), ParcelReach);
        parcel.Tag = Tags.Item;
        parcel.AddHovering(PropModels.Parcel, height: highUp ? -ParcelHeight : 0, ParcelScale);
        // Set as a world position, since the parent zone is already raised and a local one would
        // add to its height.
        parcel.AddHalo(ParcelReach, Theme.Turquoise).Transform.Position = spot.Raised(highUp ? StackHeight : 0.03f);
        return parcel;
    }

    static void AddStack(SceneObject parent, Place spot)
    {
        const float Width = 0.8f;
        var stack = parent.AddChild("Crates", spot.Position)
            .With(BoxCollider.Standing(new Vector3(Width, StackHeight, Width)));
        // The upper crate starts at 0.95 and is turned by 14 degrees for looks; the collider stays
        // one straight box round both.
        for (int level = 0; level < 2; level++)
        {
            stack.AddModel(PropModels.Crate, Vector3.UnitY * level * StackHeight / 2, yaw: level * 14)
                .Transform.LocalScale = new Vector3(Width, StackHeight / 2, Width);
        }
    }

    static void VisitCustomers(MissionStep step, Mission mission, PlayerRig rig)
    {
        var stars = step.Readouts.AddRow("Stars", spacing: 0);
        var round = step.Root.Add(new LocationScoreSystem
        {
            rewardPrefabs = [.. Customers.Select(_ => stars.AddIcon(Icons.Star, Theme.ChipHeight, Theme.Saffron).Hidden().Owner)],
            parentObject = stars.Transform,
        });
        // Filled in after the system exists, because each door's trigger needs a reference to it.
        round.locations = [.. Customers.Select(customer => AddCustomer(step, mission, round, customer.Look, customer.Place))];

        SceneObject[] doors = [.. round.locations.Select(location => location.cube!)];
        var player = new PlayerFinder();
        // With no door left to find, the distance is null and the comparison false, which counts
        // as not near.
        bool IsNearOne() => player.Nearest(doors)?.Transform.Position.FlatDistanceTo(rig.Position) < 30;
        // The two hints cannot show together: one needs the player driving within 30 of a door,
        // the other on foot and farther off. On foot near a door neither shows.
        step.PointAtNearest(doors, Icons.User).Count(Icons.User, () => round.playerScore, Customers.Count)
            .HintWhile(() => rig.IsDriving && IsNearOne(), Texts.HintHandItOver, Key.E)
            .HintWhile(() => !rig.IsDriving && !IsNearOne(), Texts.MissionGetInTheCar, Key.E);
    }

    static Location AddCustomer(MissionStep step, Mission mission, LocationScoreSystem round, Look look, Place place)
    {
        var customer = mission.Owner.AddBystander(look, place, FigureStates.Wave);
        var door = step.Root.AddRoundZone("Customer", place, CustomerReach).With(new CubeTrigger { scoreSystem = round });
        var ring = door.AddModel(MarkerModels.Ring);
        (ring.Tint, ring.CastsShadows, ring.Transform.LocalScale) = (Theme.Saffron, false, new Vector3(CustomerReach, 1, CustomerReach));

        // Worth exactly 1, since the step compares the score with the number of customers.
        var location = new Location { cube = door, scoreValue = 1 };
        // Runs on the mission and not on the step's root, so the last customer's thanks do not
        // hang on that root staying active.
        mission.Add(new EachFrame(() =>
        {
            // The active door doubles as a marker for work still to do: it is switched off at the
            // end, so the parcel is handed over once and not on each later frame.
            if (!location.isVisited || !door.ActiveSelf) return;
            MissionProps.Sparkle(place.Raised(1));
            customer.Animator.Play(FigureStates.Idle);
            customer.Animator.Play(FigureStates.Carry);
            customer.Root.AddModel(PropModels.Parcel, new Vector3(0, 0.95f, 0.4f));
            door.Deactivate();
        }));
        return location;
    }
}
