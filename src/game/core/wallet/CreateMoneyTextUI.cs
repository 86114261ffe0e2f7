namespace Tavrin.Game.Core;

/// <summary>Points out a money label and its panel to whoever finds this component. It does nothing with them itself.</summary>
public sealed class CreateMoneyTextUI : Component
{
    public Label? MoneyUI;
    public SceneObject? UI;

    public void CreateTextUI() { }
}
