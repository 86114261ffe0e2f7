namespace Tavrin.Platform;

/// <summary>The kinds of blow, for what is hurt by some and not by others.</summary>
public static class DamageTypes
{
    public const string Projectile = "projectile";
    public const string Explosion = "explosion";
    public const string Collision = "collision";
    public const string Script = "script";
}
