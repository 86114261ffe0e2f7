namespace Tavrin.Content;

/// <summary>How fast the camera turns: the values that are kept, and the rows of a settings panel that change them.</summary>
public static class SensitivitySettings
{
    const float Lowest = 0.2f, Highest = 3, ZoomedDefault = 0.6f;

    /// <summary>Every scene holds a keeper, so that play can begin in any of them; all but the first remove themselves.</summary>
    public static void AddSensitivityKeeper(this SceneObject scene) => scene.AddChild("Camera Sensitivity").Add(new CameraSensitivityManager
    {
        sensitivities =
        [
            new() { keyName = CameraSensitivityManager.NormalKey },
            new() { keyName = CameraSensitivityManager.ZoomKey, defaultValue = ZoomedDefault },
        ],
    });

    public static void AddSensitivityRows(this SceneObject panel)
    {
        panel.AddSensitivityRow("Camera Sensitivity Slider", Texts.LookSensitivity, Icons.Mouse, CameraSensitivityManager.NormalKey);
        panel.AddSensitivityRow("Aim Sensitivity Slider", Texts.AimSensitivity, Icons.Crosshair, CameraSensitivityManager.ZoomKey);
    }

    static void AddSensitivityRow(this SceneObject panel, string name, string caption, Icon icon, string key)
    {
        var (slider, readout) = panel.AddSliderRow(name, caption, icon, Lowest, Highest, value: 1);
        slider.Owner.Add(new SensitivitySlider(slider, key) { Readout = readout });
    }
}
