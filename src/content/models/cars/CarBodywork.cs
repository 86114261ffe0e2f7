namespace Tavrin.Content;

/// <summary>
/// A freshly built, fully detailed car to look at; it has no physics. Under <see cref="Root"/> are "Body", the four wheels, and one
/// mount for each part category (named "SpoilerMount" and so on), whose only child is the fitted part.
/// </summary>
public sealed class CarBodywork
{
    public static readonly IReadOnlyList<string> WheelNames = ["WheelFL", "WheelFR", "WheelRL", "WheelRR"];

    readonly Dictionary<PartCategory, Transform[]> mounts = [];

    /// <param name="partIndex">Which part of each category is fitted; without it, the stock ones.</param>
    public CarBodywork(CarDesign design, Func<PartCategory, int>? partIndex = null)
    {
        Design = design;
        Root = new SceneObject($"{design.Name}Model");
        Finish = Root.Add(new CarFinish());
        Finish.Paint.Colour = design.Paint;
        Body = Root.AddModel(CarMeshes.Shared(design, "Body", mesh => Coachwork.Draw(mesh, design, Detail.Fine)));
        Finish.Apply(Body);
        Wheels = [.. WheelNames.Zip(design.WheelPositions, (name, hub) => Root.AddChild(name, hub).Transform)];
        foreach (var category in Enum.GetValues<PartCategory>())
        {
            mounts[category] =
                category == PartCategory.Wheel ? [.. Wheels.Select(WheelMount)] : [Root.AddChild($"{category}Mount").Transform];
            foreach (var mount in mounts[category])
            {
                var part = mount.Owner.AddChild(CarParts.Template(design, category, partIndex?.Invoke(category) ?? 0)());
                part.Require<FittedPart>().FitTo(Finish);
            }
        }
    }

    public CarDesign Design { get; }

    public SceneObject Root { get; }

    public CarFinish Finish { get; }

    /// <summary>The shell. Its first material is the paint. Its mesh is shared between cars: copy it before denting it.</summary>
    public MeshRenderer Body { get; }

    /// <summary>In the order of <see cref="CarDesign.WheelPositions"/>. Each spins about its x axis and steers about y.</summary>
    public IReadOnlyList<Transform> Wheels { get; }

    /// <summary>Where a category's part goes, with no offset: four places for wheels, one for anything else.</summary>
    public IReadOnlyList<Transform> Mounts(PartCategory category) => mounts[category];

    // A wheel is modelled facing right, so the left ones are turned round.
    static Transform WheelMount(Transform wheel) => wheel.Owner.AddChild("WheelMount", yaw: wheel.LocalPosition.X < 0 ? 180 : 0).Transform;
}
