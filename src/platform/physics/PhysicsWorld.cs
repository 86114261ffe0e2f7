/*
 * Keeps a list of rigid bodies and takes them through each physics step together. Simulate adopts
 * outside changes to their transforms, prepares and accelerates them, lets contacts act on their
 * motion over several passes, and only then moves them and reports touches. BeginStep and
 * ShowBetweenSteps set the transforms outside that sequence. Contacts are solved before any pose
 * changes, so Move already works with the solved velocities.
 */
namespace Tavrin.Platform;

/// <summary>Moves the rigid bodies, reports their contacts and answers questions about what is where.</summary>
public sealed partial class PhysicsWorld
{
    const int SolverPasses = 10;
    const int OverlapPasses = 3;

    readonly List<RigidBody> bodies = [];
    readonly List<Contact> solving = [];
    /// <summary>
    /// One bit mask per layer, with a bit set for each layer it ignores. Both sides are written
    /// together: ignoring 3 and 5 sets bit 5 in entry 3 and bit 3 in entry 5.
    /// </summary>
    readonly int[] ignoredLayers = new int[32];
    readonly Motion immovable = new();

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    internal BroadPhase BroadPhase { get; } = new();

    internal Seams Seams => field ??= new Seams(BroadPhase.Tree);

    /// <summary>All layers meet at first. The choice holds for triggers too, and outlasts the scene.</summary>
    public void SetLayersCollide(int first, int second, bool collide)
    {
        ignoredLayers[first] = collide ? ignoredLayers[first] & ~(1 << second) : ignoredLayers[first] | (1 << second);
        ignoredLayers[second] = collide ? ignoredLayers[second] & ~(1 << first) : ignoredLayers[second] | (1 << first);
    }

    public bool LayersCollide(int first, int second) => !Layers.Includes(ignoredLayers[first], second);

    internal void Add(RigidBody body)
    {
        if (!body.IsListed) bodies.Add(body);
        body.IsListed = true;
    }

    /// <summary>
    /// A sleeping body and scenery without a body share one Motion, so callers need no null check.
    /// </summary>
    internal Motion MotionOf(RigidBody? body) => body is { IsAsleep: false } ? body.Motion : immovable;

    /// <summary>Puts every body at its true pose, for the game's step callbacks to see.</summary>
    internal void BeginStep()
    {
        DropStoppedBodies();
        foreach (var body in bodies) body.BeginStep();
    }

    internal void Simulate(float seconds)
    {
        DropStoppedBodies();
        foreach (var body in bodies) body.AdoptTransform(glides: true);
        BroadPhase.Refresh();
        foreach (var body in bodies) body.PrepareMotion(seconds);
        foreach (var body in bodies) body.Accelerate(Gravity, seconds);

        FindContacts(seconds);
        SolveContacts();
        foreach (var body in bodies) body.Move(seconds);
        // Runs after Move, so a velocity changed here shifts no pose until the next step.
        foreach (var contact in solving) contact.Constraint.Rebound();

        // Poses have changed since the first refresh, and the contacts are about to be sensed at
        // the new ones.
        BroadPhase.Refresh();
        foreach (var contact in BroadPhase.Contacts) contact.Sense(this);
        BroadPhase.StepsDone++;
        foreach (var contact in BroadPhase.Contacts) contact.Report(BroadPhase);
        BroadPhase.SettleVisits();
    }

    /// <summary>Puts every body between its last two poses, so that a long step still looks smooth.</summary>
    internal void ShowBetweenSteps(float fraction)
    {
        DropStoppedBodies();
        foreach (var body in bodies) body.ShowBetweenSteps(fraction);
    }

    /// <summary>
    /// The test also updates IsListed as it runs, so that Add can list a stopped body again later.
    /// </summary>
    void DropStoppedBodies() => bodies.RemoveAll(static body => !(body.IsListed = body.IsRunning));

    void FindContacts(float seconds)
    {
        BroadPhase.DropFinishedPairs();
        BroadPhase.PairNewNeighbours();
        solving.Clear();
        foreach (var contact in BroadPhase.Contacts)
            if (contact.Prepare(this, seconds)) solving.Add(contact);
    }

    void SolveContacts()
    {
        foreach (var contact in solving) contact.Constraint.WarmStart();
        for (int pass = 1; pass <= SolverPasses; pass++)
            foreach (var contact in solving) contact.Constraint.Solve(pass);
        for (int pass = 1; pass <= OverlapPasses; pass++)
            foreach (var contact in solving) contact.Constraint.UndoOverlap();
        foreach (var contact in solving) contact.FinishSolving();
    }
}
