/*
 * Maps each slot of the car-parts kit to the transform under which its piece hangs, and starts the
 * first load. Confirm asks Of for a single slot and reads WheelPositions for the wheels. On
 * creation this calls Confirm.Load, which in turn reads _position here.
 */
namespace Tavrin.Game.Shop;

/// <summary>Says where the car-parts kit mounts its pieces, and has the saved ones mounted when it is created.</summary>
public sealed class Customizer : Component
{
    public Components? Components;
    public position? _position = new();
    public Confirm? Confirm;

    protected override void OnCreate() => Confirm.OrNull()?.Load();

#pragma warning disable CS8981 // An all lower-case type name.
    public sealed class position
#pragma warning restore CS8981
    {
        /// <summary>
        /// Null makes the wheel operations log a warning, while an empty array just mounts nothing.
        /// Null entries are skipped.
        /// </summary>
        public Transform?[]? WheelPositions = [];
        /// <summary>
        /// The first child of a mount is taken for its piece and is discarded on loading, so
        /// nothing else may come first there.
        /// </summary>
        public Transform? BodyPosition, SpoilerPosition, RoofScoopPosition, HoodScoopPosition;
        public Transform? FrontBumpPosition, RearBumpPosition, SideBumpPosition;
        /// <summary>
        /// RearLightPosition is the mount for Item.Type.Backlight, whose name differs.
        /// </summary>
        public Transform? FrontLightPosition, RearLightPosition, DownLightPosition, LightColorPosition, PoliceLightPosition;
        public Transform? SmokeColorPosition, GlassPosition, PelakPosition;

        /// <summary>The one mount point of a slot; the wheels have several instead.</summary>
        public Transform? Of(Item.Type slot) => slot switch
        {
            Item.Type.Body => BodyPosition,
            Item.Type.Spoiler => SpoilerPosition,
            Item.Type.RoofScoop => RoofScoopPosition,
            Item.Type.HoodScoop => HoodScoopPosition,
            Item.Type.FrontBumper => FrontBumpPosition,
            Item.Type.SideBumper => SideBumpPosition,
            Item.Type.RearBumper => RearBumpPosition,
            Item.Type.FrontLight => FrontLightPosition,
            Item.Type.Backlight => RearLightPosition,
            Item.Type.DownLight => DownLightPosition,
            Item.Type.PoliceLight => PoliceLightPosition,
            Item.Type.SmokeColor => SmokeColorPosition,
            Item.Type.Glass => GlassPosition,
            Item.Type.Pelak => PelakPosition,
            _ => null,
        };
    }
}
