/*
 * Builds the level as three pairs of mission steps: reach a prize, then reach a point beyond the
 * gate that it opens. Build makes the player before the mission, because the suspicion meter hangs
 * its readouts on the mission and its light and cover signs on the character's body. Each gate
 * ties its pair together: AddGrille returns its trigger switched off, and AddCourt switches it on
 * when the prize step ends.
 */
using static Tavrin.Content.Caravanserai;
using static Tavrin.Content.Place;

namespace Tavrin.Content;

/// <summary>On foot by night through three courtyards, past sentries and sweeping cameras, to steal the smugglers' ledger.</summary>
public static class StealthScene
{
    const float PrizeReach = 1.3f, BeyondGate = 3.5f, GateSensorRadius = 9, GateSeconds = 0.7f;

    public static SceneDefinition Definition { get; } = new(SceneNames.Level1, Build, () => _ = Caravanserai.Scenery);

    /// <summary>What has to be taken in each courtyard before its far gate opens.</summary>
    public static IReadOnlyList<Place> Prizes { get; } = [At(-16, 33), At(16, 81), At(16, 125)];

    static void Build(SceneObject scene)
    {
        scene.AddSaveFiles();
        scene.AddValley(Mood.Moonlit, Caravanserai.Scenery).LightWindows();
        scene.Add(new AudioSource(Sounds.NightAmbience) { Loop = true, PlayOnStart = true });
        AddWatch(scene.AddChild("Watch"));
        foreach (var bed in Reeds) scene.AddRoundZone("Reeds", bed, ReedRadius).Tag = Tags.Hide;
        var rig = PlayerRig.AddTo(scene, Start);

        var mission = Levels.Stealth.AddMission(scene);
        var suspicion = Suspicion.AddTo(mission, rig.Character.Body);
        // The meter fills in 0.75 seconds and empties in 6, so 0.3 seconds in a beam leaves it at
        // 0.4, which takes 2.4 seconds to sink. Once full it stays full, so this check cannot miss
        // it.
        mission.FailWhen(() => suspicion.IsCertain, Texts.Spotted);
        // Noise skips the meter: one shot, or one grenade thrown, fails the mission at once, even
        // from cover. Fail ignores repeats once the mission is over.
        foreach (var gun in rig.Combat.Shooter.Guns) gun.Fired.Wire(() => mission.Fail(Texts.Heard));
        rig.Combat.Grenades.Thrown.Wire(() => mission.Fail(Texts.Heard));
        mission.Failed.Wire(() => Audio.Play(Sounds.Alarm));

        // Steps run in the order they are added, so these calls must follow the order of the
        // courtyards. The hints belong to the search, which is the step that AddCourt returns.
        AddCourt(mission, 0, Texts.FindTheFirstKey, PropModels.GateKey, Icons.Key, Texts.PassTheGate)
            .Hint(Texts.HintHideInReeds).Hint(Texts.HintHoldYourFire);
        AddCourt(mission, 1, Texts.FindTheSecondKey, PropModels.GateKey, Icons.Key, Texts.PassTheGate);
        AddCourt(mission, 2, Texts.TakeTheLedger, PropModels.Ledger, Icons.Folder, Texts.SlipAway);
    }

    static void AddWatch(SceneObject watch)
    {
        watch.AddSentry(At(8, 14), At(-15, 14));
        watch.AddSweepingCamera(At(-19.5f, 26, 70), sweep: 50);
        watch.AddSentry(At(-1.5f, 30), At(-1.5f, 40));
        watch.AddSweepingCamera(At(15, 31, -20), sweep: 45);

        watch.AddSentry(At(16, 57), At(3, 57));
        // This sentry and the next walk the same rectangle the same way round, but start at
        // opposite corners, half of its length of 54 apart.
        watch.AddSentry(At(-7, 62), At(7, 62), At(7, 75), At(-7, 75));
        watch.AddSentry(At(7, 75), At(-7, 75), At(-7, 62), At(7, 62));
        watch.AddSweepingCamera(At(19.5f, 74, -70), sweep: 50);
        watch.AddSweepingCamera(At(-16, 75, 25), sweep: 45);

        watch.AddSentry(At(-6, 93), At(-6, 108));
        watch.AddSentry(At(16, 103), At(6, 108));
        watch.AddSweepingCamera(At(19.5f, 118, -70), sweep: 50);
        watch.AddSentry(At(10, 122), At(-9, 122));
        watch.AddSweepingCamera(At(-8, 125, 75), sweep: 45);
    }

    /// <summary>Adds the two steps of a courtyard, and returns the first.</summary>
    static MissionStep AddCourt(Mission mission, int court, string goal, Model prize, Icon icon, string wayOut)
    {
        // A gate's index is one ahead of its prize's: court 0 pairs Prizes[0] with Gates[1], and
        // court 2 needs Gates[3].
        var (spot, gate) = (Prizes[court], Gates[court + 1]);
        var sensor = AddGrille(mission.Owner, gate);
        var search = mission.Step(goal).Reach(spot, Travel.OnFoot, icon, PrizeReach)
            .OnEnd(() => MissionProps.Sparkle(spot.Raised(1)), () => sensor.Enabled = true);
        search.Root.AddChild("Prize", spot.Position).AddHovering(prize, height: 1.1f, scale: 1.3f);
        mission.Step(wayOut).Reach(gate.Offset(0, BeyondGate), Travel.OnFoot, Icons.Door, radius: GateOpening.X * 0.7f);
        return search;
    }

    /// <summary>A barred gate that rises as the character comes up to it, once the trigger that is returned is switched on.</summary>
    static Collider AddGrille(SceneObject parent, Place gate)
    {
        var bars = new MeshBuilder(Surfaces.Matt).Paint(TownColours.Iron);
        for (float x = -GateOpening.X / 2; x < GateOpening.X / 2; x += 0.4f)
            bars.Block(Vector3.UnitX * x, new(0.09f, GateOpening.Y, 0.09f));
        for (float y = 0.6f; y < GateOpening.Y; y += 1.2f) bars.Box(Vector3.UnitY * y, new(GateOpening.X, 0.12f, 0.12f));

        var sensor = parent.AddRoundZone("Gate", gate, GateSensorRadius);
        // The solid box sits on the bars' own object, so it rises with them and clears the way.
        sensor.AddModel(bars.Build("Grille")).Owner
            .Add(BoxCollider.Standing(new Vector3(GateOpening, 0.3f)));
        var rise = new AnimationClip(GateSeconds).Move("Grille", (0, Vector3.Zero), (GateSeconds, Vector3.UnitY * 4)).Event(0, "Clank");
        // Only Shut leads to Open, so coming back to a raised gate does not play the rise or the
        // clank again.
        sensor.Add(new Animator(new AnimationGraph().State("Shut", AnimationClip.Still).State("Open", rise)
            .OnTrigger(PlayAnimationOnStart.TriggerName, "Open", from: "Shut"))).On("Clank").Wire(() => Audio.PlayAt(Sounds.Clank, gate));
        sensor.Add(new PlayAnimationOnStart());

        // This is the zone's own collider. Switching it off leaves the box on the bars solid, so
        // the gate blocks the way until the prize is taken.
        var trigger = sensor.Require<Collider>();
        trigger.Enabled = false;
        return trigger;
    }
}
