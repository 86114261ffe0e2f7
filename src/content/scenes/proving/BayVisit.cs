namespace Tavrin.Content;

/// <summary>A bay while it is being set up: its patch of the yard, and the desk on the screen that holds its controls.</summary>
public sealed class BayVisit
{
    public const string BackButton = "Back To Bays", AgainButton = "Set Up Again";

    const float DeskWidth = 390, RunUp = 42;

    /// <summary>In degrees. A narrower window than the bays were framed for sees higher, and so still sees all of the pad.</summary>
    const float ViewHeight = 50, FramedAspect = 16f / 9;

    /// <summary>To the right of the pad, so that the pad lies in the middle of what the desk leaves of the window.</summary>
    static readonly Vector3 Eye = new(3, 3.6f, -12), Focus = new(3, 2.3f, 0);

    internal BayVisit(Bay bay, BayMenu menu)
    {
        Root = new SceneObject($"{bay.Name} Bay");
        Pad = Root.AddChild("Pad", Yard.PadOf(bay));
        Screen = Root.AddScreen("Bay Screen");
        Desk = Screen.AddPanel("Desk", padding: 14).At(Anchor.TopRight, Theme.Margin, Theme.Margin, DeskWidth);
        Desk.Require<ColumnLayout>().Spacing = 10;

        var header = Desk.AddRow("Header", spacing: 8);
        header.AddIcon(bay.Icon, colour: Theme.Saffron);
        header.AddHeading(bay.Title).Grow();
        Again = header.AddIconButton(AgainButton, Icons.Retry, size: BayProps.KnobSize).OnClick(() => menu.Open(bay));
        header.AddIconButton(BackButton, Icons.Menu, ButtonKind.Primary, bay.BackKey, BayProps.KnobSize).OnClick(menu.Close);

        // Room for the back button's key, which hangs below it.
        Desk.AddBox("Under The Key", height: 2);
        Desk.AddNote(bay.Advice).Colour = Theme.Text;
        bay.SetUp(this);
    }

    /// <summary>It stands at the world's origin.</summary>
    public SceneObject Root { get; }

    /// <summary>The middle of the painted square before the bay's sign, which stands to the north.</summary>
    public SceneObject Pad { get; }

    public SceneObject Screen { get; }

    public SceneObject Desk { get; }

    public Button Again { get; }

    /// <summary>Out on the apron, facing the sign: where a drive begins.</summary>
    public Place Start => new(At(0, 0, -RunUp));

    /// <summary>A point near the pad, in the world.</summary>
    public Vector3 At(float right, float up, float ahead) => Pad.Transform.LocalPosition + new Vector3(right, up, ahead);

    public T Add<T>(T component) where T : Component => Root.Add(component);

    /// <summary>A camera that looks at the pad, from further off by a factor if there is much to see.</summary>
    public Camera AddCamera(float distance = 1, string name = "Bay Camera")
    {
        var camera = Pad.AddChild(name, Eye * distance).Add(new Camera());
        camera.Owner.Add(new EachFrame(() => camera.FieldOfView = ViewHeight * MathF.Max(1, FramedAspect / camera.Aspect)));
        camera.Transform.LookAt(Pad.Transform.PointToWorld(Focus with { X = Focus.X * distance }));
        return camera;
    }

    /// <summary>A line of the desk with its caption. What is added to it follows on the left.</summary>
    public SceneObject AddRow(string caption)
    {
        var row = Desk.AddRow($"Row {Desk.Children.Count}", spacing: 8);
        row.AddLabel("Caption", caption, Theme.SmallSize, Theme.MutedText, Align.Start).Grow();
        return row;
    }

    /// <summary>A line with one button.</summary>
    public Button AddControl(string name, string caption, Icon icon, Key key = Key.None) => AddRow(caption).AddKnob(name, icon, key);

    /// <summary>A line with a button that switches something on and one that switches it off.</summary>
    public (Button On, Button Off) AddOnOff(string name, string caption)
    {
        var row = AddRow(caption);
        return (row.AddKnob($"{name} On", Icons.Bulb), row.AddKnob($"{name} Off", Icons.Close));
    }
}
