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
        Assert.All(vertices, vertex => Assert.Equal(new Vector4(200 * scale, 100 * scale, 16 * scale, vertex.Outline.W), vertex.Outline));

        var triangles = vertices.Chunk(3).ToArray();
        var borders = triangles.Where(triangle => triangle[0].Outline.W > 0).ToArray();
        var shadows = triangles.Where(triangle => triangle[0].Outline.W < 0).ToArray();
        Assert.All(borders, triangle => Assert.Equal(3 * scale, triangle[0].Outline.W));
        Assert.All(shadows, triangle => Assert.Equal(-8 * scale, triangle[0].Outline.W));

        var middle = new Vector2(200, 100) * scale;
        Assert.DoesNotContain(borders.Concat(shadows), triangle => Covers(triangle, middle));
        foreach (var onBorder in (ReadOnlySpan<Vector2>)[new(1, 100), new(200, 198), new(399, 50), new(6, 6), new(395, 195)])
            Assert.Contains(borders, triangle => Covers(triangle, onBorder * scale));
        foreach (var inShadow in (ReadOnlySpan<Vector2>)[new(-7, 100), new(200, 207), new(-3, -3)])
            Assert.Contains(shadows, triangle => Covers(triangle, inShadow * scale));
    }

    [Fact]
    public void ARoundPicturesRingAndShadowCoverTheirBandsAllRoundButNotTheSquareWithin()
    {
        Display.Size = new(1280, 960);
        Add(Screen, Element.At(Anchor.BottomLeft, 0, 0, 200, 200), new Image { CornerRadius = Image.Round, BorderWidth = 4, ShadowWidth = 10 });
        var triangles = Draw().Chunk(3).ToArray();
        var borders = triangles.Where(triangle => triangle[0].Outline.W > 0).ToArray();
        var shadows = triangles.Where(triangle => triangle[0].Outline.W < 0).ToArray();

        // Well inside the ring, across its corners too, no pixel is shaded only to come out clear.
        var centre = new Vector2(100, 100);
        foreach (var within in (ReadOnlySpan<Vector2>)[Vector2.Zero, new(60, 60), new(-60, 60), new(0, -64)])
            Assert.DoesNotContain(borders.Concat(shadows), triangle => Covers(triangle, centre + within));

        for (int degrees = 0; degrees < 360; degrees += 15)
        {
            var way = new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));
            Assert.Contains(borders, triangle => Covers(triangle, centre + way * 96.5f));
            Assert.Contains(shadows, triangle => Covers(triangle, centre + way * 99.8f));
            Assert.Contains(shadows, triangle => Covers(triangle, centre + way * 108));
        }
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
        Assert.All(Draw(), vertex => Assert.InRange(Vector2.Distance(vertex.FromCentre, vertex.Position - centre), 0, 0.01f));
    }

    static bool Covers(InterfaceVertex[] triangle, Vector2 point)
    {
        float Side(Vector2 a, Vector2 b) => Vector2.Cross(b - a, point - a);
        float ab = Side(triangle[0].Position, triangle[1].Position), bc = Side(triangle[1].Position, triangle[2].Position);
        float ca = Side(triangle[2].Position, triangle[0].Position);
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }
}
