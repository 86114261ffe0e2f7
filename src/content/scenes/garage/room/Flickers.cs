namespace Tavrin.Content;

/// <summary>Makes neon stutter into life each time it is switched on.</summary>
public sealed class Flickers(MeshRenderer tubes) : Component
{
    /// <summary>Dark and lit by turns.</summary>
    static readonly float[] Seconds = [0.5f, 0.06f, 0.2f, 0.1f, 0.08f];

    protected override void OnEnable() => Run(Strike());

    IEnumerable<Wait> Strike()
    {
        for (int i = 0; i < Seconds.Length; i++)
        {
            tubes.Tint = Colour.White.Shaded(i % 2 == 0 ? 0.3f : 1);
            yield return Wait.Seconds(Seconds[i]);
        }

        tubes.Tint = Colour.White;
    }
}
