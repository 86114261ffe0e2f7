namespace Tavrin.Platform;

/// <summary>One of the two angles of a <see cref="FreeLookRig"/>.</summary>
/// <param name="speed">Degrees a second at an <see cref="InputValue"/> of 1.</param>
/// <param name="degreesPerUnit">Degrees for each unit of the pointer axis named by <see cref="InputAxisName"/>.</param>
public sealed class OrbitAxis(float speed, float degreesPerUnit)
{
    /// <summary>In degrees.</summary>
    public float Angle { get; set; }

    /// <summary>Turns the rig for as long as it is set, like a stick.</summary>
    public float InputValue { get; set; }

    /// <summary>A pointer axis for the rig to read by itself, in place of <see cref="InputValue"/>. Empty for none.</summary>
    public string InputAxisName { get; set; } = "";

    internal void Turn(float seconds) =>
        Angle += InputAxisName == "" ? InputValue * speed * seconds : Controls.DeviceAxis(InputAxisName) * degreesPerUnit;
}
