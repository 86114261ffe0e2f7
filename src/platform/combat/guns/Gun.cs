namespace Tavrin.Platform;

/// <summary>A gun in anyone's hands: it counts its rounds, keeps its pace and resolves each shot at once, along a ray.</summary>
public sealed class Gun(GunDesign design) : Component
{
    /// <summary>A trigger that is held makes up for this much lateness, so that the pace is the same at any frame rate.</summary>
    const float LongestCatchUp = 0.06f;

    float readyAt, reloadStart;

    public GunDesign Design => design;

    /// <summary>Where its rounds come from. Without one they never run out.</summary>
    public ItemManager? Supply { get; set; }

    /// <summary>What its shots can strike.</summary>
    public int Layers { get; set; } = Platform.Layers.Everything;

    public int Loaded { get; private set; } = design.Magazine;

    public int Spare => Supply?.Count(design.Ammunition) ?? design.Magazine;

    public bool IsSpent => Loaded == 0 && Spare == 0;

    public bool IsReloading { get; private set; }

    public float ReloadProgress => IsReloading ? Maths.Clamp01((Clock.Time - reloadStart) / design.ReloadSeconds) : 0;

    public Signal Fired { get; } = new();

    /// <summary>Raised for each pellet.</summary>
    public Signal<Shot> Landed { get; } = new();

    public Signal ReloadBegan { get; } = new();

    /// <summary>Shoots if it is ready and loaded.</summary>
    /// <param name="waver">Degrees that the hand adds to the gun's own spread.</param>
    public bool TryFire(Ray aim, float waver, SceneObject shooter)
    {
        if (IsReloading || Loaded == 0 || Clock.Time < readyAt) return false;

        readyAt = (Clock.Time - readyAt < LongestCatchUp ? readyAt : Clock.Time) + design.Interval;
        Loaded--;
        Fired.Raise();
        for (int i = 0; i < design.Pellets; i++) Landed.Raise(Trace(Scatter(aim, design.Spread + waver), shooter));
        return true;
    }

    /// <summary>Starts to fill the magazine, unless it is full or there is nothing to fill it with.</summary>
    public void Reload()
    {
        if (IsReloading || Loaded == design.Magazine || Spare == 0) return;
        (IsReloading, reloadStart) = (true, Clock.Time);
        ReloadBegan.Raise();
    }

    protected override void OnFrame()
    {
        if (ReloadProgress < 1) return;
        int room = design.Magazine - Loaded;
        Loaded += Supply?.Take(design.Ammunition, room) ?? room;
        IsReloading = false;
    }

    protected override void OnDisable() => IsReloading = false;

    static Ray Scatter(Ray aim, float degrees)
    {
        var aside = Chance.InSphere().OnPlane(aim.Direction) * MathF.Tan(degrees * Maths.ToRadians);
        return new Ray(aim.Origin, (aim.Direction + aside).Normalized());
    }

    Shot Trace(Ray ray, SceneObject shooter)
    {
        if (!Physics.CastRay(ray, design.Range, out var hit, new QueryFilter(Layers, shooter)))
            return new Shot(ray.At(design.Range), -ray.Direction);
        if (hit.Collider.Owner.GetInParents<Health>() is not { IsDead: false } victim) return new Shot(hit.Point, hit.Normal, hit.Collider);

        bool toHead = victim.Get<Head>()?.LiesOn(ray) == true;
        victim.TakeDamage(new Damage(design.Damage * (toHead ? Head.DamageFactor : 1), hit.Point, shooter, toHead));
        return new Shot(hit.Point, hit.Normal, hit.Collider, victim, toHead);
    }
}
