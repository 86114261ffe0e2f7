namespace Tavrin.Content;

/// <summary>Throws a gun's model back and up in the hand at each shot.</summary>
public sealed class GunRecoil(float kick) : Component
{
    const float MetresPerKick = 0.025f, DegreesPerKick = 6, SettleRate = 16;

    float jolt;

    public void Jolt() => jolt = kick;

    protected override void OnFrame()
    {
        Transform.LocalPosition = -Vector3.UnitZ * jolt * MetresPerKick;
        Transform.LocalAngles = -Vector3.UnitX * jolt * DegreesPerKick;
        jolt *= 1 - Maths.Approach(SettleRate, Clock.Delta);
    }
}
