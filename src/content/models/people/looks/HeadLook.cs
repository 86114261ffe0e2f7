/*
 * Builds a person's skin, hair and face into a shared FigureMesh. AddTo lays down the skull, neck
 * and hands, then calls AddHair, AddBeard and AddHalfFace, which calls AddEye, and last passes the
 * mesh to the headwear, if there is any. Tubes are stacks of rings given by bone, height above the
 * ground, half width, half depth and shift forwards. The choices affect one another: a scarf
 * removes the neck, the ears and much of the hair, another hat lowers the hair, and eyewear
 * changes the eyes.
 */
namespace Tavrin.Content;

public enum Haircut { Short, Quiff, Curly, Balding }

/// <summary>
/// The order matters, because AddBeard compares values: whatever comes before Stubble leaves the
/// jaw bare.
/// </summary>
public enum FacialHair { None, Moustache, Stubble, Beard }

public enum Eyewear { None, Spectacles, Sunglasses }

/// <summary>A head with its face, hair and headwear. The neck and the hands come with it, since they share its skin.</summary>
public sealed record HeadLook(Colour Skin, Colour Hair, Haircut Haircut = Haircut.Short, FacialHair FacialHair = FacialHair.None)
{
    internal const int Sides = 10;

    // The face is a plain cylinder from the mouth to the brow, so that its features can be placed by angle and height.
    const float Width = 0.112f, Depth = 0.118f;
    /// <summary>
    /// Keep these below 1.73, where the skull begins to narrow from 0.112 to 0.07 and a feature
    /// would hang clear of the skin.
    /// </summary>
    const float MouthY = 1.588f, NoseY = 1.618f, EyeY = 1.662f, BrowY = 1.697f;
    const float EyeAngle = 25;

    static readonly Colour Lips = Colour.Hex(0x9A4A40), Iris = Colour.Hex(0x2A1B14);

    public Headwear? Headwear { get; init; }

    public Eyewear Eyewear { get; init; }

    /// <summary>Degrees by which the eyebrows dip towards the nose.</summary>
    public float Frown { get; init; }

    /// <summary>
    /// A bare head gives null here, which isn't equal to Scarf, so it counts as unveiled.
    /// </summary>
    bool Veiled => Headwear?.Kind == HeadwearKind.Scarf;

    internal void AddTo(FigureMesh mesh)
    {
        // The first and last rings have no radius, which closes the chin and the crown. The shift
        // forwards fades from 0.03 to 0.005 and then to nothing, so the chin juts out.
        mesh.Tube(Skin, Sides, 0, new(Bone.Head, 1.52f, 0, 0, 0.03f), new(Bone.Head, 1.532f, 0.066f, 0.075f, 0.026f),
            new(Bone.Head, 1.585f, Width * 0.93f, Depth * 0.95f, 0.005f), new(Bone.Head, 1.65f, Width, Depth),
            new(Bone.Head, 1.73f, Width, Depth), new(Bone.Head, 1.78f, 0.07f, 0.075f), new(Bone.Head, 1.792f, 0, 0));
        // One end hangs on the chest and the other on the head, so the neck follows both. It ends
        // at 1.56, inside the skull that starts at 1.52, which leaves no gap.
        if (!Veiled) mesh.Tube(Skin.Shaded(0.9f), 6, 0, new(Bone.Chest, 1.44f, 0.056f, 0.056f), new(Bone.Head, 1.56f, 0.052f, 0.052f));
        foreach (var side in Skeleton.Sides) AddHand(mesh, side);
        AddHair(mesh);
        AddBeard(mesh);
        using (mesh.On(Bone.Head)) mesh.Solid.BothSides(() => AddHalfFace(mesh));
        Headwear?.AddTo(mesh);
    }

    void AddHand(FigureMesh mesh, BodySide side)
    {
        float x = side.Sign * Skeleton.ShoulderX;
        // The last ring belongs to the forearm and reaches 0.905, a centimetre above the start of
        // the sleeve at 0.895, so that no gap opens at the wrist.
        mesh.Tube(Skin, 4, x, new(side.Hand, 0.775f, 0, 0), new(side.Hand, 0.785f, 0.034f, 0.05f), new(side.Hand, 0.85f, 0.042f, 0.062f),
            new(side.Forearm, 0.905f, 0.034f, 0.038f));
        Vector3 thumbRoot = new(x, 0.865f, 0.025f), thumbTip = new(x - side.Sign * 0.018f, 0.805f, 0.068f);
        using (mesh.On(side.Hand)) mesh.Solid.Rod(thumbRoot, thumbTip, 0.022f, sides: 3, endRadius: 0.008f, capped: false);
    }

