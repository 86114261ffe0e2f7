namespace Tavrin.Platform;

/// <summary>The canvases of the running scene: hands them the pointer and the keys, and draws them.</summary>
public sealed class UserInterface
{
    readonly List<Canvas> canvases = [];
    readonly PointerRouter pointers = new();
    readonly KeyRouter keys = new();
    InterfacePainter? painter;

    /// <summary>The canvases that are on, from back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The field that has the keyboard.</summary>
    public InputField? Focus { get; internal set; }

    /// <summary>The frontmost object that stops the pointer at a window position.</summary>
    public SceneObject? ObjectAt(Vector2 screenPosition)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].Owner;
            if (CanvasGroup.Over(root).BlocksPointer && Pick(root, Placement.Screen, screenPosition) is { } hit) return hit;
        }

        return null;
    }

    /// <summary>The window pixels that an object of the interface covers.</summary>
    public Rect ScreenRect(SceneObject target) => Placement.Of(target).Bounds;

    /// <summary>Whether the player can see this object, and a click at its centre would reach it.</summary>
    public bool CanReach(SceneObject target)
    {
        if (!target.IsActive || CanvasGroup.Over(target) is not { Alpha: > 0, Interactable: true }) return false;
        if (target.Get<Control>() is { IsUsable: false }) return false;
        return ObjectAt(ScreenRect(target).Centre) is { } hit && hit.IsWithin(target)
            && (PointerRouter.Handler(hit, PointerRouter.Presses) is not { } handler || target.IsWithin(handler));
    }

    /// <summary>Replaces the list's contents with this frame's interface.</summary>
    public void Draw(InterfaceDrawList list)
    {
        (painter ??= new InterfacePainter()).Paint(canvases, list);
        pointers.RefreshHoverNextFrame();
    }

    internal void Add(Canvas canvas)
    {
        int index = canvases.Count;
        while (index > 0 && canvases[index - 1].SortOrder > canvas.SortOrder) index--;
        canvases.Insert(index, canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void RouteInput()
    {
        var events = Input.Events;
        for (int i = 0; i < events.Count; i++)
        {
            pointers.Route(events[i]);
            keys.Route(events[i]);
        }

        pointers.UpdateHover();
    }

    /// <summary>Whether a child is shown as part of its parent's canvas.</summary>
    internal static bool IsMember(SceneObject child) => child.IsActive && child.Get<Canvas>() is null;

    static SceneObject? Pick(SceneObject target, in Placement placement, Vector2 position)
    {
        if (target.Get<CanvasGroup>() is { BlocksPointer: false } || !placement.Clip.Contains(position)) return null;
        var inside = placement.Enter(target);
        for (int i = target.Children.Count - 1; i >= 0; i--)
        {
            var child = target.Children[i];
            if (IsMember(child) && Pick(child, inside.Place(child), position) is { } hit) return hit;
        }

        bool stops = (target.Overrides & PointerRouter.Everything) != 0 || target.Get<Element>() is { BlocksPointer: true };
        return stops && placement.Contains(position) ? target : null;
    }
}
