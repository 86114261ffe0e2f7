/*
 * Follows Persian and mixed text from its direction levels to the glyphs on screen. Bidi.Resolve
 * is tested on bare strings, while the other tests put labels on Screen and read back widths,
 * vertices, audit faults or allocated bytes. Box widths mostly come from Measure, so those tests
 * rest on proportions of the font and not on fixed sizes.
 */
namespace Tavrin.Tests;

public sealed class TextTests : InterfaceTest
{
    // The expected levels are those of the fribidi command.
    [Theory]
    [InlineData("الماس: 120", "1111111222")]
    [InlineData("مرحله 3/5", "111111222")]
    [InlineData("زمان 01:05", "1111122222")]
    [InlineData("170 (+70)", "000000000")]
    [InlineData("سرعت 170 (+70)", "11111222111221")]
    [InlineData("کلید E را بزن", "1111121111111")]
    [InlineData("Level (دو) 3", "000000011002")]
    [InlineData("۴۰% تخفیف", "222111111")]
    [InlineData("پول 2,000!", "1111222221")]
    public void NumbersLatinAndBracketsRunTheRightWay(string text, string expected)
    {
        // One level for each UTF-16 char: even reads left to right, odd right to left. "الماس:
        // 120" gives seven 1s for the word, colon and space, then 222 for its digits.
        var levels = new byte[text.Length];
        Bidi.Resolve(text, levels);
        Assert.Equal(expected, string.Concat(levels));
    }

    [Fact]
    public void LettersJoin()
    {
        // A zero-width non-joiner keeps the same letters in their wide, lone forms.
        Assert.True(Measure("سسسس").X < 0.9f * Measure("س\u200Cس\u200Cس\u200Cس").X);
    }

    [Fact]
    public void ANumberWrappedToTheSecondLineStillReadsLeftToRight()
    {
        // The Persian one is a tall stroke and the zero a dot, so their heights tell them apart.
        float width = Measure("الماس:").X + 2;
        // The 2 spare units hold the word but not the number, which has to wrap.
        Add(Screen, Element.Sized(width), new Label { Text = "الماس: ۱۰", Size = 40, Wraps = true });

        // A glyph is six vertices in a row and Y grows upwards, so a glyph whose top is under the
        // window's middle is on the second line. Sorted by left edge, the one must come before the
        // zero.
        var secondLine = Draw().Select(vertex => vertex.Position).Chunk(6)
            .Where(glyph => glyph.Max(corner => corner.Y) < Display.Size.Y / 2)
            .OrderBy(glyph => glyph.Min(corner => corner.X))
            .Select(glyph => glyph.Max(corner => corner.Y) - glyph.Min(corner => corner.Y)).ToList();
        Assert.Equal(2, secondLine.Count);
        Assert.True(secondLine[0] > 1.5f * secondLine[1]);
    }

    [Fact]
    public void ALabelShrinksToFitButOnlySoFar()
    {
        var (label, box) = (new Label { Text = "تنظیمات", Size = 40 }, Element.Sized(Measure("تنظیمات").X * 0.8f, 60));
        Add(Screen, box, label);
        Assert.False(label.Overflows);
        Assert.All(Draw(), vertex => Assert.True(Interface.ScreenRect(box.Owner).Grown(4).Contains(vertex.Position)));

        // The box falls from 80% to 40% of the text's natural width, past what shrinking may make
        // up for.
        box.Size.X /= 2;
        Assert.True(label.Overflows);
    }

    [Fact]
    public void TheAuditFindsATextThatIsDrawnTooSmallToRead()
    {
        Add(Screen, Element.Sized(Measure("تنظیمات").X * 0.6f, 40), new Label { Text = "تنظیمات", Size = 40, SmallestFit = 0.3f });
        Display.Size = new(1280, 720);
        Assert.Empty(InterfaceAudit.Faults());

        // The window keeps its shape, so the layout is the same at a quarter of the scale, and the
        // fault must come from the size in pixels.
        Display.Size /= 4;
        Assert.Contains(InterfaceAudit.Faults(), fault => fault.Contains("too small to read", StringComparison.Ordinal));
    }

    [Fact]
    public void ARunningCounterAllocatesNothingOnceItsDigitsAreKnown()
    {
        var (label, list) = (new Label(), new InterfaceDrawList());
        Add(Screen, Element.Sized(300, 40), label);

        // A digit is rasterised again for each fraction of a pixel it lands on, so let every digit visit every place.
        Count(10_000, 100_000, step: 97);

        // The warm-up also showed five-digit numbers and filled this same list, so neither longer
        // text nor a growing buffer can disturb the count.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Count(11_000, 11_100, step: 1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("پول: 11099", label.Text);

        void Count(int from, int to, int step)
        {
            for (int i = from; i < to; i += step)
            {
                label.Show($"پول: {i}");
                Interface.Draw(list);
            }
        }
    }

    Vector2 Measure(string text)
    {
        // Hidden, so that its glyphs stay out of a later Draw. The size must match that of the
        // labels under test.
        var line = Add(Screen, Element.Sized(), new Label { Text = text, Size = 40 }).Hidden();
        return Interface.ScreenRect(line).Size;
    }
}
