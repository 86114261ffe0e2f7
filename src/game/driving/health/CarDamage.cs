namespace Tavrin.Game.Driving;

/// <summary>Dents a car's meshes where it hits something, and smooths them out again on R. It has no bearing on the car's health.</summary>
public sealed class CarDamage : Component
{
    public const Key RepairKey = Key.R;

    /// <summary>How far a blow of full strength moves the metal that it lands on.</summary>
    public float maxMoveDelta = 1;

    /// <summary>The speed of impact that counts as full strength.</summary>
    public float maxCollisionStrength = 50;

    /// <summary>How much of the vertical speed counts, so that a landing dents little.</summary>
    public float YforceDamp = 0.1f;

    /// <summary>The radius of a dent.</summary>
    public float demolutionRange = 0.5f;

    /// <summary>At 0 the metal is pushed away from the point of the blow; at 1, level and towards the middle of the car.</summary>
    public float impactDirManipulator;

    /// <summary>Left empty, every mesh on and below its object is dented.</summary>
    public MeshRenderer[] MeshList = [];

    MeshRenderer[] meshfilters = [];
    permaVertsColl[] originalMeshData = [];
    float sqrDemRange;

    // A dent leaves the normals alone, so they are still the modeller's; working them out anew would lose the smoothing.
    public void Repair()
    {
        for (int i = 0; i < meshfilters.Length; i++)
        {
            var mesh = meshfilters[i].Mesh!;
            for (int v = 0; v < mesh.Vertices.Length; v++) mesh.Vertices[v].Position = originalMeshData[i].permaVerts[v];
            mesh.MarkChanged();
        }
    }

    public void OnMeshForce(Vector4 originAndForce) => OnMeshForce(originAndForce.AsVector3(), originAndForce.W);

    /// <param name="force">From 0 to 1.</param>
    public void OnMeshForce(Vector3 origin, float force)
    {
        if (force <= 0) return;
        foreach (var filter in meshfilters)
            if (filter.Exists()) Dent(filter, origin, Maths.Clamp01(force) * maxMoveDelta);
    }

    protected override void OnStart()
    {
        IEnumerable<MeshRenderer> chosen = MeshList.Length > 0 ? MeshList : Owner.GetAllInChildren<MeshRenderer>();
        meshfilters = [.. chosen.Where(filter => filter.Mesh is not null)];
        sqrDemRange = demolutionRange * demolutionRange;

        // Cars of one kind share their meshes, and one car's dents are its own.
        foreach (var filter in meshfilters) filter.Mesh = filter.Mesh!.Copy();
        originalMeshData = [.. meshfilters.Select(filter => new permaVertsColl([.. filter.Mesh!.Vertices.Select(v => v.Position)]))];
    }

    protected override void OnFrame()
    {
        if (Controls.KeyPressed(RepairKey)) Repair();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var velocity = collision.RelativeVelocity * new Vector3(1, YforceDamp, 1);
        float squareness = Vector3.Dot(collision.Normal, (Transform.Position - collision.Point).Normalized());
        OnMeshForce(collision.Point, velocity.Length() * squareness / maxCollisionStrength);
    }

    /// <summary>The direction that lies a share of the angle from one vector towards another.</summary>
    static Vector3 DirectionBetween(Vector3 from, Vector3 to, float share)
    {
        var (start, end) = (from.Normalized(), to.Normalized());
        if (start == Vector3.Zero || end == Vector3.Zero) return Maths.Lerp(from, to, share).Normalized();
        return Rotations.Blend(Quaternion.Identity, Rotations.Between(start, end), share).Turn(start);
    }

    void Dent(MeshRenderer filter, Vector3 origin, float depth)
    {
        var (position, rotation, centre) = (filter.Transform.Position, filter.Transform.Rotation, Transform.Position);
        bool dented = false;
        foreach (ref var vertex in filter.Mesh!.Vertices.AsSpan())
        {
            var world = position + rotation.Turn(vertex.Position * Transform.LocalScale);
            float squared = Vector3.DistanceSquared(world, origin);
            if (squared >= sqrDemRange) continue;

            var direction = DirectionBetween(world - origin, (centre - world).Flat(), impactDirManipulator);
            vertex.Position += Transform.DirectionToLocal(direction * depth * (1 - squared / sqrDemRange));
            dented = true;
        }

        if (dented) filter.Mesh.MarkChanged();
    }

    readonly record struct permaVertsColl(Vector3[] permaVerts);
}
