namespace Tavrin.Content;

/// <summary>The furniture that several bays share.</summary>
static class BayProps
{
    public const float KnobSize = 42;

    /// <summary>Loose things clear themselves away, so that no button can fill the yard.</summary>
    const float LooseSeconds = 8, LooseMass = 20;

    public static Button AddKnob(this SceneObject row, string name, Icon icon, Key key = Key.None) =>
        row.AddIconButton(name, icon, key: key, size: KnobSize);

    /// <summary>Shows one of several things at a time, each with a caption, and adds the desk's line that steps through them.</summary>
    public static void AddStepper(this BayVisit bay, SceneObject choices, params string[] captions)
    {
        var switcher = choices.Add(new CameraSwitcher());
        var row = bay.Desk.AddRow($"{choices.Name} Stepper", spacing: 8);
        row.AddKnob($"Previous {choices.Name}", Icons.ArrowRight).OnClick(() => switcher.ChangeCanvas(-1));
        var caption = row.AddLabel("Caption", captions[0], Theme.SmallSize, Theme.Saffron).Grow();
        row.AddKnob($"Next {choices.Name}", Icons.ArrowLeft, Key.C).OnClick(() => switcher.ChangeCanvas(1));
        row.Add(new EachFrame(() => caption.Text = captions[switcher.currentCanvas]));
    }

    /// <summary>A car that is only to look at.</summary>
    public static SceneObject AddShowCar(this SceneObject parent, CarDesign design, Vector3 position = default, float yaw = 0)
    {
        var stand = parent.AddChild(design.Name, position, yaw);
        stand.AddChild(new CarBodywork(design).Root);
        return stand;
    }

    public static SceneObject AddAttendant(this SceneObject parent, Look look, Vector3 position)
    {
        var spot = parent.AddChild(look.Name, position, yaw: 180);
        var figure = new Figure(look);
        spot.AddChild(figure.Root);
        return spot.With(new AtStart(() => figure.Animator.Play(FigureStates.Wave)));
    }

    public static DrivableCar AddPlayersCar(this BayVisit bay, CarDesign design)
    {
        var car = new DrivableCar(design).At(bay.Start).ForPlayer();
        bay.Root.AddChild(car.Root);
        return car;
    }

    /// <summary>A prop that falls and tumbles.</summary>
    public static SceneObject Loose(Model model, string tag = "") =>
        Solid(model, tag).With(new RigidBody { Mass = LooseMass }).With(new ShortLived(LooseSeconds));

    /// <summary>A prop that stays where it is put.</summary>
    public static SceneObject Solid(Model model, string tag = "") =>
        new SceneObject(model.Mesh.Name) { Tag = tag, Layer = Layers.Props }.With(new MeshRenderer(model))
            .With(new BoxCollider { Centre = model.Mesh.Bounds.Centre, Size = model.Mesh.Bounds.Size });

    public static SceneObject AddSolid(this SceneObject parent, Model model, Vector3 position)
    {
        var prop = parent.AddChild(Solid(model));
        prop.Transform.LocalPosition = position;
        return prop;
    }

    public static Model Bulb(Colour colour, float radius) =>
        new MeshBuilder(Surfaces.Luminous).Paint(colour).Ball(Vector3.Zero, radius).Build("Bulb");

    /// <summary>A patch of paint on the ground.</summary>
    public static void AddPatch(this SceneObject parent, Colour colour, float size, Vector3 position = default)
    {
        var patch = new MeshBuilder(TownMaterials.Marking).Paint(colour).Mat(Vector3.UnitY * Yard.PaintHeight * 2, size, size);
        parent.AddModel(patch.Build("Patch"), position).CastsShadows = false;
    }
}
