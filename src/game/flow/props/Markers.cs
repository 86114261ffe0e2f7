namespace Tavrin.Game.Flow;

// Components with no behaviour. They only label an object.

public sealed class Obrimakmissions : Component;

public sealed class LevelController : Component;

public sealed class NewBehaviourScript : Component;

public sealed class TestTrigger : Component;

public sealed class ShiftAtRuntime : Component;

public sealed class SplashScreenHelper : Component
{
    public static bool showScreen { get; set; } = true;
}
