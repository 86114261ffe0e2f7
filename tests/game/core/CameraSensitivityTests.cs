/*
 * Follows a look sensitivity from slider and saved preferences to the movement the controls
 * report. Each test opens a scene or spawns a manager, changes a setting, and compares slider,
 * stored value and the reading from PixelsSeenForTen.
 */
namespace Tavrin.Tests;

public sealed class CameraSensitivityTests()
    : EngineTest(new SceneDefinition("First", BuildScene), new SceneDefinition("Second", BuildScene))
{
    static Slider LookSlider => Find.Active("Camera Sensitivity Slider")!.Require<Slider>();

    [Fact]
    public void ASliderInALaterSceneChangesTheCameraAtOnceAndAfterARestart()
    {
        Open("First");
        Open("Second");
        // Both scenes are built alike, yet one manager must remain after the second opens.
        Assert.Single(Find.All<CameraSensitivityManager>());

        LookSlider.Value = 2.5f;
        Assert.Equal(25, PixelsSeenForTen());

        Restart();
        Open("First");
        Assert.Equal((2.5f, 25), (LookSlider.Value, PixelsSeenForTen()));
    }

    [Fact]
    public void AimingUsesItsOwnSensitivityAndAnUnknownKeyUsesOneWithoutTouchingTheMouse()
    {
        // The values are stored before the scene opens, so that it starts with them.
        Preferences.SetFloat("Camera", 2);
        Preferences.SetFloat("CameraZoom", 0.5f);
        Open("First");
        var switcher = Find.First<CameraSensitivitySwitcher>()!;

        switcher.SetZoomSensitivity();
        Assert.Equal(5, PixelsSeenForTen());

        switcher.normalKey = "0000";
        switcher.SetNormalSensitivity();
        CameraSensitivityManager.Instance!.SetSensitivity("0000", 3);
        // The unknown key gives the camera 1, while the mouse keeps the zoom's 0.5 and still reads
        // 5. Setting a value for that key stores nothing.
        Assert.Equal((1, 5, false), (switcher.targetMoveCamera!.Sensitivity_X, PixelsSeenForTen(), Preferences.Has("0000")));
    }

    [Fact]
    public void TheManagersOwnSliderShowsTheDefaultAndStoresOnlyAChange()
    {
        var slider = Spawn(new Slider { Max = 3 });
        Spawn(new CameraSensitivityManager { sensitivities = [new() { keyName = "Camera", slider = slider, defaultValue = 1.5f }] });
        Host.RunFrames();
        // Showing the default must not count as a change, or it would be saved.
        Assert.Equal((1.5f, false), (slider.Value, Preferences.Has("Camera")));

        slider.Value = 2;
        Assert.Equal(2, Preferences.GetFloat("Camera"));
    }

    static void BuildScene(SceneObject scene)
    {
        scene.AddSaveFiles();
        _ = new OnFootControls(scene);
        scene.AddScreen("Settings").AddPanel("Panel").AddSensitivityRows();
    }

    void Open(string scene)
    {
        Scenes.Open(scene);
        Host.RunFrames(2);
    }

    /// <summary>
    /// Returns 10 times the sensitivity in force: 25 at 2.5. The frame must run between posting the
    /// movement and reading the axis.
    /// </summary>
    float PixelsSeenForTen()
    {
        Input.Post(new InputEvent.MouseMoved(Vector2.Zero, new Vector2(10, 0)));
        Host.RunFrames();
        return Controls.Axis(Axes.LookX);
    }
}