    void AddHair(FigureMesh mesh)
    {
        if (Haircut == Haircut.Balding)
        {
            // The middle ring is 0.108 deep but set back by 0.026, so its front lies at 0.082,
            // within the skull's 0.118. Only the sides and the back show, and the open top leaves
            // the crown bare.
            mesh.Tube(Hair, Sides, 0, new(Bone.Head, 1.635f, 0.116f, 0.105f, -0.018f) { Rise = 0.04f },
                new(Bone.Head, 1.7f, 0.126f, 0.108f, -0.026f), new(Bone.Head, 1.735f, 0.108f, 0.1f, -0.014f));
            return;
        }

        float volume = Haircut == Haircut.Curly ? 0.024f : 0;
        Slice hairline = new(Bone.Head, 1.665f, Width + 0.004f, Depth + 0.004f) { Rise = 0.075f };
        Slice crown = new(Bone.Head, 1.735f + volume, 0.127f + volume, 0.134f + volume, -0.003f) { Rise = 0.03f };
        Slice nape = new(Bone.Head, 1.635f, 0.092f, 0.08f, -0.002f) { Rise = 0.085f };
        Slice top = new(Bone.Head, 1.8f + volume, 0.088f + volume, 0.1f + volume);
        // A hat needs flatter hair: the full crown, 0.127 wide at 1.735, would come through a cap,
        // which is 0.126 wide at its edge. Curls add their volume only to a bare head.
        if (Veiled) mesh.Tube(Hair, Sides, 0, hairline with { Rise = 0.055f }, new(Bone.Head, 1.745f, 0.114f, 0.124f));
        else if (Headwear is not null) mesh.Tube(Hair, Sides, 0, nape, hairline, new(Bone.Head, 1.745f, 0.118f, 0.122f));
        else mesh.Tube(Hair, Sides, 0, nape, hairline, crown, top, new(Bone.Head, 1.818f + volume, 0, 0));

        if (Haircut != Haircut.Quiff) return;
        using (mesh.On(Bone.Head))
        using (mesh.Solid.At(new(0.012f, 1.79f, 0.068f), Rotations.FromAngles(-18, 12, 8)))
            mesh.Solid.Ball(Vector3.Zero, new Vector3(0.088f, 0.042f, 0.088f), sides: 7);
    }

    void AddBeard(FigureMesh mesh)
    {
        if (FacialHair < FacialHair.Stubble) return;
        // A beard hangs down to 1.516 - 0.022 = 1.494. Stubble stops at 1.513, just under the
        // chin, and is skin tinted about a third of the way to the hair.
        var (colour, growth) = FacialHair == FacialHair.Beard ? (Hair, 0.022f) : (Colour.Lerp(Skin, Hair, 0.32f), 0.003f);
        mesh.Tube(colour, Sides, 0, new(Bone.Head, 1.516f - growth, 0, 0, 0.04f),
            new(Bone.Head, 1.53f - growth, 0.069f, 0.072f, 0.034f + growth / 2),
            new(Bone.Head, 1.583f, 0.107f, 0.103f, 0.018f), new(Bone.Head, 1.632f, 0.114f, 0.11f, 0.009f) { Rise = -0.026f });
    }

    void AddHalfFace(FigureMesh mesh)
    {
        var solid = mesh.Solid;
        Vector3 bridge = new(0, EyeY + 0.008f, 0.112f), tip = new(0, NoseY + 0.004f, 0.145f), wing = new(0.021f, NoseY - 0.003f, 0.112f);
        solid.Paint(Skin.Shaded(0.96f)).Face(bridge, tip, wing).Face(tip, wing with { X = 0 }, wing);
        solid.Paint(Lips).Face(new(0, MouthY - 0.002f, 0.118f), new(0, MouthY - 0.013f, 0.118f), new(0.02f, MouthY - 0.009f, 0.118f),
            new(0.031f, MouthY + 0.002f, 0.118f));
        if (FacialHair is FacialHair.Moustache or FacialHair.Beard)
            solid.Paint(Hair).Face(new(0, NoseY - 0.003f, 0.126f), new(0, MouthY + 0.008f, 0.126f), new(0.048f, MouthY - 0.002f, 0.116f),
                new(0.032f, NoseY - 0.006f, 0.118f));
        if (!Veiled) solid.Paint(Skin.Shaded(0.94f)).Ball(new(Width, 1.645f, -0.002f), new Vector3(0.017f, 0.032f, 0.022f), sides: 4);

        // The frame stays at ground level, as the factor for y is 0, so AddEye can go on using
        // heights such as EyeY.
        using (solid.At(Vectors.FromHeading(EyeAngle) * new Vector3(Width, 0, Depth), yaw: EyeAngle + 4)) AddEye(mesh);
        if (Eyewear != Eyewear.None) mesh.Patch(Dyes.Ink, new(0.014f, EyeY + 0.008f, 0.121f), 0.014f, 0.003f);
    }

    void AddEye(FigureMesh mesh)
    {
        // With no frown the brow tilts 5 degrees the other way; a frown of 20 leaves a dip of 15.
        using (mesh.Solid.At(new(0, BrowY, 0.001f), Rotations.FromAngles(0, 0, Frown - 5)))
            mesh.Patch(Hair, Vector3.Zero, 0.026f, Veiled ? 0.004f : 0.0065f);

        if (Eyewear != Eyewear.None) mesh.Patch(Dyes.Ink, new(0, EyeY, 0.002f), 0.033f, 0.025f, corners: 8);
        if (Eyewear == Eyewear.Sunglasses) return;

        // Behind spectacles the eye is drawn larger, on top of the frame.
        float lens = Eyewear == Eyewear.Spectacles ? 0.004f : 0;
        // With spectacles the white moves to 0.004, in front of the frame at 0.002, and grows to
        // 0.026 by 0.02, which still leaves a rim of the 0.033 by 0.025 frame.
        mesh.Patch(Dyes.White, new(0, EyeY, lens), 0.022f + lens, 0.016f + lens, corners: 6);
        mesh.Patch(Iris, new(-0.003f, EyeY + 0.001f, lens + 0.002f), 0.0125f, 0.015f, corners: 6);
    }
}
