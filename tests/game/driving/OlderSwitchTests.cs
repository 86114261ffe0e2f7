/*
 * Checks two mechanisms for changing between walking and driving: a controller that swaps two sets
 * of objects looked up by name, and trigger zones that show a button to one kind of visitor.
 * Objects are tied together by the names and tags given when they are spawned, and the results are
 * read from what is active or interactable.
 */
namespace Tavrin.Tests;

public sealed class OlderSwitchTests : PhysicsTest
{
    [Fact]
    public void TheTwoViewsAreSwappedByNameEvenWhenHidden()
    {
        CanvasGroup walking = Spawn(new CanvasGroup(), "Walking"), driving = Spawn(new CanvasGroup(), "Driving");
        SceneObject body = Spawn("Body"), camera = Spawn("Camera").Hidden();
        var views = Spawn(new EnterEXitController
        {
            PlayerObjectCanvasGroup = ["Body", "Walking"],
            PlayerObjectGameOnjects = ["Body"],
            CarObjectCanvasGroup = ["Driving"],
            CarerObjectGameOnjects = ["Missing", "Camera"],
        });

        // Hiding runs first, so the camera has to be found and activated while it is still hidden;
        // showing must then undo exactly that. 'Body' stands in both player lists, so it must be
        // switched as an object even though its canvas group lookup only yields a warning.
        foreach (var (show, onFoot) in ((Action, bool)[])[(views.HideObjects, false), (views.ShowObjects, true)])
        {
            show();
            Assert.Equal((onFoot, onFoot, !onFoot, !onFoot), (walking.Interactable, body.IsActive, driving.Interactable, camera.IsActive));
        }

        AssertLogged(LogLevel.Warning, "'Body' has no canvas group.");
        AssertLogged(LogLevel.Warning, "'Missing' was not found in the scene.");
    }

    [Theory]
    [InlineData(Tags.Player, true, false), InlineData(Tags.PlayerCar, false, true)]
    public void EachZoneShowsItsButtonOnlyToWhomItIsFor(string tag, bool getsIn, bool unloads)
    {
        SceneObject getIn = Spawn("player car enter"), unload = Spawn("Unload");
        Spawn("Zone").With(new BoxCollider { IsTrigger = true }).With(new PlayerTriggerDriveCar())
            .Add(new DriveCarmultiinoneScene { EnterCarButton = [unload] });
        var visitor = Body(Vector3.Zero, kinematic: true).Owner;
        visitor.Tag = tag;
        Host.RunFrames(5);
        Assert.Equal((getsIn, unloads), (getIn.IsActive, unload.IsActive));

        // Fifty units is well outside the zone, so the exit has to hide whichever button the entry
        // had shown.
        visitor.Transform.Position = new Vector3(50, 0, 0);
        Host.RunFrames(5);
        Assert.False(getIn.IsActive || unload.IsActive);
    }
}
