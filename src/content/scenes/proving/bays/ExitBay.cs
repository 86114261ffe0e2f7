/*
 * Offers four exits, each a button wired to its own component, and a badge spawned apart from the
 * bay. Leaving by fading runs in a chain: FadeToNextLevel is clicked, the Fading state darkens the
 * curtain, and the event at the clip's end calls OnFadeCompeleted. The slow exit has its target
 * scene and loading screens set before its button is wired.
 */
using static Tavrin.Content.Texts.Proving;

namespace Tavrin.Content;

/// <summary>The ways of leaving a scene, three to the gatehouse and one to the first level, and a badge that goes along.</summary>
static class ExitBay
{
    const float FadeSeconds = 0.8f;
    const string FadeEnd = "Faded";

    /// <summary>
    /// Clear leaves the curtain alone until FadeTrigger arrives. Fading then takes the alpha from 0
    /// to 1 over 0.8 seconds, reaching 0.5 at 0.4 seconds if the keys are joined evenly. The event
    /// shares the last key's time, so it comes when the screen is fully dark.
    /// </summary>
    static readonly AnimationGraph Fading = new AnimationGraph()
        .State("Clear", AnimationClip.Still)
        .State("Fading", new AnimationClip(FadeSeconds)
            .Vary<CanvasGroup>("Curtain", (group, alpha) => group.Alpha = alpha, (0, 0), (FadeSeconds, 1))
            .Event(FadeSeconds, FadeEnd))
        .OnTrigger(FadeManager.FadeTrigger, "Fading");

    public static Bay Bay { get; } = new("Exits", ExitTitle, ExitAdvice, Icons.Door, SetUp);

    static void SetUp(BayVisit bay)
    {
        bay.AddCamera();
        bay.Pad.AddModel(PropModels.CheckpointArch).Transform.LocalScale = new Vector3(0.5f);
        bay.Pad.AddShowCar(CarDesigns.Taxi, yaw: 160);

        // The badge is built on the click, not while the bay is being set up.
        bay.AddControl("Take Badge", ExitBadge, Icons.Ticket).OnClick(() => Scenes.Spawn(Badge));
        bay.AddControl("Leave At Once", ExitAtOnce, Icons.Bolt).OnClick(bay.Add(new SceneChanger()).LoadNextScene);
        bay.AddControl("Leave By Fading", ExitFading, Icons.Moon).OnClick(AddFade(bay).FadeToNextLevel);

        var loader = bay.Add(new LoadingManagerStages
        {
            targetSceneName = SceneNames.Gatehouse,
            loadingPrefabs = LoadingScreens.Illustrated,
        });
        bay.AddControl("Leave Slowly", ExitSlowly, Icons.Spinner).OnClick(loader.StartLoadingAll);
        bay.AddControl("Leave For The First Level", ExitToFirstLevel, Icons.Crouch).OnClick(bay.Add(new MapChoose()).playGame);
    }

    static FadeManager AddFade(BayVisit bay)
    {
        var screen = bay.Root.AddScreen("Fade", ScreenOrder.Loading);
        // The name must match the one in the Fading clip, which finds its group by it. Alpha 0
        // hides the curtain at first, and BlocksPointer is off so that it does not swallow clicks
        // meant for the buttons.
        screen.AddBackdrop("Curtain", Theme.Ink).Owner.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        var animator = screen.Add(new Animator(Fading));
        var fade = screen.Add(new FadeManager { animator = animator });
        // FadeEnd ties the clip to the manager; without this wire the screen would darken and the
        // manager would not hear of it.
        animator.On(FadeEnd).Wire(fade.OnFadeCompeleted);
        return fade;
    }

    /// <summary>It stays on the screen, through every scene, until it is clicked.</summary>
    static SceneObject Badge()
    {
        // It has no parent in the bay, so clearing the bay's own objects does not take it along.
        var badge = new SceneObject("Visitor's Badge").With(new CarLoad());
        // The screen is a child of the badge, so destroying the badge removes its button as well.
        badge.AddScreen("Badge Screen", ScreenOrder.Toast).AddIconButton("Drop Badge", Icons.Ticket, ButtonKind.Buy)
            .At(Anchor.Left, Theme.Margin).OnClick(badge.Destroy);
        return badge;
    }
}
