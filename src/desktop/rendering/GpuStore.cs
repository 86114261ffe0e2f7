using Silk.NET.OpenGL;
using Texture = Tavrin.Platform.Texture;

namespace Tavrin.Desktop;

/// <summary>Uploads meshes and textures when they are first drawn, and frees those that a scene has left behind or long not used.</summary>
sealed class GpuStore(GL gl, bool fineFiltering) : IDisposable
{
    const int IdleFrames = 3000, SweepInterval = 300;

    readonly Dictionary<object, GpuResource> held = new(ReferenceEqualityComparer.Instance);
    int frame;

    public int ObjectCount => held.Values.Sum(resource => resource.ObjectCount);

    public GpuMesh Bind(Mesh mesh)
    {
        if (!held.TryGetValue(mesh, out var resource)) held[mesh] = resource = new GpuMesh(gl);
        resource.LastUsedFrame = frame;
        var uploaded = (GpuMesh)resource;
        uploaded.Bind(mesh);
        return uploaded;
    }

    public GpuTexture Bind(Texture texture, TextureSlot slot = TextureSlot.ColourMap, int mipLimit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        if (!held.TryGetValue(texture, out var resource)) held[texture] = resource = new GpuTexture(gl, texture, fineFiltering);
        resource.LastUsedFrame = frame;
        var uploaded = (GpuTexture)resource;
        uploaded.Bind(mipLimit);
        return uploaded;
    }

    /// <param name="sceneIsNew">Whatever its first frame did not draw is let go at once.</param>
    public void EndFrame(bool sceneIsNew)
    {
        if (sceneIsNew || frame % SweepInterval == 0) Sweep(sceneIsNew);
        frame++;
    }

    public void Dispose()
    {
        foreach (var resource in held.Values) resource.Dispose();
        held.Clear();
    }

    void Sweep(bool sceneIsNew)
    {
        foreach (var (source, resource) in held)
        {
            // What a camera has drawn cannot be uploaded again, so it stays for as long as its scene.
            int idle = frame - resource.LastUsedFrame;
            if (sceneIsNew ? idle == 0 : idle < IdleFrames || source is RenderTexture) continue;
            resource.Dispose();
            held.Remove(source);
        }
    }
}
