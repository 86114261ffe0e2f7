namespace Tavrin.Platform;

/// <summary>What a camera shows where it sees nothing.</summary>
public enum Backdrop
{
    Sky,
    Colour,

    /// <summary>Whatever earlier cameras drew; this camera's objects go on top of it.</summary>
    Keep,
}

/// <summary>Shows the scene from its object, looking along its forward axis, in the window or in a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the player looks through: the topmost one that fills the window.</summary>
    public static Camera? Main => Drawing.MainCamera;

    /// <summary>From bottom to top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float HalfHeight { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 3000;

    public int LayerMask { get; set; } = ~Layers.Mask(Layers.Map);

    /// <summary>Higher numbers are drawn later, on top. Among equals, the one enabled last is on top.</summary>
    public int DrawOrder { get; set; }

    public Viewport Viewport { get; set; } = Viewport.Whole;

    public Backdrop Backdrop { get; set; }

    public Colour BackdropColour { get; set; } = Colour.Black;

    /// <summary>Drawn into instead of the window.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>For maps and previews: no shadows, fog or lamps, and even daylight whatever the weather.</summary>
    public bool Plain { get; set; }

    public Vector2 PixelSize => Viewport.Size * TargetSize;

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the world to the camera's own axes, whatever the scale of its object.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    public Matrix4x4 Projection => Orthographic
        ? Projections.Orthographic(HalfExtent, Near, Far)
        : Projections.Perspective(HalfExtent, Near, Far);

    public Frustum Frustum => new(View * Projection);

    /// <summary>Half the width and height of the view: in metres if orthographic, else at one metre's distance.</summary>
    public Vector2 HalfExtent => new Vector2(Aspect, 1) * (Orthographic ? HalfHeight : MathF.Tan(FieldOfView * Maths.ToRadians / 2));

    internal bool FillsWindow => Target is null && Backdrop != Backdrop.Keep && Viewport == Viewport.Whole;

    Vector2 TargetSize => Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>X and y run from 0 to 1 across the view, from the bottom left; z is metres ahead, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Transform.DirectionToLocal(point - Transform.Position);
        float spread = Orthographic ? 1 : MathF.CopySign(MathF.Max(MathF.Abs(local.Z), 1e-6f), local.Z);
        return new Vector3((local.AsVector2() / (HalfExtent * spread) + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (point.AsVector2() * 2 - Vector2.One) * HalfExtent * (Orthographic ? 1 : point.Z);
        return Transform.Position + Transform.DirectionToWorld(new Vector3(across, point.Z));
    }

    /// <summary>X and y are pixels, y up; z is metres ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var inView = WorldToViewport(point);
        return new Vector3((Viewport.Corner + inView.AsVector2() * Viewport.Size) * TargetSize, inView.Z);
    }

    public Vector2 ScreenToViewport(Vector2 pixel) => (pixel / TargetSize - Viewport.Corner) / Viewport.Size;

    public Ray ScreenRay(Vector2 pixel) => ViewportRay(ScreenToViewport(pixel));

    /// <summary>The line of sight through a point of the view, starting on the near plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var start = ViewportToWorld(new Vector3(point, Near));
        var spread = Orthographic ? Vector2.Zero : (point * 2 - Vector2.One) * HalfExtent;
        return new Ray(start, Transform.DirectionToWorld(new Vector3(spread, 1).Normalized()));
    }

    /// <summary>Whether a box lies in the view, hidden behind something or not.</summary>
    public bool Sees(in Bounds bounds) => Frustum.Touches(bounds);

    protected override void OnEnable() => Drawing.Cameras.Add(this);

    protected override void OnDisable() => Drawing.Cameras.Remove(this);
}
