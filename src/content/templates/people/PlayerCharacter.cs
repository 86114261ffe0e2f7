namespace Tavrin.Content;

/// <summary>
/// The hero under the player's control, with his camera. Add <see cref="Root"/> to a scene, and <see cref="OnFootControls"/> beside it.
/// </summary>
public sealed class PlayerCharacter : Walker
{
    public PlayerCharacter(Vector3 position = default, float yaw = 0) : this(new HeroFigure())
    {
        Body.Transform.SetPose(position, Rotations.Yaw(yaw));
    }

    PlayerCharacter(HeroFigure figure) : base("Player", figure, Layers.Player)
    {
        Figure = figure;
        figure.DressAsSaved();
        Body.Tag = Tags.Player;
        Root.AddChild(Body);

        var rig = Root.AddChild("Player Camera");
        Camera = rig.Add(new ShoulderCamera(Motor, rig.AddChild("Lens").Add(new Camera { Near = 0.1f })));
        Input = Body.Add(new OnFootInput(Motor, Camera, Health));
    }

    /// <summary>Holds the body and the camera side by side. It stays where it is.</summary>
    public SceneObject Root { get; } = new("On Foot");

    public HeroFigure Figure { get; }

    /// <summary>Its object is the one to switch off when another camera takes over.</summary>
    public ShoulderCamera Camera { get; }

    public OnFootInput Input { get; }
}
