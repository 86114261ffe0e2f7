/*
 * Spins a wheel of equal sections and checks where it stops, how often sections win, and that an
 * interrupted spin leaves it usable. Wheel builds the spinner and wires the sections to add their
 * index to winners, which the tests read after running frames.
 */
namespace Tavrin.Tests;

public sealed class WheelTests : EngineTest
{
    readonly List<int> winners = [];

    WheelSpinner Wheel(float seconds, params float[] weights)
    {
        var spinner = new WheelSpinner { wheel = Spawn("Wheel").Transform, spinDuration = seconds };
        float width = 360f / weights.Length;
        foreach (var (index, weight) in weights.Index())
        {
            // Three weights give sections of 120 degrees, with middles at 60, 180 and 300.
            spinner.sections.Add(new WheelSection { weight = weight, startAngle = index * width, endAngle = (index + 1) * width });
            spinner.sections[index].onWin.Wire(() => winners.Add(index));
        }

        return Spawn(spinner);
    }

    [Fact]
    public void SpinAfterSpinStopsOnItsWinnerAndWinnersComeByWeight()
    {
        const int Spins = 400;
        var spinner = Wheel(seconds: 0.05f, 1, 0, 3);
        for (int i = 0; i < Spins; i++)
        {
            spinner.Spin();
            // Ignored while the first spin runs; otherwise there would be more winners than Spins.
            spinner.Spin();
            Assert.True(Host.RunUntil(() => !spinner.spinning, withinSeconds: 1));
            Assert.Equal(spinner.sections[winners[^1]].MiddleAngle, spinner.wheel!.Angles.Z, tolerance: 0.1f);
        }

        Assert.Equal(Spins, winners.Count);
        Assert.DoesNotContain(1, winners);
        // Weight 3 out of 4 predicts 300 wins of 400, and the bounds allow 272 to 328.
        Assert.InRange(winners.Count(winner => winner == 2), 0.68 * Spins, 0.82 * Spins);
    }

    [Fact]
    public void ASpinThatIsCutShortDoesNotJamTheWheel()
    {
        var spinner = Wheel(seconds: 1, 1);
        spinner.Spin();
        // Deactivating ends the spin without a winner. If the spinner still believed it was
        // spinning, the next Spin would be ignored and winners would stay empty.
        spinner.Owner.Deactivate();
        spinner.Owner.Activate();
        spinner.Spin();
        Host.RunSeconds(1.1f);
        Assert.Single(winners);
    }
}
