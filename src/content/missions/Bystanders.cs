namespace Tavrin.Content;

/// <summary>People who only stand in a mission's setting.</summary>
public static class Bystanders
{
    const float VisibleRange = 90;

    /// <param name="state">One of the <see cref="FigureStates"/> that loop.</param>
    public static Figure AddBystander(this SceneObject parent, Look look, Place place, string state = FigureStates.Idle)
    {
        var figure = new Figure(look);
        parent.AddChild(look.Name, place.Position, place.Yaw).AddChild(figure.Root);
        foreach (var part in figure.Root.GetAllInChildren<MeshRenderer>()) part.DrawRange = (0, VisibleRange);

        // Each is at its own point of the gesture, so that a crowd does not move as one.
        figure.Animator.Play(state, Maths.Wrap(place.Position.X + place.Position.Z * 0.37f, 1));
        return figure;
    }
}
