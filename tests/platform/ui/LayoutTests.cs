/*
 * Checks where elements land on screen, in pixels with the origin at the bottom left and Y growing
 * upwards. The tests build small trees under Screen and compare rectangles from
 * Interface.ScreenRect, hits from Interface.ObjectAt or the triangles from Draw. Fixed numbers
 * hold where one layout unit is one pixel, as in a window of 1280 by 720.
 */
namespace Tavrin.Tests;

public sealed class LayoutTests : InterfaceTest
{
    [Theory]
    [InlineData(960, 540, 0.75f)]
    [InlineData(3840, 2160, 3)]
    [InlineData(1280, 960, 1)]
    [InlineData(2520, 1080, 1.5f)]
    public void ACornerElementKeepsItsMarginAtAnyWindowShape(float width, float height, float scale)
    {
        // Each expected scale is the smaller of width / 1280 and height / 720: for 2520 by 1080
        // that is 1.5, not 1.97.
        Display.Size = new(width, height);
        var corner = Add(Screen, Element.At(Anchor.TopRight, 20, 10, 100, 40));

        // 120 is the margin of 20 plus the width of 100, and 50 is 10 plus 40.
        var expected = new Rect(Display.Size - new Vector2(120, 50) * scale, Display.Size - new Vector2(20, 10) * scale);
        Assert.Equal(expected, Interface.ScreenRect(corner));
    }

    [Fact]
    public void ARowRunsFromTheRightAndClosesUpOverHiddenMembers()
    {
        var row = Add(Screen, Element.At(Anchor.BottomLeft, 0, 0, 400, 50), new RowLayout { Spacing = 10 });
        var first = Add(row, Element.Sized(100));
        var rest = Add(row, new Element { Grow = 1 });
        Assert.Equal(new Rect(new(300, 0), new(400, 50)), Interface.ScreenRect(first));
        Assert.Equal(new Rect(new(0, 0), new(290, 50)), Interface.ScreenRect(rest));

        // The gap of 10 goes along with the hidden member, so the other gets 400 and not 390.
        first.Deactivate();
        Assert.Equal(400, Interface.ScreenRect(rest).Size.X);
    }

    [Fact]
    public void AColumnGrowsToHoldAGridThatWrapsFromTheTopRight()
    {
        var column = Add(Screen, Element.At(Anchor.BottomLeft, width: 220), new ColumnLayout { Padding = new(10) });
        var grid = Add(column, Element.Sized(), new GridLayout { Cell = new(90, 30) });
        // ToList adds the cells now, and once. Left lazy, the column would be measured without
        // them and comparing them would add them.
        var cells = Enumerable.Range(0, 3).Select(_ => Add(grid, new Element())).ToList();

        // Padding leaves 200 across, room for two cells of 90, so the third wraps. Two rows of 30
        // and 10 at either end make 80.
        Assert.Equal(80, Interface.ScreenRect(column).Size.Y);
        Assert.Equal([new(110, 40), new(10, 40), new(110, 10)], cells.Select(cell => Interface.ScreenRect(cell).Min));
    }

    [Fact]
    public void ARolledNeedleIsHitWhereItPoints()
    {
        var element = Element.At(Anchor.BottomLeft, 500, 300, 100, 10);
        (element.Pivot, element.BlocksPointer) = (Anchor.Left, true);
        // Rolled about its left end, the needle points up from (500, 300) to about (500, 400). The
        // second point below is near its unrolled tip.
        Add(Screen, element).Transform.LocalAngles = new(0, 0, 90);

        Assert.NotNull(Interface.ObjectAt(new(500, 395)));
        Assert.Null(Interface.ObjectAt(new(590, 305)));
    }

    [Fact]
    public void AMarkerFollowsItsPointAndBehindTheCameraHidesOrKeepsToTheEdge()
    {
        Spawn(new Camera());
        var follower = new FollowsWorldPoint { Offset = new(0, 0, 10) };
        Add(Screen, Element.Sized(20, 20), new Image(), follower);
        Assert.Equal(Display.Size / 2, CentreOf(follower));

        follower.Offset = new(3, 0, -10);
        Assert.Empty(Draw());

        // With a margin, a point behind the camera is pinned to the bottom edge, on the side where
        // it lies, instead of being hidden.
        follower.EdgeMargin = 30;
        Assert.True(CentreOf(follower) is { X: > 640, Y: > 30 and < 60 });
        Assert.True(follower.Bearing is { X: > 0, Y: < 0 });

        follower.BottomMargin = 100;
        Assert.True(CentreOf(follower) is { X: > 640, Y: > 100 and < 130 });

        follower.Offset = new(1, 0, 10);
        Assert.Null(follower.Bearing);
    }

    [Theory]
    [InlineData(FillFrom.Right, 0.25f, 87.5f, 50)]
    [InlineData(FillFrom.Bottom, 0.5f, 50, 25)]
    [InlineData(FillFrom.Clockwise, 0.25f, 75, 75)]
    [InlineData(FillFrom.Clockwise, 0.75f, 58.33f, 41.67f)]
    public void APartlyFilledImageCoversThatShareOnThatSide(FillFrom from, float amount, float centreX, float centreY)
    {
        Add(Screen, Element.At(Anchor.BottomLeft, 0, 0, 100, 100), new Image { FillFrom = from, FillAmount = amount });

        // The centre of the whole is the mean of the triangles' centres weighted by area. Three
        // quarters clockwise lack the top left quarter, so x is (50 - 0.25 * 25) / 0.75 = 58.33.
        var (area, moment) = (0f, Vector2.Zero);
        foreach (var triangle in Draw().Select(vertex => vertex.Position).Chunk(3))
        {
            float size = MathF.Abs(Vector2.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0])) / 2;
            (area, moment) = (area + size, moment + (triangle[0] + triangle[1] + triangle[2]) / 3 * size);
        }

        Assert.Equal(amount * 100 * 100, area, 1f);
        Assert.InRange(Vector2.Distance(moment / area, new(centreX, centreY)), 0, 0.1f);
    }
}
