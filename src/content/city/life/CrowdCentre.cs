namespace Tavrin.Content;

/// <summary>The point round which the streets are kept peopled. It runs ahead of the player, the farther the faster they go.</summary>
public sealed class CrowdCentre(PlayerRig rig) : Component
{
    const float LeadSeconds = 2.2f, ShortestLead = 18, LongestLead = 52, TurnRate = 1.5f;

    /// <summary>Beyond this distance a person is too small for anyone to notice them appear.</summary>
    const float NoticedWithin = 48;

    const float ChestHeight = 1.3f;

    Vector3 lead;

    /// <summary>Whether someone could appear at a spot without being seen to.</summary>
    public static bool IsUnwatched(Vector3 spot)
    {
        if (Camera.Main is not { } camera) return true;
        Vector3 eye = camera.Transform.Position, chest = spot + Vector3.UnitY * ChestHeight;
        return Vector3.Distance(eye, chest) > NoticedWithin
            || !camera.Sees(Bounds.Around(chest, new Vector3(2 * ChestHeight)))
            || Physics.CastLine(eye, chest, out _, Layers.Mask(Layers.World));
    }

    protected override void OnFrame()
    {
        float speed = rig is { IsDriving: true, Vehicle: { } car } ? car.Body.Speed : 0;
        var ahead = Camera.Main?.Transform.Forward.Flat().Normalized() ?? Vector3.Zero;
        lead = Maths.Lerp(lead, ahead * Math.Clamp(speed * LeadSeconds, ShortestLead, LongestLead), Maths.Approach(TurnRate, Clock.Delta));
        Transform.Position = rig.Position + lead;
    }
}
