namespace Tavrin.Content;

/// <summary>The buttons for getting in and out. Both start hidden.</summary>
sealed class DoorButtons
{
    public DoorButtons(SceneObject onFootScreen, SceneObject drivingScreen)
    {
        GetIn = onFootScreen.AddGetInButton("Get In", Icons.Car).Hidden();
        GetIn.Owner.Add(PopIn.Prompt());

        GetOutPlace = drivingScreen.AddBox("Get Out Place").Fill();
        GetOut = GetOutPlace.AddGetOutButton("Get Out").Hidden();
        GetIn.Sound = GetOut.Sound = null;
    }

    public Button GetIn { get; }

    public Button GetOut { get; }

    /// <summary>Holds <see cref="GetOut"/>, to be hidden while the car is too fast.</summary>
    public SceneObject GetOutPlace { get; }
}
