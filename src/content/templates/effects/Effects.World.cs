namespace Tavrin.Content;

public static partial class Effects
{
    /// <summary>Something has been picked up.</summary>
    public static SceneObject CoinSparkle() => Once("Coin sparkle",
        Twinkles with { Burst = 14, Cone = (0, 180), Speed = (2.5f, 5), Drag = 4.5f, Gravity = -2, Lifetime = (0.45f, 0.8f) },
        Flare(size: 1.8f, seconds: 0.25f));

    /// <summary>A steady twinkle round something precious. Tint it to match.</summary>
    public static ParticleEmitter Glitter() => Lasting("Glitter", playOnStart: true,
        Twinkles with { Rate = 7, Most = 8, Box = Vector3.One, Speed = 0.4f, Lifetime = (0.6f, 1), Palette = [Colour.White] });

    public static SceneObject Confetti() => Once("Confetti", new ParticleStyle(ParticleLooks.Scrap)
    {
        Burst = 140,
        Lifetime = (2.4f, 3.6f),
        Cone = (0, 42),
        Speed = (9, 19),
        Drag = 2.6f,
        Gravity = 3.8f,
        Sway = 0.3f,
        Spin = (250, 600),
        Size = (0.11f, 0.17f),
        SizeOverLife = [1, 1, 1, 1, 1, 0],
        Palette = [Colour.Hex(0x2BD4C5), Colour.Hex(0xFFB81E), Colour.Hex(0xF0455A), Colour.White, Colour.Hex(0x4C7DFF)],
    });

    /// <summary>A ball of stars some twenty metres across, for the sky.</summary>
    public static SceneObject Firework() => Once("Firework", new ParticleStyle(ParticleLooks.Flame)
    {
        Burst = 110,
        Lifetime = (1.3f, 1.9f),
        Cone = (0, 180),
        Speed = (21, 24),
        Drag = 2.4f,
        Gravity = 3,
        Size = (0.55f, 0.8f),
        SizeOverLife = [1, 1, 0.8f, 0],
        Palette = [Chance.Pick([Theme.Saffron, Theme.Danger, Theme.Success, Theme.Turquoise]), Colour.White],
    });

    /// <summary>Shaken out of a crown some three metres wide; spawn it at the crown's height.</summary>
    public static SceneObject Leaves() => Once("Leaves", new ParticleStyle(ParticleLooks.Leaf)
    {
        Burst = 50,
        Lifetime = (1.8f, 3),
        Box = new(2.4f, 1.6f, 2.4f),
        Cone = (0, 110),
        Speed = (1, 4.5f),
        Drag = 2.2f,
        Gravity = 3.6f,
        Sway = 0.4f,
        Spin = (120, 320),
        Size = (0.28f, 0.42f),
        SizeOverLife = [1, 1, 1, 1, 1, 0],
        Palette = [Colour.Hex(0x5E9A3C), Colour.Hex(0x7FB246), Colour.Hex(0x487F38), Colour.Hex(0xC9B042)],
    });

    /// <summary>
    /// Rain round its object, with its sound; keep it with the player. Drops appear at every height and last only a moment,
    /// so that a fast car cannot drive out from under them.
    /// </summary>
    public static ParticleEmitter Rain()
    {
        var rain = Lasting("Rain", playOnStart: true, new ParticleStyle(ParticleLooks.Streak)
        {
            Rate = 2800,
            Most = 980,
            Lifetime = 0.35f,
            Box = new(22, 11, 22),
            Direction = new Vector3(0.12f, -1, 0.05f).Normalized(),
            Speed = (15, 20),
            Size = (0.018f, 0.03f),
            Stretch = 0.045f,
            ColourOverLife = [Colour.Hex(0xD4E2F0, 0.5f)],
        });
        rain.Owner.Add(new AudioSource(Sounds.Rain) { Loop = true, PlayOnStart = true });
        return rain;
    }

    /// <summary>A jet about three metres high that falls within two metres of its nozzle, with its sound.</summary>
    public static ParticleEmitter Fountain()
    {
        var jet = new ParticleStyle(ParticleLooks.Streak)
        {
            Rate = 70,
            Most = 110,
            Lifetime = 1.5f,
            Cone = (0, 6),
            Speed = (6.8f, 7.6f),
            Gravity = 9.8f,
            Size = (0.08f, 0.14f),
            Stretch = 0.06f,
            ColourOverLife = [Colour.Hex(0xFFFFFF, 0.85f), Colour.Hex(0xD2F1FA, 0.8f), Colour.Hex(0x9ADCEE, 0.55f)],
        };
        var bell = jet with { Rate = 90, Lifetime = 0.95f, Cone = (22, 24), Speed = 5, Size = (0.06f, 0.1f) };
        var fountain = Lasting("Fountain", playOnStart: true, jet, bell);
        fountain.Owner.Add(new AudioSource(Sounds.Fountain) { Loop = true, PlayOnStart = true, Spatial = 1, SilentDistance = 45 });
        return fountain;
    }

    static ParticleStyle Twinkles => new(ParticleLooks.Star)
    {
        Spin = (-120, 120),
        Size = (0.25f, 0.45f),
        SizeOverLife = [0.2f, 1, 0.7f, 0],
        Palette = [Yellow, WhiteHot],
    };
}
