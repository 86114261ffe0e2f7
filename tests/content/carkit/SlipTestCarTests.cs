/*
 * Checks that the slip test car ignores the keys until it is taken over, that its graph is drawn
 * and bounded, and that leaving puts it back at the origin. W stays held throughout, so only
 * TakeOver and Leave make the difference.
 */
namespace Tavrin.Tests;

public sealed class SlipTestCarTests : EngineTest
{
    [Fact]
    public void ItDrivesOnlyWhileTakenOverAndItsGraphKeepsABoundedHistory()
    {
        Display.Size = new Vector2(1920, 1080);
        var scene = new SceneObject("Scene");
        scene.AddChild("Ground", -Vector3.UnitY).Add(new BoxCollider { Size = new Vector3(2000, 2, 2000) });
        var car = SlipTestCar.AddTo(scene, default);
        Scenes.Spawn(scene);
        Hold(Key.W);
        Host.RunSeconds(1);
        Assert.True(car.Body.Speed < 0.1f);

        car.TakeOver();
        Host.RunSeconds(15);
        var graph = car.Graph;
        Assert.True(car.Body.Speed > 20);
        Assert.Equal([0, 0, 750, 750], car.Drive.m_Wheels.Select(wheel => wheel.MotorTorque));
        Assert.Equal((672, 367), (graph.m_WidthPixels, graph.m_HeightPixels));
        // Pixels lie row by row, 672 to a row, so these are the first pixels of rows 61 and 306.
        Assert.Equal([graph.guidesColor.Pack(), graph.guidesColor.Pack()], [graph.m_Pixels[61 * 672], graph.m_Pixels[306 * 672]]);
        Assert.Contains(graph.forwardColor.Pack(), graph.m_Pixels[(186 * 672)..(306 * 672)]);
        // Fifteen seconds of driving must leave exactly 500 samples for each wheel, so old ones
        // have to make way.
        Assert.All(graph.wheelConfigs, wheel => Assert.Equal(500, wheel.longData.Count));
        Assert.Empty(InterfaceAudit.Faults());

        car.Leave();
        Host.RunSeconds(1);
        Assert.True(car.Body.Position.Length() < 0.1f);
    }
}
