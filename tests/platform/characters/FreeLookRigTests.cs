/*
 * Checks that a free-look camera turns from values set in code, stays within its pitch limits and
 * keeps its distance from the focus.
 */
namespace Tavrin.Tests;

public sealed class FreeLookRigTests : EngineTest
{
    [Fact]
    public void AnAxisTurnsByItsValueUntilItIsGivenAPointerAxisToRead()
    {
        var rig = Spawn(new FreeLookRig { Target = Spawn("Target").Transform, Focus = Vector3.Zero, Distance = 5 });
        (rig.Horizontal.InputValue, rig.Vertical.InputValue) = (0.75f, 5);
        Host.RunSeconds(1);
        // A value of 0.75 gives 90 degrees in one second, a rate of 120 at full value.
        Assert.Equal(90, rig.Transform.Angles.Y, 0.1f);
        Assert.Equal(rig.PitchLimits.Highest, rig.Transform.Angles.X, 0.1f);
        Assert.InRange((rig.Transform.Position + rig.Transform.Forward * 5).Length(), 0, 0.001f);

        rig.Horizontal.InputAxisName = Axes.LookX;
        Input.Post(new InputEvent.MouseMoved(Vector2.Zero, new Vector2(40, 0)));
        Host.RunSeconds(1);
        // Only the pointer's 10 degrees are added; if the old 0.75 still counted, it would add
        // another 90.
        Assert.Equal(100, rig.Transform.Angles.Y, 0.1f);
    }
}
