namespace Tavrin.Playtest;

/// <summary>Turns a driver's intentions into keys, which are all or nothing: a little steering is a key that is tapped.</summary>
public sealed class DrivingKeys(Player player)
{
    /// <summary>How strongly, per second, steering that was missed is made up for; and the most that is remembered.</summary>
    const float MakeUpRate = 8, MostOwed = 0.08f;

    const float PedalThreshold = 0.15f, HandBrakeBelow = 4;

    float owed;

    public void Apply(VehicleControls wanted, Vehicle car)
    {
        float error = wanted.Steer - car.Controls.Steer;
        owed = Math.Clamp(owed + error / player.Options.Fps, -MostOwed, MostOwed);
        float urge = error + owed * MakeUpRate;

        // The wheel centres by itself, so only the key on the wanted side is ever needed.
        player.Hold(Key.D, wanted.Steer > 0 && urge > 0);
        player.Hold(Key.A, wanted.Steer < 0 && urge < 0);
        player.Hold(Key.W, wanted.Throttle > PedalThreshold);
        player.Hold(Key.S, wanted.Brake > PedalThreshold);
        player.Hold(Key.Space, wanted.HandBrake);
    }

    /// <summary>Brakes; and near the end uses the hand brake, without which the car would set off backwards.</summary>
    public void Stop(Vehicle car) => Apply(VehicleControls.Parked with { HandBrake = car.ForwardSpeed < HandBrakeBelow }, car);

    public void LetGo()
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.W, Key.A, Key.S, Key.D, Key.Space]) player.Release(key);
    }
}
