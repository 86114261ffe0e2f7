namespace Tavrin.Platform;

/// <summary>Carries a body on its wheels through one physics step, in sub-steps short enough for stiff springs and tyres.</summary>
static class WheelSolver
{
    /// <param name="velocityGain">What gravity and other forces add over the step; it is shared out, so that the tyres can hold it.</param>
    public static void Run(RigidBody body, List<WheelCollider> wheels, Vector3 velocityGain, float gravity, float seconds)
    {
        var motion = body.Motion;
        FindGround(body, wheels, body.Mass * gravity, seconds);

        int count = wheels[0].SubSteps.CountFor(motion.Velocity.Length(), seconds);
        float subStep = seconds / count;
        for (int i = 0; i < count; i++)
        {
            foreach (var wheel in wheels) wheel.Tyre.MeasureLoad(wheel, motion, subStep);
            motion.Velocity += velocityGain / count;
            foreach (var wheel in wheels) wheel.Tyre.Carry(motion, subStep);
            foreach (var wheel in wheels) wheel.Tyre.Grip(wheel, motion, subStep);
        }
    }

    /// <summary>Shares the weight between the axles by leverage, so that the body rests level wherever its centre of mass is.</summary>
    static void FindGround(RigidBody body, List<WheelCollider> wheels, float weight, float seconds)
    {
        float mean = 0, variation = 0;
        foreach (var wheel in wheels) mean += Ahead(wheel) / wheels.Count;
        foreach (var wheel in wheels) variation += (Ahead(wheel) - mean) * (Ahead(wheel) - mean);
        foreach (var wheel in wheels)
        {
            float share = 1f / wheels.Count - (variation > 1e-4f ? mean * (Ahead(wheel) - mean) / variation : 0);
            wheel.Tyre.FindGround(wheel, body, weight * share, seconds);
        }

        float Ahead(WheelCollider wheel) => Vector3.Dot(wheel.Transform.Position - body.Motion.Centre, body.Transform.Forward);
    }
}
