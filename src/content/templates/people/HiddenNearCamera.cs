namespace Tavrin.Content;

/// <summary>Hides a passer-by whom the camera comes up against, whose face would otherwise fill the screen.</summary>
public sealed class HiddenNearCamera : Component
{
    /// <summary>From the camera to the line between the feet and the crown, in metres at full stature.</summary>
    const float Reach = 0.75f, Height = 1.8f;

    readonly List<MeshRenderer> hidden = [];
    bool isHidden;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera) return;
        var (feet, eye, stature) = (Transform.Position, camera.Transform.Position, Transform.LocalScale.Y);
        var nearest = feet + Vector3.UnitY * Math.Clamp(eye.Y - feet.Y, 0, Height * stature);
        bool near = Vector3.Distance(eye, nearest) < Reach * stature;
        if (near == isHidden) return;

        isHidden = near;
        if (near) hidden.AddRange(Owner.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled));
        foreach (var renderer in hidden) renderer.Enabled = !near;
        if (!near) hidden.Clear();
    }

    protected override void OnDisable()
    {
        foreach (var renderer in hidden) renderer.Enabled = true;
        hidden.Clear();
        isHidden = false;
    }
}
