namespace Tavrin.Content;

/// <summary>The simplest stage: it states its goal, and ends when the player reports it done.</summary>
public static class BriefingStage
{
    public static void Build(Mission mission)
    {
        var step = mission.Step(mission.Brief.Summary);
        step.Until(step.Readouts.AddButton("Finish Stage", Texts.ReportDone, Icons.Check, ButtonKind.Primary, Key.Enter).Clicked);
    }
}
