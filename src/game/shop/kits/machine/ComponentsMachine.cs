/*
 * Lists the car models by position, which is the index that ConfirmMachine saves.
 */
namespace Tavrin.Game.Shop;

/// <summary>The car-model kit's catalogue.</summary>
public sealed class ComponentsMachine : Component
{
    public MyMachine[] _MyMachine = [];

    public sealed class MyMachine : CatalogueEntry;
}
