namespace Tavrin.Game.Core;

/// <summary>Lets two buttons swap between a menu and a garage. Both are found by name, so both must be active at the start.</summary>
public sealed class MenuManager : Component
{
    public Button? activateButton;
    public Button? deactivateButton;
    public string GarageName = "";
    public string MenuName = "";

    SceneObject? Garage;
    SceneObject? MainMenu;

    protected override void OnStart()
    {
        Garage = Find.Active(GarageName);
        MainMenu = Find.Active(MenuName);
        if (Garage is null)
        {
            Log.Error($"Object with name {GarageName} not found!");
            return;
        }

        activateButton?.Clicked.Add(() => ShowGarage(true));
        deactivateButton?.Clicked.Add(() => ShowGarage(false));
    }

    void ShowGarage(bool shown)
    {
        Garage?.SetActive(shown);
        MainMenu?.SetActive(!shown);
    }
}
