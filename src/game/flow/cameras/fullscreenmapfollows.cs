namespace Tavrin.Game.Flow;

/// <summary>Keeps a map camera that stands still turned towards the player.</summary>
public sealed class fullscreenmapfollows : Component
{
    public Transform? Exitandenterplayer;

    protected override void OnPhysicsStep()
    {
        if (Exitandenterplayer.Exists()) Transform.LookAt(Exitandenterplayer.Position);
    }
}
