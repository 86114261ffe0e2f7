/*
 * Puts a canvas on Screen for each test and turns short calls into posted input. Frame posts its
 * events in order and then runs one frame; Click builds on it, whereas Draw collects vertices
 * without running a frame.
 */
namespace Tavrin.Tests;

/// <summary>Gives a test a canvas to build on, and a player's hands.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected InterfaceTest() => Screen = Spawn(new Canvas(), "Screen").Owner;

    protected SceneObject Screen { get; }

    protected static SceneObject Add(SceneObject parent, params Component[] components)
    {
        // The components go on before the child joins the tree, so it arrives there complete.
        var child = new SceneObject("Child");
        foreach (var component in components) child.Add(component);
        return parent.AddChild(child);
    }

    protected static Vector2 CentreOf(Component widget) => Interface.ScreenRect(widget.Owner).Centre;

    /// <summary>
    /// The mouse's own delta is left at zero, so drags have to be worked out from positions.
    /// </summary>
    protected static InputEvent MoveTo(Vector2 position) => new InputEvent.MouseMoved(position, default);

    protected static InputEvent Down(Key key) => new InputEvent.KeyChanged(key, true);

    protected static InputEvent Up(Key key) => new InputEvent.KeyChanged(key, false);

    protected static InterfaceVertex[] Draw()
    {
        var list = new InterfaceDrawList();
        Interface.Draw(list);
        return list.Vertices.ToArray();
    }

    /// <summary>Runs one frame in which all of this happens.</summary>
    protected void Frame(params InputEvent[] happenings)
    {
        foreach (var happening in happenings) Input.Post(happening);
        Host.RunFrames();
    }

    protected void Click(Component widget) => Frame(MoveTo(CentreOf(widget)), Down(Key.MouseLeft), Up(Key.MouseLeft));
}
