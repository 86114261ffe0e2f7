namespace Tavrin.Platform;

/// <summary>A scene load that is spread over frames.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which the scene is ready, and stays for as long as its activation is held.</summary>
    public const float Ready = 0.9f;

    int prepared;

    internal SceneLoad(SceneDefinition scene) => Scene = scene;

    public float Progress { get; private set; }

    /// <summary>The progress as a bar shows it: 1 once the scene is ready.</summary>
    public float Readiness => Maths.Clamp01(Progress / Ready);

    public bool IsDone => Progress >= 1;

    /// <summary>Done, or overtaken by another load and never to be done.</summary>
    public bool IsOver => IsDone || !Scenes.IsUnderWay(this);

    /// <summary>While set, the old scene goes on running even though the new one is ready.</summary>
    public bool HoldActivation { get; set; }

    internal SceneDefinition Scene { get; }

    internal bool CanActivate => Progress >= Ready && !HoldActivation;

    internal void PrepareNext()
    {
        var work = Scene.Preparations;
        if (prepared < work.Length) Log.Guard(work[prepared++], static prepare => prepare());
        Progress = prepared == work.Length ? Ready : Ready * prepared / work.Length;
    }

    internal void Finish() => Progress = 1;
}
