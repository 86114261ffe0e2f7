/*
 * Samples tyre slip in physics steps and redraws the whole graph in each frame. OnStart sizes the
 * buffers and finds the wheels, so vehicleBody must be set before then. Each frame copies the
 * plain background, draws the level lines and curves into m_Pixels, and Upload turns the rows over
 * into the texture. A timeTravel away from zero pauses recording, so the samples stay put while
 * the plotted window moves back through them.
 */
using System.Runtime.InteropServices;

namespace Tavrin.Game.Driving.CarKit;

/// <summary>Plots the forward and sideways slip of a car's tyres in the top left corner, with its speed below.</summary>
public sealed class GraphOverlay : Component
{
    const float EdgeOffset = 10, InfoFontSize = 16;

    /// <summary>Looking back less far than this counts as watching live.</summary>
    const float Live = 0.01f;

    public int thickness = 1;

    /// <summary>As shares of the window.</summary>
    public float width = 0.35f, height = 0.34f;

    /// <summary>The time across the graph, and the range of slip from its foot to its top.</summary>
    public float widthSeconds = 2, heightMeters = 3;

    public Colour bgColor = Colour.White, zeroColor = Colour.Black;
    public Colour forwardColor = new(1, 0, 0), sidewaysColor = new(0, 1, 0), guidesColor = new(0, 0, 1);
    public RigidBody? vehicleBody;

    /// <summary>The seconds to look back. Nothing is recorded meanwhile.</summary>
    public float timeTravel;

    /// <summary>The furthest that anyone will look back; older samples are dropped.</summary>
    public float longestTimeTravel = 10;

    public List<WheelConfig> wheelConfigs = [];

    /// <summary>Packed colours, from the bottom row up.</summary>
    public uint[] m_PixelsBg = [], m_Pixels = [];

    public Label? m_SpeedText;
    public Texture? m_Texture;
    /// <summary>
    /// Fixed at the start; a later change of window size does not resize the graph.
    /// </summary>
    public int m_WidthPixels, m_HeightPixels;

    protected override void OnStart()
    {
        (m_WidthPixels, m_HeightPixels) = ((int)(Display.Size.X * width), (int)(Display.Size.Y * height));
        int area = m_WidthPixels * m_HeightPixels;
        m_Texture = new Texture("Slip graph", m_WidthPixels, m_HeightPixels, new byte[area * sizeof(uint)]) { HasMipmaps = false };
        (m_Pixels, m_PixelsBg) = (new uint[area], new uint[area]);
        Array.Fill(m_PixelsBg, bgColor.Pack());
        // Wheels are looked up once. Without a body the list is empty and only the level lines are
        // drawn.
        wheelConfigs = vehicleBody?.Owner.GetAllInChildren<WheelCollider>().ConvertAll(wheel => new WheelConfig(wheel)) ?? [];
        AddCanvas();
    }

    protected override void OnPhysicsStep()
    {
        if (MathF.Abs(timeTravel) >= Live) return;
        // Enough to fill the graph even at the longest look back: with the defaults, 2 + 10
        // seconds, or about 600 samples at fifty steps a second.
        int kept = Steps(widthSeconds) + Steps(longestTimeTravel);
        foreach (var wheel in wheelConfigs)
        {
            // A wheel in the air adds nothing, so its curve closes up over a jump and no longer
            // lines up in time with the other wheels.
            if (!wheel.collider.IsGrounded) continue;
            Record(wheel.longData, wheel.collider.Hit.ForwardSlip, kept);
            Record(wheel.latData, wheel.collider.Hit.SidewaysSlip, kept);
        }
    }

    protected override void OnFrame()
    {
        // With no pixels the upper bound in DrawLine's clamp would be -1, and Math.Clamp throws
        // when the bounds cross.
        if (m_Pixels.Length == 0) return;
        m_PixelsBg.CopyTo(m_Pixels, 0);
        // Slip 0 lies on the middle row. With 300 rows for a range of 3, zero is 150 and unit is
        // 100, so the guides for slip -1 and 1 are at 50 and 250.
        float zero = m_HeightPixels / 2f, unit = m_HeightPixels / heightMeters;
        DrawLevel(zero, zeroColor);
        DrawLevel(zero - unit, guidesColor);
        DrawLevel(zero + unit, guidesColor);
        foreach (var wheel in wheelConfigs)
        {
            if (!wheel.visible) continue;
            Plot(wheel.longData, forwardColor);
            Plot(wheel.latData, sidewaysColor);
        }

        Upload(m_Texture!);
        if (vehicleBody.Exists()) m_SpeedText?.Show($"Speed: {vehicleBody.Speed:0.00} m/s");
    }

