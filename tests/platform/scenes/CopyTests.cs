/*
 * Checks what a copied object tree shares with its source: references to things inside the tree
 * must lead to their copies, while references to things outside stay as they are. One test raises
 * a signal on the copy to see whose listeners run, and the other lets a copied rigid body fall on
 * its source.
 */
namespace Tavrin.Tests;

public sealed class CopyTests : EngineTest
{
    [Fact]
    public void ReferencesInsideACopyLeadToTheCopiesAndTheRestAreShared()
    {
        var (outsider, root) = (Spawn(new Linked()), Spawn("Original", new Vector3(1, 2, 3)));
        var child = root.AddChild("Child", Vector3.UnitX, yaw: 90);
        child.Deactivate();
        var inner = child.Add(new Linked { Number = 7, Enabled = false });
        var top = root.Add(new Linked { Friends = [inner, outsider], Places = [child.Transform] });
        root.Add(new Holder(inner));
        top.Rang.Wire(inner.Count, outsider.Count, child.Activate);
        // The outsider is counted once by a wired listener and once by this added one. It ends at
        // 1, so the copy carries over wired listeners only.
        top.Rang.Add(outsider.Count);

        var copy = root.Copy();
        var (copiedTop, copiedChild) = (copy.Require<Linked>(), copy.Child("Child")!);
        var copiedInner = copiedChild.Require<Linked>();

        Assert.False(copy.IsInScene);
        Assert.Equal((child.Transform.Position, false, 7, false),
            (copiedChild.Transform.Position, copiedChild.ActiveSelf, copiedInner.Number, copiedInner.Enabled));
        Assert.Equal([copiedInner, outsider], copiedTop.Friends);
        Assert.Equal([inner, outsider], top.Friends);
        Assert.Same(copiedChild.Transform, copiedTop.Places.Single());
        Assert.Same(copiedInner, copy.Require<Holder>().Held);

        copiedTop.Rang.Raise();
        // The copied inner goes from 7 to 8 although it was copied disabled on an inactive object;
        // the original stays at 7.
        Assert.Equal((7, 8, 1), (inner.Number, copiedInner.Number, outsider.Number));
        Assert.Equal((false, true), (child.ActiveSelf, copiedChild.ActiveSelf));
    }

    [Fact]
    public void ACopyOfALiveBodyHasALifeOfItsOwn()
    {
        Spawn("Ground", -Vector3.UnitY).Add(new BoxCollider { Size = new Vector3(50, 2, 50) });
        var crate = Spawn("Crate", Vector3.UnitY / 2);
        crate.Add(new RigidBody { Mass = 30 });
        crate.Add(new BoxCollider());
        Host.RunSeconds(1);

        var copy = crate.Copy();
        // Moved before it is spawned, as it would otherwise enter the scene inside its source. It
        // lands on the crate at 0.5 + 1 = 1.5.
        copy.Transform.Position += Vector3.UnitY * 3;
        Scenes.Spawn(copy);
        Host.RunSeconds(2);

        Assert.Equal(30, copy.Require<RigidBody>().Mass);
        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.05f);
        Assert.Equal(1.5f, copy.Transform.Position.Y, 0.05f);
    }

    sealed class Linked : Component
    {
        public int Number;
        public Linked[] Friends = [];

        public List<Transform> Places { get; init; } = [];

        public Signal Rang { get; } = new();

        public void Count() => Number++;
    }

    /// <summary>
    /// The reference is held only by the captured constructor parameter, so the copy must redirect
    /// it without a declared field or a setter.
    /// </summary>
    sealed class Holder(Linked held) : Component
    {
        public Linked Held => held;
    }
}
