namespace Tavrin.Game.Driving;

/// <summary>Sets its object upright at the first click or tap, and never again.</summary>
public sealed class CarFlipper : Component
{
    bool isFlipped;

    public void FlipCarRightPosition()
    {
        Transform.Rotation = Quaternion.Identity;
        isFlipped = true;
        Log.Info("Car flipped to the right position!");
    }

    protected override void OnFrame()
    {
        if (!isFlipped && (Input.WasPressed(Key.MouseLeft) || Input.Touches is [{ Began: true }, ..])) FlipCarRightPosition();
    }
}
