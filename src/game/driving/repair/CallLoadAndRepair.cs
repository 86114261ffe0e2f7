namespace Tavrin.Game.Driving;

/// <summary>A button's target that finds the <see cref="LoadAndRepairManager"/> by its object's name and runs it.</summary>
public sealed class CallLoadAndRepair : Component
{
    public const string DefaultTarget = "LoadAndRepairManagerObject";

    public string targetObjectName = DefaultTarget;

    public void CallMethod()
    {
        if (Find.Active(targetObjectName) is not { } target) Log.Warning($"Target object '{targetObjectName}' not found in scene");
        else if (target.Get<LoadAndRepairManager>() is { } manager) manager.LoadAndRepair();
        else Log.Warning("LoadAndRepairManager component not found on object");
    }
}
