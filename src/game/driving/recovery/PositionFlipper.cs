namespace Tavrin.Game.Driving;

/// <summary>A point that steps aside while something is in its trigger: to its own side, to the other, then above the middle.</summary>
public sealed class PositionFlipper : Component
{
    const float StepSeconds = 0.5f, RaisedHeight = 1.2f;

    float originalLocalX;
    bool isColliding;
    Routine? stepping;

    protected override void OnStart() => originalLocalX = Transform.LocalPosition.X;

    protected override void OnTriggerEnter(Collider other)
    {
        // Stepping clears the flag and enters new things, so the flag alone would let routines pile up and fight over the point.
        if (isColliding || stepping is { IsRunning: true }) return;

        isColliding = true;
        stepping = Run(StepAside());
    }

    protected override void OnTriggerStay(Collider other) => isColliding = true;

    IEnumerable<Wait> StepAside()
    {
        while (isColliding)
        {
            isColliding = false;
            yield return MoveTo(originalLocalX, 0);
            if (!isColliding) break;

            isColliding = false;
            yield return MoveTo(-originalLocalX, 0);
            if (!isColliding) break;

            // The flag stays set, so the point always comes down again.
            yield return MoveTo(0, RaisedHeight);
        }
    }

    Wait MoveTo(float x, float y)
    {
        Transform.LocalPosition = new Vector3(x, y, Transform.LocalPosition.Z);
        return Wait.Seconds(StepSeconds);
    }
}
