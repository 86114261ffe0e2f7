namespace Tavrin.Game.OnFoot;

/// <summary>Passes a kill to every running counter under a root, so that an enemy need not know which mission is on.</summary>
public sealed class KillCounterManager : Component
{
    public Transform? searchRoot;

    public void AddKillToAllActive()
    {
        if (!searchRoot.Exists())
        {
            Log.Warning("KillCounterManager: searchRoot not assigned.");
            return;
        }

        foreach (var counter in searchRoot.Owner.GetAllInChildren<KillCounter>(includeInactive: true))
            if (counter.IsRunning) counter.AddKill();
    }
}
