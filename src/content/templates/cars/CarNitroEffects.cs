/*
 * Eases the roar in and out each frame, but plays or stops the flame only when burning changes.
 */
namespace Tavrin.Content;

/// <summary>The flame and roar of burning nitro.</summary>
public sealed class CarNitroEffects(Vehicle car, ParticleEmitter flame) : Component
{
    const float FadeRate = 8;

    readonly CarLoop roar = new(car.Owner, Sounds.Nitro);
    float loudness;

    protected override void OnFrame()
    {
        bool burning = car.Nitro.IsBurning;
        // At 8 a second, a full fade takes an eighth of a second.
        loudness = Maths.MoveTowards(loudness, burning ? 1 : 0, FadeRate * Clock.Delta);
        roar.Set(loudness);
        if (burning == flame.IsEmitting) return;
        if (burning) flame.Play();
        else flame.Stop();
    }
}
