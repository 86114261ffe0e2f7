/*
 * Tells InputState.SetTouch whether to add, move or end a touch.
 */
namespace Tavrin.Platform;

public enum TouchPhase { Began, Moved, Ended }
