/*
 * Turns reported kills into money and popups. The public kill methods build a list of reasons and
 * pass it to Reward, which may add the low-health bonus, pays the sum into the SaveManager wallet,
 * saves it and starts ShowPopupSequence. That shows the reasons one after another through
 * ShowPopup, and each popup removes itself after displayTime. The player is looked up only after
 * playerSearchDelay, and until playerController is set, kills are neither paid nor shown.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.OnFoot;

/// <summary>Pays for each kill that is reported to it, and shows a text and a picture for every reason that it paid.</summary>
public sealed class KillPopupManager : Component
{
    /// <summary>The name by which others find its object.</summary>
    public const string ObjectName = "Enemy ui canvas";

    /// <summary>Shares of the player's health: at the first the bonus is paid, and above the second it can be earned again.</summary>
    const float LowHealthShare = 0.25f, RecoveredShare = 0.3f;

    public Transform? textParent, imageParent;

    /// <summary>In the order of <see cref="PopupEventType"/>. The last one stands in for any that are missing.</summary>
    public List<Template> popupTextGOs = [], popupImageGOs = [];

    public float displayTime = 1.5f;
    public float closeRangeDistance = 2, longRangeDistance = 15;
    public float popupDelay = 0.5f;
    public Transform? playerRoot;
    public string playerObjectName = "Player";
    public float playerSearchDelay = 10;
    public int jumpKillScore = 100, crouchKillScore = 80, closeRangeScore = 50, longRangeScore = 30, lowHealthScore = 20;
    public int droneKillScore = 70, mineKillScore = 50, bodyKillScore = 60, headshotKillScore = 120;

    OnFootInput? playerController;
    Health? playerHealth;
    bool lowHealthShown;

    public enum PopupEventType
    {
        /// <summary>
        /// The order is the index into both popup lists, so a value put in the middle shifts the
        /// popups of those after it.
        /// </summary>
        Kill_Jump, Kill_Crouch, Kill_Close, Kill_LongRange, LowHealth, Kill_Drone, Kill_Mine, Kill_Body, Kill_Headshot,
    }

    Vector3 PlayerPosition => playerController.OrNull()?.Transform.Position ?? default;

    /// <summary>
    /// Kill_Jump has no arm of its own and takes the fallback. An undefined value is paid the same,
    /// which matches the index 0 that ShowPopup gives it.
    /// </summary>
    public int ScoreOf(PopupEventType type) => type switch
    {
        PopupEventType.Kill_Crouch => crouchKillScore,
        PopupEventType.Kill_Close => closeRangeScore,
        PopupEventType.Kill_LongRange => longRangeScore,
        PopupEventType.LowHealth => lowHealthScore,
        PopupEventType.Kill_Drone => droneKillScore,
        PopupEventType.Kill_Mine => mineKillScore,
        PopupEventType.Kill_Body => bodyKillScore,
        PopupEventType.Kill_Headshot => headshotKillScore,
        _ => jumpKillScore,
    };

    /// <summary>Pays for how an enemy was killed: from the air, from a crouch, from near or from far.</summary>
    public void OnTargetKilled(Vector3 targetPosition)
    {
        if (!playerController.Exists()) return;

        List<PopupEventType> reasons = [];
        if (playerController.Motor.IsAirborne) reasons.Add(PopupEventType.Kill_Jump);
        if (playerController.Motor.IsCrouching) reasons.Add(PopupEventType.Kill_Crouch);
        float distance = Vector3.Distance(PlayerPosition, targetPosition);
        // Both limits are inclusive, and between them distance earns nothing. With the default
        // scores a jump kill at 1.5 pays 100 + 50 = 150, while a plain standing kill at 8 gives an
        // empty list, pays 0 and shows no popup.
        if (distance <= closeRangeDistance) reasons.Add(PopupEventType.Kill_Close);
        else if (distance >= longRangeDistance) reasons.Add(PopupEventType.Kill_LongRange);
        Reward(reasons);
    }

    public void OnDroneKilled(Vector3 dronePosition) => Reward([PopupEventType.Kill_Drone]);

    public void OnMineTriggered(Vector3 minePosition) => Reward([PopupEventType.Kill_Mine]);

    public void OnBodyKilled(Vector3 bodyPosition) => Reward([PopupEventType.Kill_Body]);

    public void OnHeadshotKilled(Vector3 headPosition) => Reward([PopupEventType.Kill_Headshot]);

    /// <summary>For a caller that knows no position. Every such kill counts as a close one.</summary>
    public void OnEnemyKilledEvent() => OnTargetKilled(PlayerPosition);

    public void OnDroneKilledEvent() => OnDroneKilled(PlayerPosition);

    public void OnMineTriggeredEvent() => OnMineTriggered(PlayerPosition);

    public void OnBodyKilledEvent() => OnBodyKilled(PlayerPosition);

    public void OnHeadshotKilledEvent() => OnHeadshotKilled(PlayerPosition);

    public void ShowPopup(PopupEventType type)
    {
        int index = Enum.IsDefined(type) ? (int)type : 0;
        Run(DestroyPopup(Show(popupTextGOs, index, textParent), Show(popupImageGOs, index, imageParent)));
    }

    protected override void OnStart() => Run(DelayedPlayerSetup());

    protected override void OnFrame()
    {
        // The gap between the two shares stops health that hovers about the limit from earning the
        // bonus repeatedly. Paid at 0.25, it stays spent at 0.28 and can be earned again from just
        // above 0.3.
        if (playerHealth.Exists() && playerHealth.Fraction > RecoveredShare) lowHealthShown = false;
    }

    static SceneObject? Show(List<Template> templates, int index, Transform? parent)
    {
        if (templates.Count == 0) return null;
        // Text and picture are clamped separately, each to its own list. With three templates,
        // index 8 uses the one at 2.
        var popup = Scenes.Spawn(templates[Math.Min(index, templates.Count - 1)], parent?.Owner);
        popup.Activate();
        return popup;
    }

    void Reward(List<PopupEventType> reasons)
    {
        if (!playerController.Exists()) return;
        // The bonus joins the caller's list, so it is paid and shown along with the kill that
        // brought it. Low health alone pays nothing until a kill is reported.
        if (playerHealth.Exists() && !lowHealthShown && playerHealth.Fraction <= LowHealthShare)
        {
            reasons.Add(PopupEventType.LowHealth);
            lowHealthShown = true;
        }

        var wallet = SaveManager.instance!;
        // Summed as long, so that large scores set in the scene cannot overflow an int on the way.
        Amounts.Add(ref wallet.money, reasons.Sum(reason => (long)ScoreOf(reason)));
        wallet.Save();
        // Started after the save, so the payment does not wait for the popups.
        Run(ShowPopupSequence(reasons));
    }

    IEnumerable<Wait> ShowPopupSequence(List<PopupEventType> reasons)
    {
        foreach (var reason in reasons)
        {
            ShowPopup(reason);
            // Popups overlap when popupDelay is shorter than displayTime. With 0.5 and 1.5 the
            // second and third appear while the first is still up.
            yield return Wait.Seconds(popupDelay);
        }
    }

    IEnumerable<Wait> DestroyPopup(SceneObject? text, SceneObject? picture)
    {
        yield return Wait.Seconds(displayTime);
        // Either one is null if its template list was empty, and either may have been destroyed
        // during the wait.
        text.OrNull()?.Destroy();
        picture.OrNull()?.Destroy();
    }

    IEnumerable<Wait> DelayedPlayerSetup()
    {
        yield return Wait.Seconds(playerSearchDelay);
        if (!playerRoot.Exists())
        {
            Log.Warning("Player Root not assigned in inspector.");
            yield break;
        }

        // The name alone is not enough: an object of that name without both components is passed
        // over, and the search goes on to the next.
        var player = playerRoot.Owner.Subtree().Where(found => found.Name == playerObjectName)
            .FirstOrDefault(found => found.Get<OnFootInput>() is not null && found.Get<Health>() is not null);
        (playerController, playerHealth) = (player?.Get<OnFootInput>(), player?.Get<Health>());
        if (player is null) Log.Warning($"Player not found under root with name: {playerObjectName}");
        else Log.Info($"Player references assigned from object: {player.Name}");
    }
}
