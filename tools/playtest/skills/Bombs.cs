namespace Tavrin.Playtest;

/// <summary>Planting bombs.</summary>
public static class Bombs
{
    /// <summary>Walks to a site, fighting off whoever has noticed, holds the key until the gauge is full, and arms the bomb.</summary>
    public static void PlantBomb(this Player player, Vector3 site)
    {
        const int MostTries = 5;
        for (int tries = 0; !Player.CanClick(BombSites.ArmButton); tries++)
        {
            player.Expect(tries < MostTries, "to be left in peace to plant the bomb");
            player.Release(Key.E);
            player.Fight(Fighting.Attackers);
            player.WalkTo(site, reach: 1.2f);
            player.Wait(0.2f);
            player.Hold(Key.E);
            player.TryUntil(() => Player.CanClick(BombSites.ArmButton), withinSeconds: 11);
        }

        player.Inspect("planting");
        player.Press(Key.F);
        player.Release(Key.E);
        player.WaitFrames();
    }
}
