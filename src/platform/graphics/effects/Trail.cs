namespace Tavrin.Platform;

/// <summary>A fading ribbon along the way its object has come: a skid mark, the streak of a bullet.</summary>
/// <param name="strip">A unit square in the xy plane that faces -z; its y is laid along the way.</param>
public sealed class Trail(Mesh strip, Material material) : Effect
{
    const int MostPieces = 160;

    /// <summary>An object that seems to have moved faster than this was put somewhere else, and the ribbon breaks.</summary>
    const float FastestMove = 400;

    Piece[] pieces = [];
    Vector3? tip;
    Vector3 lastPosition;
    int next;

    public bool Emitting { get; set; } = true;

    public float Width { get; set; } = 0.2f;

    /// <summary>Seconds until a piece has faded away.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>The length of a straight piece, in metres.</summary>
    public float Spacing { get; set; } = 0.5f;

    /// <summary>Faces the sky, as a mark on the ground does, instead of the camera.</summary>
    public bool LiesFlat { get; set; }

    protected override void OnLateFrame()
    {
        if (Clock.Delta <= 0) return;
        var position = Transform.Position;
        if (Vector3.Distance(position, lastPosition) > FastestMove * Clock.Delta) tip = null;
        if (tip is { } from && (!Emitting || Vector3.Distance(from, position) >= Spacing)) Lay(from, position);
        tip = Emitting ? tip ?? position : null;
        lastPosition = position;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        tip = null;
        Array.Clear(pieces);
    }

    internal override void Draw(Vector3 eye)
    {
        if (pieces.Length == 0) return;
        Span<Matrix4x4> placements = stackalloc Matrix4x4[MostPieces + 1];
        Span<Colour> colours = stackalloc Colour[MostPieces + 1];
        int count = 0;
        for (int i = 0; i <= MostPieces; i++)
        {
            // After the laid pieces comes the one that is still growing.
            var piece = i < MostPieces ? pieces[i] : new Piece(tip ?? lastPosition, lastPosition, Clock.Time + Lifetime);
            float left = (piece.Gone - Clock.Time) / Lifetime;
            if (left <= 0 || piece.From == piece.To || Vector3.Distance(piece.To, eye) > FarthestSeen) continue;
            var centre = (piece.From + piece.To) / 2;
            placements[count] = Strip(centre, piece.To - piece.From, Width, LiesFlat ? -Vector3.UnitY : centre - eye);
            colours[count++] = Tint.WithAlpha(Tint.A * Maths.Ease(left));
        }

        Drawing.Copies(strip, material, placements[..count], colours, Owner.Layer, castShadows: false, receiveShadows: false);
    }

    void Lay(Vector3 from, Vector3 to)
    {
        if (pieces.Length == 0) pieces = new Piece[MostPieces];
        pieces[next] = new Piece(from, to, Clock.Time + Lifetime);
        next = (next + 1) % MostPieces;
        tip = to;
    }

    readonly record struct Piece(Vector3 From, Vector3 To, float Gone);
}
