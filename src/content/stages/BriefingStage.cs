namespace Tavrin.Content;

/// <summary>The simplest stage: it states its goal, and pays and ends when the player reports it done.</summary>
public static class BriefingStage
{
    public static void Build(SceneObject root, Stage stage)
    {
        var pay = root.Add(new LittleSaveManager { amount = Payouts.Briefing });
        var finish = root.Add(new CompleteMission());

        var panel = root.AddScreen("Briefing", ScreenOrder.Hud).AddPanel("Panel").At(Anchor.TopRight, Theme.Margin, Theme.Margin, width: 340);
        panel.AddHeading(stage.Title, Align.Centre);
        panel.AddText(stage.Goal, Align.Centre);
        panel.AddPrice(pay.amount);
        panel.AddButton("Finish Stage", Texts.ReportDone, Icons.Check, ButtonKind.Primary, Key.Enter)
            .OnClick(panel.Deactivate, pay.ApplyModify, finish.CompleteCurrentMission);
    }
}
