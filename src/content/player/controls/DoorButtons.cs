namespace Tavrin.Content;

/// <summary>The buttons for getting in and out. Both start hidden.</summary>
sealed class DoorButtons
{
    const float PromptHeight = 120, ExitRight = 31, ExitHeight = 262;

    public DoorButtons(SceneObject onFootScreen, SceneObject drivingScreen)
    {
        GetIn = onFootScreen.AddButton("Get In", Texts.GetIn, Icons.Car, ButtonKind.Primary, Key.E)
            .At(Anchor.Bottom, y: PromptHeight).Hidden();
        GetIn.Owner.Add(new PopIn { FromScale = 0.8f });

        GetOutPlace = drivingScreen.AddBox("Get Out Place").Fill();
        GetOut = GetOutPlace.AddIconButton("Get Out", Icons.Door, ButtonKind.Glass, Key.E)
            .At(Anchor.BottomRight, ExitRight, ExitHeight).Hidden();
        GetIn.Sound = GetOut.Sound = null;
    }

    public Button GetIn { get; }

    public Button GetOut { get; }

    /// <summary>Holds <see cref="GetOut"/>, to be hidden while the car is too fast.</summary>
    public SceneObject GetOutPlace { get; }
}
