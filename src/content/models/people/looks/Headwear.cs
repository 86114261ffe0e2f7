/*
 * Shapes hats and headscarves as stacks of rings, listed from the lowest edge to a ring of no
 * radius that closes the top. AddTo picks the stack by kind, Band gives a ring the proportions of
 * a head, and Crown joins the rings with as many sides as the head has. A ring's Colour holds from
 * that ring upwards until another ring changes it, which is how edges and hatbands are made.
 */
namespace Tavrin.Content;

public enum HeadwearKind { Cap, FeltCap, Brimmed, Beret, Helmet, Scarf }

/// <summary>A hat or a headscarf.</summary>
public sealed record Headwear(HeadwearKind Kind, Colour Colour, Colour Trim)
{
    internal void AddTo(FigureMesh mesh)
    {
        switch (Kind)
        {
            case HeadwearKind.Cap:
                Crown(mesh, Colour, Band(1.71f, 0.126f) with { Rise = 0.02f }, Band(1.775f, 0.122f), Band(1.815f, 0.075f), Band(1.825f, 0));
                using (mesh.On(Bone.Head)) mesh.Solid.Paint(Trim).Ball(new(0, 1.733f, 0.125f), new Vector3(0.095f, 0.012f, 0.1f), sides: 6);
                break;
            case HeadwearKind.FeltCap:
                Crown(mesh, Colour, Band(1.715f, 0.123f) with { Rise = 0.015f }, Band(1.795f, 0.128f),
                    Band(1.845f, 0.085f), Band(1.858f, 0));
                break;
            case HeadwearKind.Brimmed:
                // The brim is a thin disc: the rings go out from 0.11 to 0.2 and back to 0.126
                // within 13 mm of height. The trim then runs from 1.738 to 1.768 as a hatband, and
                // the last ring lies 10 mm below the one before it, which dents the top.
                Crown(mesh, Colour, Band(1.725f, 0.11f), Band(1.735f, 0.2f), Band(1.738f, 0.126f) with { Colour = Trim },
                    Band(1.768f, 0.122f) with { Colour = Colour }, Band(1.845f, 0.104f), Band(1.835f, 0));
                break;
            case HeadwearKind.Beret:
                Crown(mesh, Trim, Band(1.712f, 0.122f) with { Rise = 0.018f }, Band(1.742f, 0.124f) with { Colour = Colour, Rise = 0.018f },
                    Band(1.778f, 0.152f) with { Rise = 0.025f }, Band(1.825f, 0));
                break;
            case HeadwearKind.Helmet:
                Crown(mesh, Trim, Band(1.675f, 0.142f) with { Rise = 0.045f }, Band(1.7f, 0.142f) with { Colour = Colour, Rise = 0.04f },
                    Band(1.785f, 0.128f), Band(1.83f, 0.08f), Band(1.842f, 0));
                break;
            case HeadwearKind.Scarf:
                AddScarf(mesh);
                break;
        }
    }

    /// <summary>
    /// The skull is 0.118 deep for 0.112 of width, about 1.05 to 1, so a round band would sit
    /// tighter at the brow than at the ears.
    /// </summary>
    static Slice Band(float y, float radius) => new(Bone.Head, y, radius, radius * 1.06f);

    static void Crown(FigureMesh mesh, Colour colour, params ReadOnlySpan<Slice> slices) => mesh.Tube(colour, HeadLook.Sides, 0, slices);

    // The hood sits behind the middle of the head from chin to brow, which leaves an oval of face showing.
    void AddScarf(FigureMesh mesh) => Crown(mesh, Trim,
        new(Bone.Chest, 1.365f, 0.215f, 0.146f) { Rise = -0.03f },
        new(Bone.Chest, 1.4f, 0.222f, 0.144f) { Rise = -0.035f, Colour = Colour },
        new(Bone.Chest, 1.495f, 0.125f, 0.1f),
        new(Bone.Head, 1.545f, 0.112f, 0.118f, -0.008f) { Rise = -0.015f },
        new(Bone.Head, 1.64f, 0.134f, 0.118f, -0.036f),
        new(Bone.Head, 1.725f, 0.134f, 0.144f, -0.012f) { Rise = 0.025f },
        new(Bone.Head, 1.8f, 0.09f, 0.105f, -0.012f),
        new(Bone.Head, 1.82f, 0, 0, -0.012f));
}
