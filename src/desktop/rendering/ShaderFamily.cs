/*
 * Builds shader programs from embedded source files, one per combination of feature flags, and
 * keeps each for later requests. The indexer compiles on a miss, putting a header of macros before
 * both sources.
 */
using System.IO;
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Tavrin.Desktop;

/// <summary>The variants of one pair of shader files, each compiled when it is first wanted.</summary>
sealed class ShaderFamily(GL gl, string name)
{
    const string Include = "#include ";

    readonly Dictionary<ShaderFeatures, ShaderProgram> variants = [];

    public ShaderProgram this[ShaderFeatures features] =>
        variants.TryGetValue(features, out var program) ? program : variants[features] = Compile(features);

    ShaderProgram Compile(ShaderFeatures features)
    {
        // Texture | NormalMap yields the lines for TEXTURE and NORMAL_MAP; None is zero and so
        // never passes the filter.
        var macros = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");
        // The version directive has to come before everything else in the source.
        string header = $"#version 330 core\n#define MOST_JOINTS {MeshRenderer.MostJoints}\n#define MOST_LAMPS {Quality.MostLamps}\n"
            + string.Concat(macros);
        return new ShaderProgram(gl, $"{name} ({features})", header + Read($"{name}.vert"), header + Read($"{name}.frag"));
    }

    /// <summary>
    /// Replaces each line that begins with the include marker by that file's text, recursively, so
    /// includes must not form a circle.
    /// </summary>
    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderFamily).Assembly.GetManifestResourceStream($"shaders/{file}")!);
        var lines = reader.ReadToEnd().Split('\n');
        return string.Join('\n', lines.Select(line => line.StartsWith(Include, StringComparison.Ordinal)
            ? Read(line[Include.Length..].Trim())
            : line));
    }
}
