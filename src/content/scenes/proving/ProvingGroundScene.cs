/*
 * Builds the proving ground: save files, daylight, yard, music and the menu of bays. The order of
 * Bays sets both the places in the yard and the tiles in the menu.
 */
namespace Tavrin.Content;

/// <summary>A walled yard with a row of signposted bays for trying things out.</summary>
public static class ProvingGroundScene
{
    const float MusicVolume = 0.5f;

    public static SceneDefinition Definition { get; } = new(SceneNames.ProvingGround, Build);

    /// <summary>From west to east.</summary>
    public static IReadOnlyList<Bay> Bays { get; } =
    [
        OrbitBay.Bay, SpawnerBay.Bay, DrawingBay.Bay, SwitchBay.Bay, PanelBay.Bay, TimerBay.Bay,
        SlipBay.Bay, ChaseBay.Bay, TrafficBay.Bay, PatrolBay.Bay, HazardBay.Bay, RangeBay.Bay,
        RecoveryBay.Bay, TriggerBay.Bay, ShopBay.Bay, OfficeBay.Bay, ExitBay.Bay,
    ];

    /// <summary>
    /// Roots present when the menu starts count as fixtures; closing a bay destroys the others,
    /// save those that outlive the scene.
    /// </summary>
    static void Build(SceneObject scene)
    {
        scene.AddSaveFiles();
        Daylight.AddTo(scene);
        Yard.AddTo(scene);
        scene.AddChild("Music").With(new AudioSource { Group = MixerGroup.MenuMusic })
            .Add(new MusicRandomStart { musicClip = Tunes.MountainRoad, targetVolume = MusicVolume });
        BayMenu.AddTo(scene, Bays);
    }
}
