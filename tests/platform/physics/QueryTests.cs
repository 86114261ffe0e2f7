/*
 * Checks questions put to the physics world: rays, sweeps, overlaps and penetration. Expected
 * distances follow from shapes that reach 0.5 from their centre, or from a plain search over the
 * same blocks. Queries are asked right after things move or are switched, with no frame run
 * between, so they must see such changes at once.
 */
namespace Tavrin.Tests;

public sealed class QueryTests : PhysicsTest
{
    [Fact]
    public void RaysAndSweepsFindTheNearestSurfaceOfEveryShapeAndFollowItsMoves()
    {
        // Stands behind the targets, so a query that returns just any hit instead of the nearest
        // gives a wrong distance.
        Block(new Vector3(0, 0, 30), Vector3.One);
        foreach (var shape in (Collider[])[new BoxCollider(), new SphereCollider(), new CapsuleCollider()])
        {
            var target = Spawn("Target", new Vector3(0, 0, 10)).Add(shape);
            Assert.True(Physics.CastRay(Vector3.Zero, Vector3.UnitZ, 100, out var hit));
            Assert.Equal(9.5f, hit.Distance, 0.001f);
            AssertNear(-Vector3.UnitZ, hit.Normal, 0.001f);

            target.Transform.Position = new Vector3(0, 0, 20);
            Assert.True(Physics.CastSphere(Vector3.Zero, 1, Vector3.UnitZ, 100, out hit));
            // The surface is at 19.5, and the sphere's own radius of 1 stops its centre at 18.5.
            Assert.Equal(18.5f, hit.Distance, 0.01f);
            // Passes by 0.05, as the two reach only 1 + 0.5 = 1.5 sideways.
            Assert.False(Physics.CastSphere(new Vector3(1.55f, 0, 0), 1, Vector3.UnitZ, 100, out _));
            Assert.False(Physics.CastLine(Vector3.Zero, new Vector3(0, 0, 19), out _));
            // Otherwise this target would stay in the scene for the queries of the next shape.
            target.Enabled = false;
        }
    }

    [Fact]
    public void OverlapsAmongThousandsMatchAPlainSearchAndObeyTheFilter()
    {
        var blocks = Enumerable.Range(0, 2000).Select(i => Block(new Vector3(i % 50 * 3, 0, i / 50 * 3), Vector3.One)).ToList();
        // The remainders by 3, 7 and 2 give blocks in all combinations of enabled, trigger and
        // layer.
        foreach (var (index, block) in blocks.Index())
            (block.Enabled, block.IsTrigger, block.Owner.Layer) = (index % 3 != 0, index % 7 == 0, index % 2);
        var centre = new Vector3(60, 0, 60);
        var found = new Collider[200];

        int count = Physics.OverlapSphere(centre, 14, found, Layers.Mask(Layers.Props));

        var near = blocks.Where(block => Vector3.Distance(block.ClosestPoint(centre), centre) <= 14);
        var expected = near.Where(block => block is { Enabled: true, IsTrigger: false, Owner.Layer: Layers.Props });
        // Compared as sets, since the order of results does not matter here.
        Assert.Equal(expected.ToHashSet<Collider>(), found[..count].ToHashSet());
        // Far more blocks overlap, but the count stops at the room given.
        Assert.Equal(2, Physics.OverlapBox(centre, new Vector3(40), Quaternion.Identity, found.AsSpan(0, 2)));
    }

    [Fact]
    public void ACapsuleSlidesAlongTheGroundItTouchesAndIsToldHowToLeaveAWall()
    {
        Ground();
        var wall = Block(new Vector3(0, 1, 5), new Vector3(4, 2, 2));
        Vector3 bottom = new(0, 0.3f, 0), top = new(0, 1.5f, 0), intoWall = new(0, 0, 4.1f);

        // The capsule's bottom just touches the ground, which must not count as a hit at distance
        // 0. The wall's face is at 4, less the radius of 0.3 makes 3.7.
        Assert.True(Physics.CastCapsule(bottom, top, 0.3f, Vector3.UnitZ, 10, out var hit));
        Assert.Same(wall, hit.Collider);
        Assert.Equal(3.7f, hit.Distance, 0.01f);

        Assert.True(Physics.FindPenetration(bottom + intoWall, top + intoWall, 0.3f, out var overlap));
        // The axis is 0.1 past the face, and with the radius of 0.3 it takes 0.4 back along -Z to
        // come free.
        AssertNear(new Vector3(0, 0, -0.4f), overlap.Normal * overlap.Depth, 0.001f);
    }
}
