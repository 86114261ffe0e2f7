/*
 * Runs the visual effects and judges them by what is handed to Drawing for the frame, not by their
 * inner state. The constructor places a camera first, and each test then runs frames and counts
 * the copies or particles drawn.
 */
namespace Tavrin.Tests;

public sealed class EffectsTests : EngineTest
{
    public EffectsTests() => Spawn(new Camera()).Transform.Position = new Vector3(0, 2, -30);

    static MeshCopy[] Drawn => Drawing.AllCopies.ToArray();

    /// <summary>The particles that each emitter draws, in the order in which they were switched on.</summary>
    static int[] Seen => [.. Drawing.Batches.Select(batch => batch.Count)];

    [Fact]
    public void EffectsThatHappenOnceAreSeenThenRemoveThemselvesAndLeaveChanceAlone()
    {
        Template[] templates =
        [
            Effects.Sparks, Effects.Explosion, Effects.BulletImpact, Effects.CoinSparkle, Effects.Confetti, Effects.Leaves,
            () => Effects.Tracer(Vector3.Zero, new Vector3(20, 0, 0)),
        ];
        Assert.All(templates, template =>
        {
            var effect = Scenes.Spawn(template);
            Host.RunFrames(3);
            Assert.NotEmpty(Drawn);
            Assert.All(Drawn, copy => Assert.True(float.IsFinite(copy.Placement.GetDeterminant())));
            Host.RunSeconds(4);
            Assert.False(effect.Exists());
        });
        // The first number of a fresh source seeded with 1 must still be the next one from Chance,
        // so the effects have drawn none from it.
        Assert.Equal(new RandomSource(1).Fraction(), Chance.Fraction());
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void AStreamKeepsItsRateAndItsCapAndDiesOutWhenItsParentIsStopped(int fps)
    {
        Host.FrameSeconds = 1f / fps;
        var style = Effects.TyreSmoke().Style with { Lifetime = 1, Rate = 10, Most = 30 };
        var parent = Spawn(new ParticleEmitter(style));
        var child = parent.Owner.AddChild("Child").Add(new ParticleEmitter(style) { Rate = 2000 });
        parent.Play();
        Host.RunSeconds(2.05f);
        // At 10 a second and a lifetime of 1 second, 10 are alive. The child's 2,000 a second is
        // held to the cap of 30.
        Assert.Equal(10, Seen[0]);
        Assert.InRange(Seen[1], 29, 30);

        parent.Stop();
        Host.RunSeconds(0.5f);
        // Half a lifetime after the stop, about half of the child's 30 are left; at 1.1 seconds
        // all have expired.
        Assert.InRange(Seen[^1], 14, 16);
        Host.RunSeconds(0.6f);
        Assert.Empty(Drawn);
    }

    [Fact]
    public void ASkidMarkCoversOnlyTheWaySkiddedAndFades()
    {
        var mark = Spawn("Car").AddEffect(Effects.SkidMark());
        Drive(skidding: true);
        Drive(skidding: false);
        Drive(skidding: true);
        mark.Transform.Position += new Vector3(100, 0, 0);
        Host.RunFrames();

        // Each drive covers 30 steps of 0.2, or 6 units. Two skids make 12; the drive between them
        // and the jump of 100 must add nothing.
        Assert.Equal(12, Drawn.Sum(copy => Vector3.TransformNormal(Vector3.UnitY, copy.Placement).Length()), 0.7f);
        Host.RunSeconds(mark.Lifetime);
        Assert.Empty(Drawn);

        void Drive(bool skidding)
        {
            mark.Emitting = skidding;
            for (int frame = 0; frame < 30; frame++)
            {
                mark.Transform.Position += new Vector3(0, 0, 0.2f);
                Host.RunFrames();
            }
        }
    }
}
