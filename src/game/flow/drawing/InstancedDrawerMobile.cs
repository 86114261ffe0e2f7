namespace Tavrin.Game.Flow;

/// <summary>Draws its object's mesh many times over in one place, without shadows: a load for the graphics card alone.</summary>
public sealed class InstancedDrawerMobile : Component
{
    /// <summary>The most copies in one drawing call.</summary>
    public const int BATCH_SIZE = 1023;

    public int instanceCount = 5000;

    Mesh mesh = null!;
    Material material = null!;
    Matrix4x4[] matrices = [];

    protected override void OnCreate()
    {
        if (Get<MeshRenderer>() is not { Mesh: { } ownMesh, Materials: [var ownMaterial, ..] } renderer)
        {
            Log.Error("Mesh یا Material پیدا نشد.");
            Enabled = false;
            return;
        }

        (mesh, material, renderer.Enabled) = (ownMesh, ownMaterial, false);
        var pose = Matrix4x4.CreateScale(Transform.LocalScale) * Matrix4x4.CreateFromQuaternion(Transform.Rotation);
        matrices = new Matrix4x4[Math.Max(0, instanceCount)];
        Array.Fill(matrices, pose with { Translation = Transform.Position });
    }

    protected override void OnFrame()
    {
        for (int start = 0; start < matrices.Length; start += BATCH_SIZE)
        {
            var batch = matrices.AsSpan(start, Math.Min(BATCH_SIZE, matrices.Length - start));
            Drawing.Copies(mesh, material, batch, layer: Owner.Layer, castShadows: false, receiveShadows: false);
        }
    }
}
