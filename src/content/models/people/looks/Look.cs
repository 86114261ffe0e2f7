namespace Tavrin.Content;

/// <summary>Everything that tells one person from another.</summary>
public sealed record Look(string Name, HeadLook Head, TopLook Top, TrousersLook Trousers, ShoesLook Shoes)
{
    Model? model;

    /// <summary>Scales the whole figure.</summary>
    public float Stature { get; init; } = 1;

    /// <summary>The whole person as one jointed mesh, built when first asked for.</summary>
    public Model Model => model ??= Build(Name, Head.AddTo, mesh => Top.AddTo(mesh, Head.Skin), Trousers.AddTo, Shoes.AddTo);

    internal static Model Build(string name, params Action<FigureMesh>[] pieces)
    {
        var mesh = new FigureMesh();
        foreach (var add in pieces) add(mesh);
        return mesh.Solid.Build(name);
    }
}
