namespace Tavrin.Tests;

/// <summary>The real kit car with its screen, on an endless plain.</summary>
public abstract class KitTest : EngineTest
{
    protected KitCar Car { get; private set; } = null!;

    protected controller Controller => Car.Controller;

    /// <summary>The angle between where the car points and where it goes, in degrees.</summary>
    protected float Slide => MathF.Abs(Car.Root.Transform.DirectionToLocal(Car.Body.Velocity).Heading());

    protected void Begin(int fps = 60, float fuel = 50, Action<KitHud>? furnish = null)
    {
        Host.FrameSeconds = 1f / fps;
        var scene = new SceneObject("Scene");
        scene.AddSaveFiles();
        scene.AddChild("Ground", -Vector3.UnitY).Add(new BoxCollider { Size = new Vector3(9000, 2, 9000) });
        Car = new KitCar(KitTuning.Racer, default, fuel);
        scene.AddChild(Car.Root);
        KitCamera.AddTo(scene, Car);
        var hud = new KitHud(scene, Car, rescue: () => { });
        furnish?.Invoke(hud);
        Scenes.Spawn(scene);
        Host.RunSeconds(0.3f);
    }

    /// <summary>Runs until something holds, and fails if it never does.</summary>
    protected float SecondsUntil(Func<bool> holds)
    {
        const float Patience = 20;

        float began = Clock.Time;
        Assert.True(Host.RunUntil(holds, Patience), $"It did not happen within {Patience} s.");
        return Clock.Time - began;
    }

    protected float SpeedUpTo(float kph)
    {
        Hold(Key.W);
        return SecondsUntil(() => Controller.KPH >= kph);
    }
}
