/*
 * Draws the hips as one short tube and each leg as another that runs up into it, so no gap shows
 * when a thigh swings. The cut sets how loose the leg is, the cuff, and whether a pocket is added.
 */
namespace Tavrin.Content;

public enum TrousersCut { Plain, TurnedUp, Cargo, Baggy }

/// <summary>What covers the hips and the legs.</summary>
public sealed record TrousersLook(TrousersCut Cut, Colour Colour)
{
    internal void AddTo(FigureMesh mesh)
    {
        mesh.Tube(Colour, 8, 0, new(Bone.Hips, 0.79f, 0.11f, 0.075f), new(Bone.Hips, 0.97f, 0.16f, 0.108f));
        foreach (var side in Skeleton.Sides) AddLeg(mesh, side);
    }

    void AddLeg(FigureMesh mesh, BodySide side)
    {
        float x = side.Sign * Skeleton.HipX;
        // Added in full about the knee but by half at the cuff and upper thigh: baggy trousers go
        // from 0.068 to 0.096 below the knee, yet narrow to 0.056 at the ankle.
        float slack = Cut switch { TrousersCut.Baggy => 0.028f, TrousersCut.Cargo => 0.008f, _ => 0 };
        Slice ankle = new(side.Shin, 0.1f, 0.056f, 0.056f);
        Slice aboveCuff = new(side.Shin, 0.16f, 0.058f + slack / 2, 0.058f + slack / 2) { Colour = Colour };
        Slice[] cuff = Cut == TrousersCut.Plain ? [ankle] : [ankle, aboveCuff];
        // A plain leg has no ring above the cuff to restore the main colour, so it must start in
        // it.
        var lowest = Cut switch
        {
            TrousersCut.Plain => Colour,
            TrousersCut.TurnedUp => Colour.Lerp(Colour, Dyes.White, 0.45f),
            _ => Colour.Shaded(0.75f),
        };
        mesh.Tube(lowest, 6, x,
        [
            .. cuff,
            new(side.Shin, 0.44f, 0.068f + slack, 0.076f + slack),
            new(side.Thigh, 0.53f, 0.072f + slack, 0.082f + slack),
            new(side.Thigh, 0.8f, 0.086f + slack / 2, 0.108f + slack / 2),
            new(Bone.Hips, 0.93f, 0.07f, 0.095f),
        ]);

        if (Cut != TrousersCut.Cargo) return;
        using (mesh.On(side.Thigh))
            mesh.Solid.Paint(Colour.Shaded(0.8f)).Box(new(x + side.Sign * 0.078f, 0.66f, 0), new(0.035f, 0.13f, 0.11f));
    }
}
