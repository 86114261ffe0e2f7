namespace Tavrin.Content;

/// <summary>The levels that clips are mastered to, in decibels below full scale, so that the mix is balanced at volume 1.</summary>
static class Loudness
{
    public const float Faint = -32;
    public const float Soft = -26;
    public const float Plain = -20;
    public const float Strong = -16;
    public const float Violent = -11;
}
