namespace Tavrin.Content;

/// <summary>Everything that tells one person from another.</summary>
public sealed record Look(string Name, HeadLook Head, TopLook Top, TrousersLook Trousers, ShoesLook Shoes)
{
    Model? model, farModel;

    /// <summary>Scales the whole figure.</summary>
    public float Stature { get; init; } = 1;

    /// <summary>The whole person as one jointed mesh, built when first asked for.</summary>
    public Model Model => model ??= Build(Name, far: false);

    /// <summary>The same person with fewer triangles, for beyond the distance at which the difference shows.</summary>
    public Model FarModel => farModel ??= Build($"{Name}, far", far: true);

    Model Build(string name, bool far) =>
        Build(name, far, Head.AddTo, mesh => Top.AddTo(mesh, Head.Skin), Trousers.AddTo, Shoes.AddTo);

    internal static Model Build(string name, params Action<FigureMesh>[] pieces) => Build(name, far: false, pieces);

    static Model Build(string name, bool far, params Action<FigureMesh>[] pieces)
    {
        var mesh = new FigureMesh(far);
        foreach (var add in pieces) add(mesh);
        return mesh.Solid.Build(name);
    }
}
