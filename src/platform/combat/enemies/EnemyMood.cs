namespace Tavrin.Platform;

/// <summary>What an enemy is about.</summary>
public enum EnemyMood
{
    /// <summary>At its post, on its round, or going where it was sent.</summary>
    Calm,

    /// <summary>It has glimpsed something, and stands and stares.</summary>
    Suspicious,

    /// <summary>It sees the quarry and shoots.</summary>
    Fighting,

    /// <summary>It knows of the quarry but cannot see him, and makes for where he last was.</summary>
    Hunting,

    Dead,
}
