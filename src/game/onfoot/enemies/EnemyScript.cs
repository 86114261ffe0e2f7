namespace Tavrin.Game.OnFoot;

/// <summary>Picks, for an enemy, a position other than the one that it has. Nothing moves it there.</summary>
public sealed class EnemyScript : Component
{
    public float EnemyHealth = 50;
    public Transform[] scotPositions = [];

    /// <summary>Stays as it is when there is no other to pick.</summary>
    public int currentPositionsIndex = 1000;

    protected override void OnStart()
    {
        int[] others = [.. Enumerable.Range(0, scotPositions.Length).Where(index => index != currentPositionsIndex)];
        if (others.Length > 0) currentPositionsIndex = Chance.Pick(others);
    }
}
