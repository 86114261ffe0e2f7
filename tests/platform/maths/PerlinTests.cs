/*
 * Samples noise 10,000 times at steps of 0.01 and checks that it averages about 0.5, really
 * varies, and never jumps between neighbours by over 0.02.
 */
namespace Tavrin.Tests;

public sealed class PerlinTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(-7.3f)]
    [InlineData(512.6f)]
    public void NoiseSwingsSmoothlyAboutOneHalf(float x)
    {
        float[] line = [.. Enumerable.Range(-5000, 10_000).Select(i => Perlin.Noise(x, i * 0.01f))];
        Assert.Equal(0.5f, line.Average(), 0.04f);
        Assert.InRange(line.Max() - line.Min(), 0.55f, 1);
        Assert.InRange(line.Zip(line.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.02f);
    }
}
