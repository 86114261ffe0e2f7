namespace Tavrin.Game.Driving;

/// <summary>Plays a crash when its trigger meets scenery, which is whatever has no tag.</summary>
public sealed class Accident_sound : Component
{
    const string Untagged = "Untagged";

    public AudioSource? Impact;
    public AudioClip? Impactsound;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag is not ("" or Untagged) || !Impact.Exists()) return;

        Impact.Clip = Impactsound;
        Impact.Play();
    }
}
