namespace Tavrin.Content;

/// <summary>Puts <see cref="GoalMarker"/>s on things.</summary>
public static class GoalMarkers
{
    /// <summary>Marks an object for as long as it is active. With a radius, a ring is drawn on the ground around it.</summary>
    public static GoalMarker AddGoalMarker(this SceneObject target, Icon icon, float radius = 0, Colour? colour = null)
    {
        var root = new SceneObject("Goal Marker");
        var marker = root.Add(new GoalMarker(root, icon, radius, colour ?? Theme.Saffron));
        target.AddChild(root);
        return marker;
    }
}
