/*
 * Plays the same short session twice and compares the end states, to show that a run depends only
 * on its seed and its keys. Each Play disposes of its player, so the second run launches the city
 * afresh.
 */
using Tavrin.Playtest;

namespace Tavrin.Tests;

public sealed class CityRepeatTests
{
    [Fact]
    public void TheSameSeedAndTheSameKeysEndInTheSameState() => Assert.Equal(Play(), Play());

    /// <summary>Walks, drives, crashes and refuels, and returns where every moving thing has ended up.</summary>
    static List<object> Play()
    {
        using var player = new Player(new PlayOptions { Headless = true, Seed = 7, Fps = 30 });
        player.Launch(SceneNames.City);
        player.GetIn();
        player.Hold(Key.W);
        player.Wait(4);
        player.Press(Key.D, 0.5f);
        player.Wait(3);
        player.Refuel();
        player.GetOut();
        player.Press(Key.W, 2);

        var rig = PlayerRig.InScene;
        // The random number is drawn last on purpose: if one run had used up more draws than the
        // other, it would differ even where everything else matched.
        return
        [
            SaveManager.instance!.money, rig.Vehicle!.Fuel.Level, rig.Vehicle.Get<Kcx_Health>()!.Current, Chance.Between(0, int.MaxValue),
            .. Find.All<RigidBody>().Select(body => (body.Owner.Path, body.Position, body.Rotation, body.Velocity)),
        ];
    }
}
