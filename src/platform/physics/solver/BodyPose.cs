namespace Tavrin.Platform;

/// <summary>
/// A body's true pose and the one before it. Its transform shows the true pose during physics steps and a blend of the two between
/// them; whenever the transform is found somewhere other than where it was left, game code has moved the body.
/// </summary>
struct BodyPose
{
    /// <summary>Anything faster is a jump to another place, not a movement.</summary>
    public const float FastestMove = 120;

    public Vector3 Position, PreviousPosition;
    public Quaternion Rotation, PreviousRotation;

    Vector3 shownPosition;
    Quaternion shownRotation;
    bool showsTruth;

    public void Reset(Transform transform)
    {
        Position = PreviousPosition = shownPosition = transform.Position;
        Rotation = PreviousRotation = shownRotation = transform.Rotation;
        showsTruth = true;
    }

    /// <summary>Takes over what game code did to the transform. Only a move made within a step is drawn as a glide.</summary>
    public bool Adopt(Transform transform, bool glides)
    {
        bool moved = transform.Position != shownPosition, turned = transform.Rotation != shownRotation;
        if (moved)
        {
            Position = shownPosition = transform.Position;
            glides &= Vector3.Distance(Position, PreviousPosition) < FastestMove * Clock.Step;
            if (!glides) PreviousPosition = Position;
        }

        if (turned)
        {
            Rotation = shownRotation = transform.Rotation;
            if (!glides) PreviousRotation = Rotation;
        }

        return moved || turned;
    }

    public void BeginStep(Transform transform)
    {
        (PreviousPosition, PreviousRotation) = (Position, Rotation);
        if (!showsTruth) ShowTruth(transform);
    }

    public void ShowTruth(Transform transform)
    {
        Show(transform, Position, Rotation);
        showsTruth = true;
    }

    public void ShowBlend(Transform transform, float fraction)
    {
        if (Position == PreviousPosition && Rotation == PreviousRotation) return;
        var rotation = Rotation == PreviousRotation ? Rotation : Quaternion.Lerp(PreviousRotation, Rotation, fraction);
        Show(transform, PreviousPosition + (Position - PreviousPosition) * fraction, rotation);
        showsTruth = false;
    }

    void Show(Transform transform, Vector3 position, Quaternion rotation)
    {
        transform.SetPose(position, rotation);

        // Read back, since the way through a parent's space rounds.
        (shownPosition, shownRotation) = (transform.Position, transform.Rotation);
    }
}
