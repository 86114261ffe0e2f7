namespace Tavrin.Content;

/// <summary>
/// Templates of every visual effect. Those that return a <see cref="SceneObject"/> happen once and remove themselves: spawn them
/// and forget them. Those that return their emitter or trail stay: attach them with <see cref="AddEffect"/>, then play and stop them.
/// </summary>
public static partial class Effects
{
    static readonly Colour WhiteHot = Colour.Hex(0xFFF6C8), Yellow = Colour.Hex(0xFFD23C), Orange = Colour.Hex(0xFF8A1E);
    static readonly Colour Ember = Colour.Hex(0xD9401A), Soot = Colour.Hex(0x3A3634), Sand = Colour.Hex(0xD8BF94);

    /// <summary>Puts an effect under an object, at a local position.</summary>
    public static T AddEffect<T>(this SceneObject parent, T effect, Vector3 position = default, float yaw = 0) where T : Effect
    {
        effect.Transform.LocalPosition = position;
        effect.Transform.LocalRotation = Rotations.Yaw(yaw);
        parent.AddChild(effect.Owner);
        return effect;
    }

    /// <summary>Layers that are played and stopped together, through the first one's emitter.</summary>
    static ParticleEmitter Lasting(string name, bool playOnStart, params ReadOnlySpan<ParticleStyle> layers)
    {
        var owner = new SceneObject(name);
        foreach (var layer in layers) owner.Add(new ParticleEmitter(layer) { PlayOnStart = playOnStart });
        return owner.Require<ParticleEmitter>();
    }

    static SceneObject Once(string name, params ParticleStyle[] layers) => Once(name, layers.Max(layer => layer.Lifetime.High), layers);

    static SceneObject Once(string name, float seconds, params ParticleStyle[] layers)
    {
        var owner = Lasting(name, playOnStart: true, layers).Owner;

        // The burst is thrown at the end of the first frame, however long that is.
        owner.Add(new ShortLived(seconds + GameClock.LongestFrame));
        return owner;
    }

    static SceneObject WithFlash(this SceneObject effect, float intensity, float range, float seconds, float height = 0)
    {
        var lamp = effect.AddChild("Flash", Vector3.UnitY * height);
        lamp.Add(new Light { Colour = Colour.Hex(0xFFB45A), Intensity = intensity, Range = range });
        lamp.Add(new LightFlash(seconds));
        return effect;
    }

    static ParticleStyle Flare(float size, float seconds) =>
        new(ParticleLooks.Glow) { Burst = 1, Lifetime = seconds, Size = size, ColourOverLife = Thinning(Yellow, 0.9f) };

    /// <summary>A colour that thins out slowly, as smoke does.</summary>
    static Colour[] Thinning(Colour colour, float alpha) =>
        [colour.WithAlpha(alpha), colour.WithAlpha(alpha * 0.8f), colour.WithAlpha(alpha * 0.4f), colour.WithAlpha(0)];
}
