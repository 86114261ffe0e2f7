namespace Tavrin.Content;

/// <summary>Things that missions leave lying about, and what they do to them.</summary>
public static class MissionProps
{
    const float SpinDegreesPerSecond = 110;
    const float ActionWidth = 260;

    /// <summary>Shows a model that turns, bobs and glitters above its parent, as things to pick up do.</summary>
    public static SceneObject AddHovering(this SceneObject parent, Model model, float height, float scale = 1)
    {
        var shown = parent.AddModel(model, Vector3.UnitY * height).Owner;
        shown.Transform.LocalScale = new Vector3(scale);
        shown.AddEffect(Effects.Glitter());
        return shown.With(new Hovering { TurnRate = SpinDegreesPerSecond });
    }

    /// <summary>The chime and sparkle of something picked up.</summary>
    public static void Sparkle(Vector3 position)
    {
        Audio.Play(Sounds.Pickup);
        Scenes.Spawn(Effects.CoinSparkle, position, Quaternion.Identity);
    }

    /// <summary>A blast that is only seen and heard.</summary>
    public static void Fireball(Vector3 position)
    {
        Audio.Play(Sounds.Explosion);
        Scenes.Spawn(Effects.Explosion, position, Quaternion.Identity);
    }

    /// <summary>The large button for what is to be done right here.</summary>
    public static Button AddActionButton(this SceneObject screen, string name, string text, Icon icon, Key key = Key.E)
    {
        var button = screen.AddButton(name, text, icon, ButtonKind.Primary, key)
            .At(Anchor.Bottom, y: Theme.PromptBottom, width: ActionWidth);
        button.Owner.Add(PopIn.Prompt());
        return button;
    }
}
