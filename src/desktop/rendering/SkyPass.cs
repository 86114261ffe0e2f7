using System.Threading.Tasks;
using Silk.NET.OpenGL;
using Texture = Tavrin.Platform.Texture;

namespace Tavrin.Desktop;

/// <summary>Fills whatever the solid things have left empty with sky.</summary>
sealed class SkyPass(GL gl, GpuStore store)
{
    /// <summary>The thickness of the noise at which clouds begin, in a clear sky and in an overcast one.</summary>
    const float ClearThreshold = 0.82f, OvercastThreshold = 0.08f;

    /// <summary>In widths of the cloud picture a second.</summary>
    static readonly Vector2 Wind = new(0.0012f, 0.0005f);

    static Task<Texture>? painting;

    // Painted while the rest of the game starts, once for every context that shares the first one's.
    readonly Task<Texture> clouds = painting ??= Task.Run(CloudNoise.Paint);

    readonly ShaderFamily shaders = new(gl, "sky");
    readonly uint noVertices = gl.GenVertexArray();

    public void Draw(Camera camera, bool upsideDown)
    {
        var sky = Atmosphere.Sky;
        var program = shaders[sky.Stars > 0 ? ShaderFeatures.Stars : ShaderFeatures.None];
        program.Use();
        Aim(program, camera, upsideDown);

        bool hasDisc = Drawing.Sun is not null && sky.DiscSize > 0;
        float radius = hasDisc ? sky.DiscSize * Maths.ToRadians / 2 : 0;
        program.Set(Uniform.Disc, sky.Disc.WithAlpha(radius * radius).ToVector());
        program.Set(Uniform.Halo, sky.Halo.WithAlpha(Drawing.Sun is null ? 0 : sky.Halo.A).ToVector());
        program.Set(Uniform.Cloud, sky.Cloud.WithAlpha(Maths.Lerp(ClearThreshold, OvercastThreshold, sky.CloudCover)).ToVector());
        program.Set(Uniform.CloudShade, sky.CloudShade.WithAlpha(sky.Stars).ToVector());
        program.Set(Uniform.Drift, new Vector4(Wind * Clock.Time, 0, 0));
        store.Bind(clouds.Result);

        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>Draws a daytime sky with no particular light, so that the driver compiles its shader.</summary>
    public void Rehearse()
    {
        shaders[ShaderFeatures.None].Use();
        store.Bind(clouds.Result);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    static void Aim(ShaderProgram program, Camera camera, bool upsideDown)
    {
        var spread = camera.Orthographic ? Vector2.Zero : camera.HalfExtent;
        var pose = camera.Transform;
        var up = pose.Up * (upsideDown ? -spread.Y : spread.Y);
        program.Set(Uniform.Axes, [new Vector4(pose.Right * spread.X, 0), new Vector4(up, 0), new Vector4(pose.Forward, 0)]);
    }
}
