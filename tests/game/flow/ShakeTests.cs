/*
 * Drives camera and object shakes through simulated time and reads their trauma and pose between
 * steps. Each test triggers a shake, lets the host advance, and compares the result with the
 * shared rest pose, so a shake that leaves any offset behind fails.
 */
namespace Tavrin.Tests;

public sealed class ShakeTests : EngineTest
{
    static readonly Vector3 Rest = new(1, 2, 3);

    [Fact]
    public void ACameraShakesAboutItsRestPoseAndKeepsWhatTraumaIsLeft()
    {
        var camera = Spawn("Camera", Rest).Add(new Camera());
        var shake = Spawn(new CameraShake());
        Host.RunFrames();
        shake.ShakeCamera(camera, -1, 0.3f);
        Host.RunSeconds(0.1f);
        Assert.InRange(Vector3.Distance(Rest, camera.Transform.Position), 1e-4f, 0.71f);
        Assert.Equal(Rest.Z, camera.Transform.Position.Z);

        Host.RunSeconds(1);
        Assert.Equal((Rest, Quaternion.Identity), (camera.Transform.Position, camera.Transform.Rotation));
        // About 0.7 of the first shake's trauma is still left here, and the new 0.2 adds to it to
        // give the expected 0.9.
        shake.ShakeCamera(camera, 0.2f, 1);
        Assert.Equal(0.9f, shake.trauma, 0.02f);

        shake.ShakeCamera(Spawn(new Camera()), 1, 1);
        AssertLogged(LogLevel.Warning, "دوربین انتخاب شده در لیست وجود ندارد.");
        Assert.Same(camera, shake.currentActiveCamera);
    }

    [Fact]
    public void AnObjectsShakeEndsOnTimeWhateverIsTriggeredMeanwhileOrWhenItIsHidden()
    {
        var shake = Spawn("Prop", Rest).Add(new ObjectShake { traumaDecay = 0.1f });
        shake.TriggerShake(1, 1);
        // The second trigger replaces the trauma but not the end time: 0.6 less 0.9 seconds at 0.1
        // a second leaves 0.51, and the shake still stops within 1.1 seconds.
        shake.TriggerShake(0.6f, 5);
        Host.RunSeconds(0.9f);
        Assert.Equal(0.51f, shake.trauma, 0.01f);
        Assert.NotEqual(Rest, shake.Transform.Position);
        Host.RunSeconds(0.2f);
        Assert.Equal((false, Rest), (shake.isShaking, shake.Transform.Position));

        shake.TriggerShakeSignal();
        Host.RunFrames(3);
        shake.Owner.SetActive(false);
        Assert.Equal((false, Rest), (shake.isShaking, shake.Transform.Position));
    }
}
