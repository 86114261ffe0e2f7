/*
 * Compiles and links a vertex and a fragment shader, then sets their uniforms by enum value
 * instead of by name. Locations are looked up once, after linking, and single values are
 * remembered so that repeated ones skip the driver. The setters act on whichever program is
 * current, so Use must be called before Set.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Tavrin.Desktop;

/// <summary>Every uniform that some shader has; in the source each begins with a small letter.</summary>
enum Uniform { Placements, Tint, Tiling, EmissionAndGloss, FogLimit, Lamps, Axes, Disc, Halo, Cloud, CloudShade, Drift, PixelSize }

/// <summary>The texture units, named after the samplers that read them.</summary>
enum TextureSlot { ColourMap, EmissionMap, NormalMap, ShadowMap }

/// <summary>A linked shader. Setting a uniform that it lacks, or to the value it has, costs nothing.</summary>
sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    /// <summary>
    /// Indexed by the value of Uniform; -1 marks one that this program lacks.
    /// </summary>
    readonly int[] locations;
    /// <summary>
    /// Starts at zero, as uniforms do after linking, so a first Set to zero is rightly skipped.
    /// </summary>
    readonly Vector4[] values;

    public ShaderProgram(GL gl, string name, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(name, ShaderType.VertexShader, vertexSource);
        Attach(name, ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {name} does not link: {gl.GetProgramInfoLog(handle)}");

        // The names come in order of value, and the enum counts up from 0 without gaps, so each
        // index matches its member.
        locations = [.. Enum.GetNames<Uniform>().Select(Locate)];
        values = new Vector4[locations.Length];
        // The sampler assignments below go to the current program.
        Use();
        foreach (var slot in Enum.GetValues<TextureSlot>()) gl.Uniform1(Locate(slot.ToString()), (int)slot);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(Uniform uniform, float value)
    {
        // Only X is compared, so a uniform set here must be a single float in the shader.
        if (locations[(int)uniform] < 0 || values[(int)uniform].X == value) return;
        values[(int)uniform].X = value;
        gl.Uniform1(locations[(int)uniform], value);
    }

    public void Set(Uniform uniform, Vector4 value)
    {
        if (locations[(int)uniform] < 0 || values[(int)uniform] == value) return;
        values[(int)uniform] = value;
        gl.Uniform4(locations[(int)uniform], value.X, value.Y, value.Z, value.W);
    }

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> array)
    {
        // Arrays are sent each time without comparison; OpenGL ignores location -1.
        fixed (float* first = MemoryMarshal.Cast<Vector4, float>(array)) gl.Uniform4(locations[(int)uniform], (uint)array.Length, first);
    }

    public void Set(Uniform uniform, ReadOnlySpan<Matrix4x4> array)
    {
        fixed (float* first = MemoryMarshal.Cast<Matrix4x4, float>(array))
            gl.UniformMatrix4(locations[(int)uniform], (uint)array.Length, false, first);
    }

    int Locate(string name) => gl.GetUniformLocation(handle, JsonNamingPolicy.CamelCase.ConvertName(name));

    void Attach(string name, ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader {name} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // The shader is only marked for deletion and lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
