/*
 * Checks the triangles that a panel's border and shadow are drawn with, and the numbers their
 * vertices carry for the shader. Outline holds half the width, half the height, the corner radius
 * and a band: positive for a border's width, negative for a shadow's. Draw supplies the vertices,
 * Covers tells whether a triangle holds a point, and Coverage works out how strongly the shader
 * shades it. Together they show that the bands reach every pixel they visibly shade while the
 * middle stays bare.
 */
namespace Tavrin.Tests;

public sealed class ShapeTests : InterfaceTest
{
    static Image Panel(float fill = 1) => new()
    {
        CornerRadius = 16,
        BorderWidth = 3,
        ShadowWidth = 8,
        FillAmount = fill,
        FillFrom = FillFrom.Clockwise,
    };

    [Theory]
    [InlineData(1280, 960, 1)]
    [InlineData(2560, 1920, 2)]
    public void ARoundedPanelIsAFewQuadsMeasuredInPixelsWhoseFramesLeaveItsMiddleBare(float width, float height, float scale)
    {
        Display.Size = new(width, height);
        Add(Screen, Element.At(Anchor.BottomLeft, 0, 0, 400, 200), Panel());
        var vertices = Draw();

        // However round its corners, a panel with a shadow and a border costs the same few triangles.
        Assert.InRange(vertices.Length / 3, 1, 18);
        // Lengths are in pixels, so all of them double with the scale; 200 and 100 are half of the
        // panel's 400 by 200.
        Assert.All(vertices, vertex => Assert.Equal(new Vector4(200 * scale, 100 * scale, 16 * scale, vertex.Outline.W), vertex.Outline));

        var triangles = vertices.Chunk(3).ToArray();
        var borders = triangles.Where(triangle => triangle[0].Outline.W > 0).ToArray();
        var shadows = triangles.Where(triangle => triangle[0].Outline.W < 0).ToArray();
        Assert.All(borders, triangle => Assert.Equal(3 * scale, triangle[0].Outline.W));
        Assert.All(shadows, triangle => Assert.Equal(-8 * scale, triangle[0].Outline.W));

        var middle = new Vector2(200, 100) * scale;
        Assert.DoesNotContain(borders.Concat(shadows), triangle => Covers(triangle, middle));
        // (6, 6) lies in the rounded corner: it is 14.1 from the arc's centre at (16, 16), so 1.9
        // inside the edge and within the border of 3.
        foreach (var onBorder in (ReadOnlySpan<Vector2>)[new(1, 100), new(200, 198), new(399, 50), new(6, 6), new(395, 195)])
            Assert.Contains(borders, triangle => Covers(triangle, onBorder * scale));
        foreach (var inShadow in (ReadOnlySpan<Vector2>)[new(-7, 100), new(200, 207), new(-3, -3)])
            Assert.Contains(shadows, triangle => Covers(triangle, inShadow * scale));
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0.5f, 1)]
    [InlineData(3, 0.25f, 1.5f)]
    [InlineData(16, 0, 2)]
    [InlineData(Image.Round, 0.5f, 1)]
    [InlineData(Image.Round, 0.3f, 1.5f)]
    public void ABorderAndAShadowCoverEveryPixelTheyShadeWhateverTheirCornersThoughTheyLeaveTheMiddleBare(float radius, float offset, float scale)
    {
        Display.Size = new Vector2(1280, 960) * scale;
        var panel = new Image { CornerRadius = radius, BorderWidth = 3, ShadowWidth = 8 };
        // The fractional offsets put the edges between pixel boundaries, where rounding could
        // leave a row of pixels out.
        Add(Screen, Element.At(Anchor.BottomLeft, 30 + offset, 20 + offset, 100, 100), panel);
        var triangles = Draw().Chunk(3).ToArray();

        foreach (var band in (ReadOnlySpan<int>)[1, -1])
        {
            // The sign picks out one band; triangles with a band of zero belong to neither.
            var drawn = triangles.Where(triangle => MathF.Sign(triangle[0].Outline.W) == band).ToArray();
            // The shape is read back from a vertex, so the test uses the radius that was really
            // drawn, for Image.Round too.
            var (shape, first) = (drawn[0][0].Outline, drawn[0][0]);
            var centre = first.Position - first.FromCentre;
            Assert.DoesNotContain(drawn, triangle => Covers(triangle, centre));

            // Every pixel that the shader would visibly shade lies within the drawn triangles, with room on all sides: a pixel that falls just
            // on the edge of the bare middle may be left out by the rasterizer.
            for (float x = MathF.Floor(centre.X - 70 * scale) + 0.5f; x < centre.X + 70 * scale; x++)
                for (float y = MathF.Floor(centre.Y - 70 * scale) + 0.5f; y < centre.Y + 70 * scale; y++)
                {
                    // The middle of a pixel. The scan reaches 70 from the centre, beyond the 50 of
                    // half the panel plus 8 of shadow.
                    var point = new Vector2(x, y);
                    // Less than half a step of an eight-bit colour channel, too faint to show.
                    if (Coverage(shape, point - centre) < 1 / 512f) continue;
                    foreach (var nudge in (ReadOnlySpan<Vector2>)[new(0.01f, 0), new(-0.01f, 0), new(0, 0.01f), new(0, -0.01f)])
                        Assert.True(drawn.Any(triangle => Covers(triangle, point + nudge)), $"{point} of the band {band} is not drawn");
                }
        }
    }

    /// <summary>How much of a pixel this far from the shape's centre the interface's shader shades.</summary>
    static float Coverage(Vector4 shape, Vector2 fromCentre)
    {
        // Measured from the centre of the corner's arc, folded into one quadrant as all four
        // corners are alike.
        var beyond = Vector2.Abs(fromCentre) - new Vector2(shape.X, shape.Y) + new Vector2(shape.Z);
        // The signed distance to the edge, negative inside. With halves of 50 and a radius of 16,
        // the point (49, 0) gives 15 + 0 - 16 = -1.
        float outside = Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - shape.Z;
        // Two ramps one pixel wide, the outer centred on the edge and the inner one border's width
        // further in.
        if (shape.W > 0) return Maths.Clamp01(0.5f - outside) * Maths.Clamp01(outside + shape.W + 0.5f);
        // Runs from 0 at half a pixel inside the edge to 1 at the shadow's full width. Halfway,
        // the square below leaves a quarter.
        float fading = Maths.Clamp01((outside + 0.5f) / (0.5f - shape.W));
        return outside < -0.5f ? 0 : (1 - fading) * (1 - fading);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.3f)]
    [InlineData(0.8f)]
    public void EveryCornerKnowsWhereItStandsFromThePanelsCentreEvenWhereAFillCutsItsTriangles(float fill)
    {
        Display.Size = new(1280, 960);
        Add(Screen, Element.At(Anchor.BottomLeft, 40, 20, 400, 200), Panel(fill));

        var centre = new Vector2(240, 120);
        // The fill cuts triangles and so makes new corners, whose FromCentre must be carried along
        // with their position.
        Assert.All(Draw(), vertex => Assert.InRange(Vector2.Distance(vertex.FromCentre, vertex.Position - centre), 0, 0.01f));
    }

    static bool Covers(InterfaceVertex[] triangle, Vector2 point)
    {
        // The sign tells on which side of the line from a to b the point lies. Taking all three
        // positive or all three negative accepts either winding, and points on an edge count as
        // covered.
        float Side(Vector2 a, Vector2 b) => Vector2.Cross(b - a, point - a);
        float ab = Side(triangle[0].Position, triangle[1].Position), bc = Side(triangle[1].Position, triangle[2].Position);
        float ca = Side(triangle[2].Position, triangle[0].Position);
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }
}
