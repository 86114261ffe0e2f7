namespace Tavrin.Content;

/// <summary>A mission's share of the screen: the goal line and readouts at the top, and hints at the left.</summary>
public sealed class MissionHud
{
    public const float Spacing = 6;

    const float GoalTop = 18, GoalHeight = 46;

    /// <summary>Hints stand above the joystick or the steering, where they hide neither the car nor the character.</summary>
    const float HintsBottom = 204;

    readonly Chip goal;

    internal MissionHud(SceneObject parent, Icon icon)
    {
        Screen = parent.AddScreen("Mission Hud", ScreenOrder.Hud);
        goal = Screen.AddChip("Goal", "", icon, Theme.Saffron).At(Anchor.Top, y: GoalTop, height: GoalHeight);
        var ground = goal.Get<Image>()!;
        (ground.Colour, ground.BorderColour, ground.BorderWidth) = (Theme.Ink.WithAlpha(0.82f), Theme.Saffron, 1.5f);
        goal.Owner.Add(new PopIn { FromScale = 1.25f });

        Readouts = Screen.AddRow("Readouts", Align.Centre, Spacing).At(Anchor.Top, y: GoalTop + GoalHeight + Spacing);
        Hints = Screen.AddColumn("Hints", spacing: 0).At(Anchor.BottomLeft, Theme.Margin, HintsBottom);
    }

    /// <summary>Hidden once the mission is over.</summary>
    public SceneObject Screen { get; }

    /// <summary>The row under the goal line, for what is shown through all the steps.</summary>
    public SceneObject Readouts { get; }

    internal SceneObject Hints { get; }

    public void ShowGoal(string text)
    {
        // Off and on again, so that it pops and catches the eye.
        goal.Owner.Deactivate();
        goal.Label.Text = text;
        goal.Owner.Activate();
    }
}
