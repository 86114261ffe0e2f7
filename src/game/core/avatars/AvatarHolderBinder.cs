namespace Tavrin.Game.Core;

/// <summary>Shows the equipped avatar and holder away from the profile screen, and follows every change.</summary>
public sealed class AvatarHolderBinder : Component
{
    public Transform? avatarSlot, holderSlot;

    PlayerProfileSystem? profile;
    SceneObject? avatar, holder;

    public void SyncFromProfile()
    {
        if (!profile.Exists()) return;
        avatar = Replace(avatar, avatarSlot, profile.avatars.ElementAtOrDefault(profile.currentAvatar));
        holder = Replace(holder, holderSlot, profile.holders.ElementAtOrDefault(profile.currentHolder));
    }

    protected override void OnStart() => Run(Bind());

    protected override void OnDestroy() => profile.OrNull()?.OnProfileChanged.Remove(SyncFromProfile);

    static SceneObject? Replace(SceneObject? old, Transform? slot, PlayerProfileSystem.Item? item)
    {
        if (!slot.Exists()) return old;
        old.OrNull()?.Destroy();
        return item?.objPrefab is { } template ? Scenes.Spawn(template, slot.Owner) : null;
    }

    IEnumerable<Wait> Bind()
    {
        // A frame passes after the find too, in which a system that has only just been created loads what is equipped.
        while (!profile.Exists())
        {
            profile = Find.First<PlayerProfileSystem>();
            yield return Wait.Frame;
        }

        profile.OnProfileChanged.Add(SyncFromProfile);
        SyncFromProfile();
    }
}
