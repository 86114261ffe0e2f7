namespace Tavrin.Content;

/// <summary>Coins to lay in any scene, and the means to pick them up.</summary>
public static class Coins
{
    const float Height = 1.05f, Reach = 1.1f, Scale = 1.25f, ScalePerTier = 0.12f, SpinSpeed = 140, VisibleRange = 85;

    /// <summary>A spinning coin over a spot on the ground.</summary>
    public static SceneObject AddCoin(this SceneObject parent, CoinTier tier, Vector3 spot)
    {
        var coin = parent.AddRoundZone($"{tier} Coin", new Place(spot).Raised(Height), Reach);
        coin.Tag = MoneyCollector.Tiers[(int)tier].Tag;

        // Turned by where it lies, so that a row of them ripples.
        var face = coin.AddModel(PropModels.Coins[(int)tier], yaw: (spot.X + spot.Z) * 5);
        (face.DrawRange, face.CastsShadows) = ((0, VisibleRange), false);
        face.Transform.LocalScale = new Vector3(Scale + ScalePerTier * (int)tier);
        face.Owner.Add(new cameraAround { speed = SpinSpeed });
        return coin;
    }

    /// <summary>Lets a character or a car pick up coins.</summary>
    public static MoneyCollector AddCoinCollector(this SceneObject body)
    {
        var purse = body.AddChild("Purse");
        AudioSource Source() => purse.Add(new AudioSource());
        var collector = body.Add(new MoneyCollector());
        (collector.audiosource, collector.yourClip) = (Source(), Sounds.Coins[0]);
        (collector.audiosource1, collector.yourClip1) = (Source(), Sounds.Coins[1]);
        (collector.audiosource2, collector.yourClip2) = (Source(), Sounds.Coins[2]);
        (collector.audiosource3, collector.yourClip3) = (Source(), Sounds.Coins[3]);
        (collector.audiosource4, collector.yourClip4) = (Source(), Sounds.Coins[4]);
        collector.Collected.Wire(coin => Scenes.Spawn(Effects.CoinSparkle, coin.Transform.Position, Quaternion.Identity));
        return collector;
    }
}
