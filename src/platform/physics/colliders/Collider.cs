namespace Tavrin.Platform;

/// <summary>
/// A shape that other shapes touch. It belongs to the nearest <see cref="RigidBody"/> on or above its object; without one it is
/// scenery. Contacts and triggers need a body, kinematic or not, on at least one side.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    /// <summary>A trigger stops nothing; it reports what enters, stays and leaves.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>Two surfaces rub with the geometric mean of their frictions.</summary>
    public float Friction { get; set; } = 0.5f;

    /// <summary>The share of its speed that an impact gives back. The bouncier of two surfaces decides.</summary>
    public float Bounce { get; set; }

    /// <summary>The body that carries this collider, if any.</summary>
    public RigidBody? Body => RigidBody.Carrying(Owner);

    /// <summary>The box along the world's axes that holds the shape where it is now.</summary>
    public Bounds Bounds => WorldShape().Bounds;

    /// <summary>This collider's entry in the simulation, from the first time it is enabled.</summary>
    internal Proxy? Proxy { get; private set; }

    /// <summary>The point of the shape nearest to another; a point inside is its own nearest.</summary>
    public Vector3 ClosestPoint(Vector3 point) => WorldShape().ClosestPoint(point);

    internal abstract Shape WorldShape();

    protected sealed override void OnEnable()
    {
        if (Proxy?.Collider != this) Proxy = new Proxy(this, Physics.BroadPhase);
        Proxy.Enter();
        Navigation.Ground.ForgetAround(this);
    }

    protected sealed override void OnDisable()
    {
        Proxy?.Leave();
        Navigation.Ground.ForgetAround(this);
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Proxy?.Reshaped();
    }
}
