namespace Tavrin.Game.Shop;

/// <summary>Says where the car-model kit mounts the car, and has the saved one mounted whenever it is enabled.</summary>
public sealed class Customizermachine : Component
{
    public required ComponentsMachine ComponentsMachine;
    public required position _position;
    public ConfirmMachine? ConfirmMachine;

    protected override void OnEnable() => ConfirmMachine.OrNull()?.Load();

#pragma warning disable CS8981 // An all lower-case type name.
    public sealed record position(Transform MyMachinePosition);
#pragma warning restore CS8981
}
