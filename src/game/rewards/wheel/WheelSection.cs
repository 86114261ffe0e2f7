namespace Tavrin.Game.Rewards;

/// <summary>One sector of the wheel of fortune.</summary>
public sealed class WheelSection
{
    public string name = "";

    /// <summary>Its chance, relative to the others'.</summary>
    public float weight = 1;

    /// <summary>Between these rolls of the wheel, in degrees, the sector is under the pointer.</summary>
    public float startAngle, endAngle;

    /// <summary>One of these is opened, at random, when the sector wins.</summary>
    public List<SceneObject?> rewardWindows = [];

    public readonly Signal onWin = new();

    public float MiddleAngle => (startAngle + endAngle) / 2;
}
