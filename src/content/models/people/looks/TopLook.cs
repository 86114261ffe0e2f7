/*
 * Builds the clothing of the body and arms from rings, with the cut deciding which are used and in
 * what colours. AddTo draws the body, then both arms, then whatever the cut adds: a collar, a
 * strip down the front, pouches, and an emblem if one is set. Hem, Waist, Chest and Shoulders are
 * worked out from the cut and the paunch at each reading, and AddBody and AddFront share them, so
 * the strip follows the belly. As in the other looks, a ring's colour holds upwards until the next
 * one that sets it.
 */
namespace Tavrin.Content;

public enum TopCut { TShirt, Shirt, Jacket, Waistcoat, Armour, Manteau, Chador }

/// <summary>
/// What covers the body and the arms. <paramref name="Second"/> is the stripe, the shirt underneath or the trim, by the cut.
/// </summary>
public sealed record TopLook(TopCut Cut, Colour Colour, Colour Second)
{
    /// <summary>
    /// FrontOfDepth depends on the eight sides: the middle of an octagon's side lies at cos 22.5° =
    /// 0.924 of the distance to its corners. Change the two together.
    /// </summary>
    const int BodySides = 8, ArmSides = 6;

    // A slice's flat front lies a little inside its depth.
    const float FrontOfDepth = 0.924f, Proud = 0.004f;

    /// <summary>Metres added round the belly.</summary>
    public float Paunch { get; init; }

    /// <summary>The colour of an eight-pointed star on the back, which is the side of the hero that the player sees most.</summary>
    public Colour? Emblem { get; init; }

    bool IsLong => Cut is TopCut.Manteau or TopCut.Chador;

    float Slim => IsLong ? 0.9f : 1;

    Slice Hem => new(Bone.Hips, 0.93f, IsLong ? 0.2f : 0.182f, (IsLong ? 0.142f : 0.13f) + Paunch / 2);

    /// <summary>
    /// The paunch also pushes the ring forwards by half its size, so the belly grows mainly in
    /// front: 0.035 brings the front out by 0.0525 and the back by only 0.0175.
    /// </summary>
    Slice Waist => new(Bone.Spine, 1.09f, 0.162f * Slim + Paunch, 0.118f + Paunch, Paunch / 2);

    Slice Chest => new(Bone.Chest, 1.3f, 0.195f * Slim, 0.134f, 0.004f);

    Slice Shoulders => new(Bone.Chest, 1.435f, 0.205f * Slim, 0.1f);

    /// <summary>
    /// Narrower than the skin of the neck, about 0.054 at this height, so the cloth ends inside it
    /// and leaves no open edge.
    /// </summary>
    static Slice Neck => new(Bone.Chest, 1.49f, 0.048f, 0.048f) { Rise = -0.012f };

    /// <summary>
    /// The skin is needed only for the bare forearms of a T-shirt.
    /// </summary>
    internal void AddTo(FigureMesh mesh, Colour skin)
    {
        AddBody(mesh);
        foreach (var side in Skeleton.Sides) AddArm(mesh, side, skin);
        if (Cut is TopCut.Shirt or TopCut.Jacket) AddCollar(mesh);
        if (Cut is TopCut.Jacket or TopCut.Waistcoat) AddFront(mesh, Second, 0.032f, 0.052f);
        if (Cut is TopCut.Shirt or TopCut.Manteau) AddFront(mesh, Second, 0.008f, 0.008f);
        if (Cut == TopCut.Armour) AddPouches(mesh);
        if (Emblem is { } star) AddEmblem(mesh, star);
    }

    void AddBody(FigureMesh mesh)
    {
        Slice stripe = new(Bone.Chest, 1.23f, 0.186f, 0.13f + Paunch / 2, 0.003f) { Colour = Second };
        // One ring goes round both legs and is tied to a bone of each, so that the skirt follows
        // either leg.
        Slice knees = new(Bone.LeftThigh, 0.56f, 0.24f, 0.165f) { RightBone = Bone.RightThigh };
        Slice ankles = new(Bone.LeftShin, 0.14f, 0.24f, 0.18f) { RightBone = Bone.RightShin };
        // Rings run from the bottom up. The T-shirt's chest has to set the main colour again, or
        // the stripe would run on to the neck. The chador leaves out the waist, so it falls
        // straight from chest to hips.
        Slice[] slices = Cut switch
        {
            TopCut.TShirt => [Hem, Waist, stripe, Chest with { Colour = Colour }, Shoulders, Neck],
            TopCut.Jacket => [Hem, Hem with { Y = 0.965f, Colour = Colour }, Waist, Chest, Shoulders, Neck],
            TopCut.Manteau => [knees, knees with { Y = 0.6f, Colour = Colour }, Hem, Waist, Chest, Shoulders, Neck],
            TopCut.Chador => [ankles, knees, Hem, Chest, Shoulders, Neck],
            _ => [Hem, Waist, Chest, Shoulders, Neck],
        };
        // This colours whatever lies below the first ring with a colour of its own: 35 mm of
        // darker hem on a jacket, 40 mm of border on a manteau.
        var lowest = Cut switch { TopCut.Jacket => Colour.Shaded(0.7f), TopCut.Manteau => Second, _ => Colour };
        mesh.Tube(lowest, BodySides, 0, slices);
    }

