/*
 * Checks when a texture runs its painter and when it may drop its pixels: painting waits for the
 * first read, and pixels that no painter could restore are kept.
 */
using SkiaSharp;

namespace Tavrin.Tests;

public sealed class TextureTests
{
    const int LargeSide = 1024;

    [Fact]
    public void ALargePictureIsPaintedOnlyWhenWantedAndAgainOnceForgotten()
    {
        int paintings = 0;
        var texture = Texture.Paint("Large", LargeSide, LargeSide, canvas =>
        {
            paintings++;
            canvas.Clear(SKColors.Red);
        });
        Assert.Equal(0, paintings);

        Assert.Same(texture.Pixels, texture.Pixels);
        texture.ForgetPixels();

        // Reading after forgetting paints again, hence two paintings. The last four bytes are one
        // opaque red pixel in RGBA order.
        Assert.Equal([255, 0, 0, 255], texture.Pixels[^4..]);
        Assert.Equal(2, paintings);
    }

    [Fact]
    public void PixelsThatCannotBePaintedAgainAreNeverForgotten()
    {
        var given = new Texture("Given", LargeSide, LargeSide, new byte[4 * LargeSide * LargeSide]);
        var edited = Texture.Paint("Edited", LargeSide, LargeSide, _ => { });
        given.Pixels[0] = edited.Pixels[0] = 7;
        // From here the painter no longer yields the current pixels.
        edited.MarkChanged();

        given.ForgetPixels();
        edited.ForgetPixels();

        Assert.Equal((7, 7), (given.Pixels[0], edited.Pixels[0]));
    }
}
