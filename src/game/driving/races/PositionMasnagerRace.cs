namespace Tavrin.Game.Driving;

/// <summary>Shows a place in the field, such as 2 / 4. It does not work the place out; whoever knows it sets it.</summary>
public sealed class PositionMasnagerRace : Component
{
    /// <summary>One entry a racer. Only its length is used.</summary>
    public float[] car_postions = [];

    public SceneObject? Player;
    public float PlayerPOsition;
    public SceneObject[] AI = [];
    public int currentpos, currentposition;
    public Label? postext;

    public void PositionCalc() { }

    protected override void OnFrame() => postext?.Show($"{currentpos} / {car_postions.Length}");
}
