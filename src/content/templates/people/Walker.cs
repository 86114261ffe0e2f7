namespace Tavrin.Content;

/// <summary>A figure that a motor moves and blows can hurt: the player, or anyone else whose controls are filled by code.</summary>
public class Walker
{
    const float Radius = 0.3f, Height = 1.8f, Mass = 75;

    public Walker(string name, Figure figure, int layer)
    {
        Body = new SceneObject(name);
        Body.AddChild(figure.Root);
        Body.SetLayerOfTree(layer);
        Body.Add(new RigidBody { Kinematic = true, GivesWay = true, Mass = Mass });
        var capsule = Body.Add(new CapsuleCollider { Radius = Radius, Height = Height, Centre = new(0, Height / 2, 0) });
        Motor = Body.Add(new CharacterMotor(capsule));
        Health = Body.Add(new Health());
        var waist = new Waist(figure.Joint(Bone.Hips), figure.Joint(Bone.Spine), figure.Joint(Bone.Chest));
        Animation = Body.Add(new CharacterAnimation(Motor, Health, figure.Animator, waist));
        figure.Shadow.Owner.Add(new LiesOnGround(Motor));

        var voice = figure.AddFootsteps();
        Motor.Jumped.Wire(() => voice.PlayOnce(Sounds.Jump));
        Motor.Landed.Wire(() => voice.PlayOnce(Sounds.Land));
        Health.Damaged.Wire(_ => voice.PlayOnce(Sounds.ManHurt));
    }

    /// <summary>The object that moves. It holds the capsule and the components below, and the figure is its child.</summary>
    public SceneObject Body { get; }

    public CharacterMotor Motor { get; }

    public Health Health { get; }

    public CharacterAnimation Animation { get; }
}
