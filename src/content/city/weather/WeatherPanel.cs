/*
 * Builds the weather flyout and its opener, then lets a click on a tile drive DayNight through a
 * ChangeWeatherByButton. The tiles come from WeatherLooks.All, and the marked tile and the
 * opener's icon are both read back from the weather's current state.
 */
namespace Tavrin.Content;

/// <summary>The weather button under the minimap, and the six choices that it opens.</summary>
public static class WeatherPanel
{
    public const string OpenButton = "Choose Weather";

    const float TileWidth = 96, TileHeight = 76, TileIcon = 32;
    const int Columns = 3;

    /// <summary>
    /// Builds the tile's object name from the enum member, so Rainy gives "Weather Rainy".
    /// </summary>
    public static string ButtonFor(WeatherType type) => $"Weather {type}";

    internal static void AddTo(SceneObject parent, DayNight weather)
    {
        var changer = parent.Add(new ChangeWeatherByButton());
        var screen = parent.AddScreen("Weather Screen", ScreenOrder.Hud);
        var panel = screen.AddFlyout("Weather Panel", Texts.WeatherTitle, width: Columns * TileWidth + (Columns - 1) * Theme.Gap);
        var opener = screen.AddIconButton(OpenButton, Icons.Sun, ButtonKind.Glass, Key.V, Flyout.ButtonSize)
            .At(Anchor.TopRight, Theme.Margin, Flyout.ButtonTop).OnClick(panel.Toggle);

        var grid = panel.Owner.AddGrid("Weathers", TileWidth, TileHeight, Columns);
        List<(WeatherLook Look, Button Tile)> tiles = [];
        foreach (var look in WeatherLooks.All)
        {
            var tile = grid.AddTile(ButtonFor(look.Type), look.Title, look.Icon, iconSize: TileIcon);
            // Choose comes before MarkChoice, which reads the current weather and would otherwise
            // mark the old one.
            tiles.Add((look, tile.OnClick(() => Choose(changer, look), MarkChoice, panel.Close)));
        }
        // No tile has been styled yet, and the opener still has its provisional sun icon.
        MarkChoice();

        void MarkChoice()
        {
            opener.Picture().Icon = WeatherLooks.Of(weather.currentWeather).Icon;
            foreach (var (look, tile) in tiles)
                tile.Styled(look.Type == weather.currentWeather ? ButtonKind.Primary : ButtonKind.Secondary);
        }
    }

    // Only plain day and night switch the windows, so each of the others is reached by way of one of those.
    static void Choose(ChangeWeatherByButton changer, WeatherLook look)
    {
        // Evening lights windows, so it goes Night, then Evening; Rainy goes Day, then Rainy.
        // Night is itself plain and needs one call.
        var plain = look.LightsWindows ? WeatherType.Night : WeatherType.Day;
        if (look.Type != plain) changer.ChangeWeather((int)plain);
        changer.ChangeWeather((int)look.Type);
    }
}
