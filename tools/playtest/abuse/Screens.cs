namespace Tavrin.Playtest;

/// <summary>Looking over the screen without knowing what is on it.</summary>
static class Screens
{
    /// <summary>Every component of a kind that is switched on in some canvas.</summary>
    public static IEnumerable<T> Shown<T>(this UserInterface screens) where T : class =>
        screens.Canvases.SelectMany(canvas => canvas.Owner.GetAllInChildren<T>()).Distinct();
}
