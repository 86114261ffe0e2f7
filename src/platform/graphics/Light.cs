namespace Tavrin.Platform;

public enum LightKind
{
    /// <summary>The sun or the moon: shines along its object's forward axis everywhere. The last one enabled counts.</summary>
    Sun,

    /// <summary>Shines all round, as far as its range.</summary>
    Lamp,

    /// <summary>Shines in a cone along its object's forward axis.</summary>
    Spot,
}

/// <summary>A source of light. Of the lamps and spots, only the few nearest the camera shine; the rest fade out.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; } = LightKind.Lamp;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>1 is full daylight.</summary>
    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 10;

    /// <summary>The full width of a spot's cone, in degrees.</summary>
    public float ConeAngle { get; set; } = 60;

    /// <summary>Only a sun can.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>Shines in preference to nearer lights, as the player's headlights should.</summary>
    public bool Important { get; set; }

    /// <summary>A box that holds everything a lamp or spot can reach.</summary>
    public Bounds Reach
    {
        get
        {
            var position = Transform.Position;
            var sphere = Bounds.Around(position, new Vector3(2 * Range));
            if (Kind != LightKind.Spot || ConeAngle >= 170) return sphere;

            var axis = Transform.Forward;
            float radius = Range * MathF.Tan(ConeAngle * Maths.ToRadians / 2);
            var mouth = Vector3.SquareRoot(Vector3.Max(Vector3.One - axis * axis, Vector3.Zero)) * (2 * radius);
            var cone = Bounds.Around(position + axis * Range, mouth).Including(position);
            return new Bounds(Vector3.Max(cone.Min, sphere.Min), Vector3.Min(cone.Max, sphere.Max));
        }
    }

    protected override void OnEnable() => Drawing.Lights.Add(this);

    protected override void OnDisable() => Drawing.Lights.Remove(this);
}
