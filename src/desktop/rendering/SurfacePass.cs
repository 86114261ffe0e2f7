/*
 * Picks a shader variant for each surface from its placement, material, shadows and lamp count,
 * then uploads the matching uniforms and textures before the painter draws the mesh. FeaturesOf
 * makes that choice for real items and rehearsal scraps alike, so both ask for variants by the
 * same rules. The two Apply methods fill the program that was just made current: one from the
 * material, the other from the lamps that reach the item.
 */
using Silk.NET.OpenGL;

namespace Tavrin.Desktop;

/// <summary>Draws a queue of surfaces, each with the leanest shader that can show it.</summary>
sealed class SurfacePass(GL gl, GpuStore store, MeshPainter painter)
{
    const int VectorsPerLamp = 3;
    /// <summary>
    /// Negative, so a decal's depth moves towards the viewer and wins over the surface it lies on.
    /// </summary>
    const float DecalSlopeBias = -1, DecalConstantBias = -4;

    /// <summary>The fraction of a spot's cone that has its full light.</summary>
    const float ConeCore = 0.45f;

    /// <summary>Makes up for the fall-off, so that a lamp of intensity 1 is as bright as day about halfway out.</summary>
    const float LampGain = 2;

    readonly ShaderFamily shaders = new(gl, "surface");
    /// <summary>
    /// Scratch space refilled for each lit item; a lamp mask may have at most Quality.MostLamps
    /// usable bits, or Describe runs past its end.
    /// </summary>
    readonly Vector4[] lampVectors = new Vector4[VectorsPerLamp * Quality.MostLamps];

