/*
 * Each scene is a timeline that drives this one set of camera, bars and black sheet. At its start
 * it takes the framing, then hides the rest of the interface; bars and camera move as it runs, and
 * the switch back to play happens under full black. Scenes share all the state here, so whoever
 * starts one should stop the other, as the respawn code does.
 */
namespace Tavrin.Content;

/// <summary>
/// The shot that the death and wreck cut-scenes share: between black bars, the camera circles a spot, rises and fades out.
/// </summary>
public sealed class DeathCutaway : Component
{
    const float BarHeight = 84, BarSeconds = 0.35f, FadeSeconds = 0.45f;
    const float Sweep = 55, FirstPitch = 12, LastPitch = 34, PullBack = 1.35f, FocusHeight = 0.5f, WallGap = 0.3f;

    readonly SceneObject shot, lens, topBar, bottomBar, caption;
    readonly Image black, sign;
    readonly Label title;
    /// <summary>
    /// The canvases switched off by the shot, kept so that its end can switch them on again.
    /// </summary>
    readonly List<Canvas> hidden = [];
    Vector3 focus;
    float distance, firstYaw;

    DeathCutaway(SceneObject root)
    {
        shot = root.AddChild("Shot").Hidden();
        lens = shot.AddChild("Lens").With(new Camera { DrawOrder = 10, FieldOfView = 50, Near = 0.1f });
        var screen = shot.AddScreen("Frame", ScreenOrder.Menu);
        screen.AddVignette().Colour = Colour.Hex(0x5A0805);
        topBar = screen.AddBox("Top Bar").Place(Element.Band(Anchor.Top, BarHeight)).With(new Image { Colour = Colour.Black });
        bottomBar = screen.AddBox("Bottom Bar").Place(Element.Band(Anchor.Bottom, BarHeight)).With(new Image { Colour = Colour.Black });
        caption = bottomBar.AddRow("Caption", Align.Centre).Fill();
        (sign, title) = (caption.AddIcon(Icons.Skull, 40, Theme.Danger), caption.AddTitle(Texts.YouDied));
        title.Colour = Theme.Text;
        // This hangs on the root and not on the shot, because it has to cover the screen after the
        // shot is switched off and then fade away.
        black = root.AddScreen("Fade", ScreenOrder.Menu + 1).AddBox("Black").Fill().Hidden().Add(new Image { Colour = Colour.Black });
    }

    public bool IsShowing => shot.ActiveSelf;

    public static DeathCutaway AddTo(SceneObject parent)
    {
        var root = parent.AddChild("Cutaway");
        return root.Add(new DeathCutaway(root));
    }

    /// <summary>A timeline, on an object of the given name, that shows the shot for so long and then fades back into play.</summary>
    /// <param name="frame">Calls <see cref="Frame"/>.</param>
    public TimelinePlayer AddScene(string name, float seconds, Action frame) => Owner.AddChild(name).Add(new TimelinePlayer())
        .At(0, frame, Begin)
        .Tween(0, BarSeconds, SlideBars)
        .Tween(0, seconds, Circle)
        .Tween(seconds - FadeSeconds, FadeSeconds, Darken)
        .At(seconds, End)
        .Tween(seconds, FadeSeconds, progress => Darken(1 - progress));

    /// <summary>
    /// Has to run before Begin, as the timeline has it: Begin makes the shot count as showing, and
    /// the heading below is taken only before that.
    /// </summary>
    public void Frame(Vector3 spot, float fromDistance, string words, Icon icon)
    {
        (focus, distance, title.Text, sign.Icon) = (spot + Vector3.UnitY * FocusHeight, fromDistance, words, icon);
        // A scene that breaks in on another keeps the first heading, and does not take one from a
        // view that is already circling. Without a main camera it is 0.
        if (!IsShowing) firstYaw = Camera.Main?.Transform.Forward.Heading() ?? 0;
    }

    void Begin()
    {
        if (!IsShowing) Audio.Play(Sounds.Failure);
        shot.Activate();
        // A scene stopped in mid-fade may have left the screen dark.
        Darken(0);
        // The loop runs over a copy, so switching canvases off cannot disturb the list being read.
        // The shot's own frame is spared because its order is Menu itself, not below it.
        foreach (var canvas in Interface.Canvases.Where(canvas => canvas.SortOrder is < ScreenOrder.Menu or ScreenOrder.Toast).ToArray())
        {
            canvas.Enabled = false;
            hidden.Add(canvas);
        }
    }

    void End()
    {
        shot.Deactivate();
        // A canvas may have been destroyed during the shot, and is then passed over.
        foreach (var canvas in hidden) canvas.OrNull()?.Enabled = true;
        hidden.Clear();
    }

    void SlideBars(float progress)
    {
        // The offset runs from the full 84, out of sight, down to 0, with the top bar coming from
        // above and the bottom one from below.
        var outwards = Vector3.UnitY * BarHeight * (1 - Maths.Ease(progress));
        (topBar.Transform.LocalPosition, bottomBar.Transform.LocalPosition) = (outwards, -outwards);
    }

    void Circle(float progress)
    {
        var rotation = Rotations.FromAngles(Maths.Lerp(FirstPitch, LastPitch, progress), firstYaw + Sweep * progress, 0);
        var backwards = rotation.Turn(-Vector3.UnitZ);
        // From 4.2 metres the camera ends at 4.2 * 1.35 = 5.67, unless a wall stops it.
        float reach = distance * Maths.Lerp(1, PullBack, progress);
        // Casting a sphere and not a line keeps the lens 0.3 from the wall. Only the world's layer
        // counts, so things on other layers do not pull the camera in.
        if (Physics.CastSphere(focus, WallGap, backwards, reach, out var wall, Layers.Mask(Layers.World))) reach = wall.Distance;
        lens.Transform.SetPose(focus + backwards * reach, rotation);
    }

    void Darken(float amount)
    {
        // At zero the sheet is switched off, not left lying clear over the screen.
        black.Owner.SetActive(amount > 0);
        black.Colour = Colour.Black.WithAlpha(amount);
    }
}
