namespace Tavrin.Platform;

/// <summary>The callbacks that a component only receives if it overrides them. Each is named after its <c>On...</c> method.</summary>
[Flags]
enum Callback
{
    None = 0,
    PhysicsStep = 1 << 0,
    Frame = 1 << 1,
    LateFrame = 1 << 2,
    TriggerEnter = 1 << 3,
    TriggerStay = 1 << 4,
    TriggerExit = 1 << 5,
    CollisionEnter = 1 << 6,
    CollisionStay = 1 << 7,
    CollisionExit = 1 << 8,
    PointerDown = 1 << 9,
    PointerUp = 1 << 10,
    PointerClick = 1 << 11,
    PointerDrag = 1 << 12,
    PointerEnter = 1 << 13,
    PointerExit = 1 << 14,
    BecameVisible = 1 << 15,
    BecameInvisible = 1 << 16,
}
