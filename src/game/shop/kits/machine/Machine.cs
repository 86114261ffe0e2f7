namespace Tavrin.Game.Shop;

/// <summary>Holds which car the car-model kit has mounted.</summary>
public sealed class Machine : Component
{
    public InfoCar? _Infomachine;
    public InfoToSave _InfoToSaveMachine = new();

    public sealed record InfoCar(ComponentsMachine.MyMachine? MyMachine);

    public sealed class InfoToSave
    {
        public int MyMachine;
    }
}
