using Tavrin.Game.Core;

namespace Tavrin.Game.Flow;

/// <summary>A tree that the player's car knocks down. It needs a trigger.</summary>
public sealed class TreeCollision : Component
{
    public const string ParentName = "SpawnedObjects", AudioName = "TreeAudio";

    const float LyingSeconds = 5, SlowestHit = 0.00001f;

    // Shared by all trees, and made anew whenever they have been destroyed.
    static AudioSource? audioS;
    static SceneObject? spawnParent;

    /// <summary>The tree as it falls, with a rigid body.</summary>
    public Template? brokenTreePrefab;

    /// <summary>What is left behind for good.</summary>
    public Template? extraPrefab;

    public float force = 5;
    public AudioClip? hitSound;

    bool hit;

    protected override void OnCreate()
    {
        if (!spawnParent.Exists()) spawnParent = Find.Active(ParentName) ?? Scenes.Spawn(new SceneObject(ParentName));
        if (!audioS.Exists())
            audioS = Scenes.Spawn(new SceneObject(AudioName) { OutlivesScene = true }).Add(new AudioSource { Spatial = 1 });
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (hit || !other.HasTag(Tags.PlayerCar)) return;
        hit = true;
        Owner.Destroy();

        var position = Transform.Position;
        if (brokenTreePrefab is not null)
        {
            var direction = other.Body is { Speed: >= SlowestHit } car ? car.Velocity / car.Speed : Vector3.Zero;
            var broken = Scenes.Spawn(brokenTreePrefab, position, Transform.Rotation, spawnParent.OrNull());
            broken.Get<RigidBody>()?.AddImpulse(direction * force);
            broken.DestroyAfter(LyingSeconds);
        }
        if (extraPrefab is not null) Scenes.Spawn(extraPrefab, position, Quaternion.Identity, spawnParent.OrNull());
        if (hitSound is null || !audioS.Exists()) return;
        audioS.Transform.Position = position;
        audioS.PlayOnce(hitSound);
    }
}