    void AddArm(FigureMesh mesh, BodySide side, Colour skin)
    {
        var sleeve = Cut is TopCut.Waistcoat or TopCut.Armour ? Second : Colour;
        float x = side.Sign * Skeleton.ShoulderX;
        float full = Cut == TopCut.TShirt ? 0.86f : Slim;
        Slice wrist = Round(side.Forearm, 0.895f, 0.042f * full), belowElbow = Round(side.Forearm, 1.095f, 0.055f * full);
        Slice aboveElbow = Round(side.Arm, 1.16f, 0.057f * full), shoulder = Round(side.Arm, 1.395f, 0.069f * Slim);
        // The last two rings belong to the chest and move in towards the spine, so the sleeve
        // stretches when the arm swings and closes inside the body.
        var top = Round(Bone.Chest, 1.447f, 0.04f) with { X = -side.Sign * (IsLong ? 0.05f : 0.032f), Depth = 0.055f };
        var end = Round(Bone.Chest, 1.456f, 0) with { X = -side.Sign * 0.08f };
        if (Cut == TopCut.TShirt)
        {
            mesh.Tube(skin, ArmSides, x, wrist, belowElbow, aboveElbow, Round(side.Arm, 1.26f, 0.054f));
            // The sleeve starts 15 mm below the top of the bare arm and is wider, 0.066 against
            // 0.054, which hides the arm's open end.
            mesh.Tube(sleeve, ArmSides, x, Round(side.Arm, 1.245f, 0.066f), shoulder, top, end);
        }
        else
        {
            var cuff = Round(side.Forearm, 0.935f, 0.046f * full) with { Colour = sleeve };
            mesh.Tube(IsLong ? Second : sleeve.Shaded(0.75f), ArmSides, x, wrist, cuff, belowElbow, aboveElbow, shoulder, top, end);
        }

        static Slice Round(Bone bone, float y, float radius) => new(bone, y, radius, radius);
    }

    /// <summary>
    /// The last ring drops back from 1.505 to 1.48 and has no radius, which closes the collar just
    /// below its rim.
    /// </summary>
    void AddCollar(FigureMesh mesh) => mesh.Tube(Colour.Shaded(0.82f), BodySides, 0,
        new(Bone.Chest, 1.455f, 0.105f, 0.095f, -0.004f) { Rise = -0.012f },
        new(Bone.Chest, 1.505f, 0.074f, 0.072f, -0.008f) { Rise = -0.022f },
        new(Bone.Chest, 1.48f, 0, 0));

    /// <summary>A strip down the front: a row of buttons, or the shirt that an open jacket shows.</summary>
    void AddFront(FigureMesh mesh, Colour colour, float halfWidthBelow, float halfWidthAbove)
    {
        mesh.Solid.Paint(colour);
        int previous = -1;
        foreach (var slice in (Slice[])[Hem, Waist, Chest, Shoulders])
        {
            // At the chest a jacket gives (1.3 - 1.09) / 0.345 = 0.61 of the way, so a half width
            // of about 0.044. Buttons have equal ends and keep 0.008.
            float half = Maths.Lerp(halfWidthBelow, halfWidthAbove, Maths.InverseLerp(Waist.Y, Shoulders.Y, slice.Y));
            // Vertices added by hand are placed from their bone's rest position, so it is taken
            // off here, and Joint must name the same bone before they are added.
            var middle = new Vector3(0, slice.Y, slice.Z + slice.Depth * FrontOfDepth + Proud) - Skeleton.Rest(slice.Bone);
            mesh.Solid.Joint = (int)slice.Bone;
            int left = mesh.Solid.AddVertex(middle - Vector3.UnitX * half, Vector3.UnitZ);
            mesh.Solid.AddVertex(middle + Vector3.UnitX * half, Vector3.UnitZ);
            if (previous >= 0)
            {
                // Each ring adds its left vertex and then its right, so the right one is always
                // the left index plus one. The first ring has nothing below it to join.
                mesh.Solid.AddTriangle(previous, previous + 1, left + 1);
                mesh.Solid.AddTriangle(previous, left + 1, left);
            }

            previous = left;
        }
    }

    void AddEmblem(FigureMesh mesh, Colour star)
    {
        const float Half = 0.045f;
        using (mesh.On(Bone.Chest))
        using (mesh.Solid.At(new(0, 1.27f, -0.127f), yaw: 180))
        {
            // Two squares, one turned by 45 degrees, make the eight points. The middle is raised
            // by 4 mm so that it doesn't flicker against them.
            mesh.Patch(star, Vector3.Zero, Half, Half);
            using (mesh.Solid.At(Vector3.Zero, Rotations.FromAngles(0, 0, 45))) mesh.Patch(star, Vector3.Zero, Half, Half);
            mesh.Patch(Second, Vector3.UnitZ * Proud, Half / 2, Half / 2, corners: 8);
        }
    }

    void AddPouches(FigureMesh mesh)
    {
        using (mesh.On(Bone.Chest))
        {
            // One box serves as both plates: at 0.29 deep it reaches 0.145 to front and back, past
            // the chest's 0.134, while its sides stay hidden in the body.
            mesh.Solid.Paint(Colour.Shaded(1.25f)).Box(new(0, 1.31f, 0), new(0.25f, 0.17f, 0.29f));
            mesh.Solid.Paint(Dyes.Khaki).BothSides(() => mesh.Solid.Box(new(0.06f, 1.16f, 0.128f), new(0.085f, 0.1f, 0.05f)));
        }
    }
}