    static int Steps(float seconds) => (int)(seconds / Clock.Step);

    static void Record(List<float> samples, float slip, int kept)
    {
        samples.Add(slip);
        // Drops from the front, where the oldest samples are.
        if (samples.Count > kept) samples.RemoveRange(0, samples.Count - kept);
    }

    // Under this object, so that the graph goes when it does.
    void AddCanvas()
    {
        var canvas = new SceneObject("GraphCanvas");
        canvas.Add(new Canvas());
        var (size, edge) = (new Vector2(m_WidthPixels, m_HeightPixels) / Canvas.Scale, EdgeOffset / Canvas.Scale);

        var picture = canvas.AddChild("RawImage");
        picture.Add(Element.At(Anchor.TopLeft, edge, edge, size.X, size.Y));
        picture.Add(new Image { Texture = m_Texture });

        var info = canvas.AddChild("InfoText");
        info.Add(Element.At(Anchor.TopLeft, edge, edge + size.Y, size.X));
        m_SpeedText = info.Add(new Label { Size = InfoFontSize, Shadow = true });
        Owner.AddChild(canvas);
    }

    void Plot(List<float> samples, Colour colour)
    {
        // The end is exclusive. With 600 samples, a look back of 50 steps and a width of 100,
        // samples 450 to 549 are drawn. Fewer than two samples in the window draw nothing.
        int end = samples.Count - Math.Max(0, Steps(timeTravel)), start = Math.Max(0, end - Steps(widthSeconds));
        for (int i = start; i < end - 1; i++)
            DrawLine(PointOf(i - start, samples[i]), PointOf(i + 1 - start, samples[i + 1]), colour.Pack());
    }

    Vector2 PointOf(int step, float slip)
    {
        // With 300 rows for a range of 3, slip 1 gives (1.5 + 1) / 3 * 300 = 250. Slip beyond the
        // range is held at the bottom or top row, so it runs along the edge.
        float y = MathF.Max(0, (heightMeters / 2 + slip) / heightMeters * m_HeightPixels);
        return new Vector2(step * Clock.Step / widthSeconds * m_WidthPixels, y >= m_HeightPixels ? m_HeightPixels - 1 : y);
    }

    void DrawLevel(float y, Colour colour) => DrawLine(new Vector2(0, y), new Vector2(m_WidthPixels, y), colour.Pack());

    void DrawLine(Vector2 from, Vector2 to, uint colour)
    {
        var span = to - from;
        // Walks along the longer axis, one pixel at a time, so that steep lines have no gaps. From
        // (0, 10) to (4, 12) it walks x, and x = 2 gives row 11.
        var (along, across) = MathF.Abs(span.X) > MathF.Abs(span.Y) ? (0, 1) : (1, 0);
        int first = (int)from[along], last = (int)to[along];
        // The last pixel is left to the next segment. A segment that starts and ends on the same
        // pixel skips the loop, so a span of zero is never divided by.
        for (int i = first; i != last; i += Math.Sign(last - first))
        {
            int other = (int)MathF.Round(from[across] + (i - from[along]) * span[across] / span[along]);
            var (x, y) = along == 0 ? (i, other) : (other, i);
            m_Pixels[Math.Clamp(y * m_WidthPixels + x, 0, m_Pixels.Length - 1)] = colour;
        }
    }

    // A texture's rows run from the top.
    void Upload(Texture texture)
    {
        // A view of the texture's own bytes, not a copy, so the rows are written straight into it.
        var target = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
        for (int row = 0; row < m_HeightPixels; row++)
            m_Pixels.AsSpan(row * m_WidthPixels, m_WidthPixels).CopyTo(target[((m_HeightPixels - 1 - row) * m_WidthPixels)..]);
        texture.MarkChanged();
    }

    /// <summary>One wheel's slip, a sample for each physics step that it spent on the ground.</summary>
    public sealed class WheelConfig(WheelCollider wheel)
    {
        public readonly WheelCollider collider = wheel;
        /// <summary>
        /// Both get a sample in the same step, so equal indices belong to the same moment.
        /// </summary>
        public readonly List<float> longData = [], latData = [];
        public bool visible = true;
    }
}
