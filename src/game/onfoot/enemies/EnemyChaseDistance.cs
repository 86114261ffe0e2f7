namespace Tavrin.Game.OnFoot;

/// <summary>
/// On someone who is being followed: shows how far behind the player is, and ends the chase when he stays too near or too far, or
/// falls right behind. It starts afresh each time that it is enabled.
/// </summary>
public sealed class EnemyChaseDistance : Component
{
    public const string LoseImmediate = "LoseImmediate", Far = "Far", Normal = "Normal", Danger = "Danger";

    public Transform? player;
    public Slider? distanceSlider;
    public Image? sliderFill;

    /// <summary>The distances from which the chase is lost, the player is too far, and he is no longer too near.</summary>
    public float loseImmediateDistance = 50, farZoneDistance = 30, dangerZoneDistance = 10;

    /// <summary>The distance to keep. The zones do not depend on it.</summary>
    public float normalZoneDistance;

    public Colour colorLoseImmediate = new(0.5f, 0.5f, 0.5f), colorFar = new(0, 0, 1);
    public Colour colorNormal = new(1, 0.92156863f, 0.015686275f), colorDanger = new(1, 0, 0);

    /// <summary>Each is active while the player is in its zone.</summary>
    public SceneObject? loseImmediateObject, farZoneObject, normalZoneObject, dangerZoneObject;

    public float stayTimeToLose = 5;

    public Signal onPlayerLose { get; } = new();

    /// <summary>Seconds spent too near or too far, since the zone last changed.</summary>
    public float zoneTimer { get; private set; }

    public float currentDistance { get; private set; }

    /// <summary>Empty before the first measurement.</summary>
    public string currentZone { get; private set; } = "";

    public bool hasLost { get; private set; }

    protected override void OnEnable()
    {
        (hasLost, currentDistance) = (false, 0);
        if (distanceSlider.Exists()) (distanceSlider.Min, distanceSlider.Max, distanceSlider.Value) = (0, loseImmediateDistance, 0);
        EnterZone("");
    }

    protected override void OnFrame()
    {
        if (!player.Exists() || hasLost) return;
        currentDistance = Vector3.Distance(Transform.Position, player.Position);
        distanceSlider.OrNull()?.Value = currentDistance;

        string zone = ZoneAt(currentDistance);
        if (zone != currentZone) EnterZone(zone);
        if (zone == LoseImmediate || (zone != Normal && (zoneTimer += Clock.Delta) >= stayTimeToLose)) Lose();
    }

    string ZoneAt(float distance) =>
        distance >= loseImmediateDistance ? LoseImmediate
        : distance >= farZoneDistance ? Far
        : distance >= dangerZoneDistance ? Normal
        : Danger;

    void EnterZone(string zone)
    {
        (currentZone, zoneTimer) = (zone, 0);
        loseImmediateObject.OrNull()?.SetActive(zone == LoseImmediate);
        farZoneObject.OrNull()?.SetActive(zone == Far);
        normalZoneObject.OrNull()?.SetActive(zone == Normal);
        dangerZoneObject.OrNull()?.SetActive(zone == Danger);
        sliderFill.OrNull()?.Colour = zone switch
        {
            LoseImmediate => colorLoseImmediate,
            Far => colorFar,
            Danger => colorDanger,
            _ => colorNormal,
        };
    }

    void Lose()
    {
        hasLost = true;
        onPlayerLose.Raise();
        Log.Info("Player Lost!");
    }
}