    public void Draw(DrawQueue queue, DrawList list, bool upsideDown)
    {
        // Set on each call because the values are shared context state, and the shadow pass leaves
        // its own there.
        gl.PolygonOffset(DecalSlopeBias, DecalConstantBias);
        for (int i = 0; i < queue.Count; i++)
        {
            ref readonly var item = ref queue[i];
            var features = FeaturesOf(item, list.Shadows is { IsSoft: true });
            var program = shaders[features];
            program.Use();
            Apply(item.Material, item.Renderer?.Tint ?? Colour.White, program, Display.TextureMipLimit);
            if ((features & ShaderFeatures.Lamps) != 0) Apply(list.Lamps.All, item.Lamps, program);
            painter.Draw(item, program, upsideDown);
        }

        // The last item may have been a decal, which leaves the offset on.
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Draws each scrap with the shader that a real surface of its kind would have, so that the driver compiles it.</summary>
    public void Rehearse(IEnumerable<Rehearsal.Scrap> scraps, bool softShadows, int mipLimit)
    {
        gl.PolygonOffset(DecalSlopeBias, DecalConstantBias);
        foreach (var scrap in scraps)
        {
            // With a lamp count of 0, no lamp variant is rehearsed and no lamp vectors are needed.
            var features = scrap.Placement | FeaturesOf(scrap.Material, scrap.ReceivesShadows, lampCount: 0, softShadows);
            var program = shaders[features];
            program.Use();
            Apply(scrap.Material, Colour.White, program, mipLimit);
            painter.Rehearse(scrap.Mesh, scrap.Material, program, scrap.Placement);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    static ShaderFeatures FeaturesOf(in DrawItem item, bool softShadows) =>
        MeshPainter.PlacementOf(item) | FeaturesOf(item.Material, item.ReceivesShadows, int.PopCount(item.Lamps), softShadows);

    /// <summary>
    /// Texture, emission map and fog apply to unlit materials too, so they are settled before the
    /// early return; everything after it concerns lighting. An unlit item therefore never gets the
    /// Lamps flag, and Draw skips its lamp upload. Three lamps give Lamps with MoreLamps, six give
    /// Lamps with AllLamps.
    /// </summary>
    static ShaderFeatures FeaturesOf(Material material, bool receivesShadows, int lampCount, bool softShadows)
    {
        var features = material.Blending switch
        {
            Blending.Cutout => ShaderFeatures.Cutout,
            Blending.Transparent => ShaderFeatures.Transparent,
            Blending.Additive => ShaderFeatures.Additive,
            _ => ShaderFeatures.None,
        };
        if (material.Texture is not null) features |= ShaderFeatures.Texture;
        if (Glows(material)) features |= ShaderFeatures.EmissionMap;
        if (material.Fogged) features |= ShaderFeatures.Fog;
        if (material.Unlit) return features | ShaderFeatures.Unlit;

        if (material is { NormalMap: not null, UsesNormalMap: true }) features |= ShaderFeatures.NormalMap;
        if (material.Gloss > 0) features |= ShaderFeatures.Gloss;
        if (material.TwoSided) features |= ShaderFeatures.TwoSided;
        if (receivesShadows) features |= ShaderFeatures.Shadows | (softShadows ? ShaderFeatures.SoftShadows : 0);

        // The counts are those that lighting.glsl has room for.
        return features | lampCount switch
        {
            0 => ShaderFeatures.None,
            <= 2 => ShaderFeatures.Lamps,
            <= 5 => ShaderFeatures.Lamps | ShaderFeatures.MoreLamps,
            _ => ShaderFeatures.Lamps | ShaderFeatures.AllLamps,
        };
    }

    /// <summary>
    /// A black emission would cancel the map. FeaturesOf and Apply both ask here, so the variant
    /// and the bound texture agree.
    /// </summary>
    static bool Glows(Material material) => material.EmissionTexture is not null && material.Emission is not { R: 0, G: 0, B: 0 };

    void Apply(Material material, Colour tint, ShaderProgram program, int mipLimit)
    {
        program.Set(Uniform.Tint, (material.Colour * tint).ToVector());
        program.Set(Uniform.EmissionAndGloss, material.Emission.WithAlpha(material.Gloss).ToVector());
        program.Set(Uniform.FogLimit, material.FogLimit);
        gl.Switch(EnableCap.PolygonOffsetFill, material.IsDecal);
        if (material.Texture is { } texture) store.Bind(texture, TextureSlot.ColourMap, mipLimit);
        if (material.NormalMap is { } normals) store.Bind(normals, TextureSlot.NormalMap, mipLimit);
        if (Glows(material)) store.Bind(material.EmissionTexture!, TextureSlot.EmissionMap, mipLimit);
    }

    /// <summary>
    /// Bit i of the mask stands for lamps[i]. Chosen lamps are packed without gaps: mask 0b1011
    /// puts lamps 0, 1 and 3 at vectors 0, 3 and 6.
    /// </summary>
    void Apply(ReadOnlySpan<ShiningLamp> lamps, int mask, ShaderProgram program)
    {
        int count = 0;
        for (int i = 0; i < lamps.Length; i++)
            if ((mask & 1 << i) != 0) Describe(lamps[i], lampVectors.AsSpan(VectorsPerLamp * count++));
        // Wipes what an earlier item with more lamps left behind, since the whole array is
        // uploaded.
        Array.Clear(lampVectors, VectorsPerLamp * count, lampVectors.Length - VectorsPerLamp * count);
        program.Set(Uniform.Lamps, lampVectors);
    }

    // In the form that lighting.glsl reads.
    static void Describe(in ShiningLamp lamp, Span<Vector4> vectors)
    {
        // The cone is a straight line in the cosine of the angle off the axis: cosine * sharpness
        // + offset is 0 at the rim and 1 at the core's edge. A 60 degree cone has its rim at cos
        // 30 = 0.866 and its core at cos 13.5 = 0.972, so sharpness is about 9.4 and offset about
        // -8.14. Other kinds keep 0 and 1, which gives 1 in all directions. The floor of 1e-4
        // prevents division by zero for a cone of no width.
        var light = lamp.Light;
        float sharpness = 0, offset = 1;
        if (light.Kind == LightKind.Spot)
        {
            float halfAngle = light.ConeAngle * Maths.ToRadians / 2, rim = MathF.Cos(halfAngle);
            sharpness = 1 / MathF.Max(MathF.Cos(halfAngle * ConeCore) - rim, 1e-4f);
            offset = -rim * sharpness;
        }

        // Multiplying a squared distance by W gives 1 at the lamp's range: with range 10, W is
        // 0.01.
        vectors[0] = new Vector4(light.Transform.Position, 1 / (light.Range * light.Range));
        // The offset replaces W after the scaling, so intensity does not affect the cone.
        vectors[1] = (ViewUniforms.LightOf(light.Colour.Shaded(lamp.Strength)) * (light.Intensity * LampGain)) with { W = offset };
        // Scaling the axis here makes a dot product with a unit direction yield cosine * sharpness
        // directly.
        vectors[2] = new Vector4(light.Transform.Forward * sharpness, 0);
    }
}
