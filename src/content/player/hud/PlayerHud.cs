namespace Tavrin.Content;

/// <summary>
/// What is on the screen whether the player walks or drives: the wallet and the health bar, at the top left beside the pause button.
/// The top centre, the top right and the right-hand side are free for a scene's own things.
/// </summary>
public sealed class PlayerHud
{
    const float WalletLeft = Theme.Margin + Theme.ButtonHeight + Theme.Gap;
    const float WalletTop = Theme.Margin + (Theme.ButtonHeight - Theme.ChipHeight) / 2;

    /// <summary>Below a mission's goal and hints.</summary>
    const float MessageTop = 200;

    internal PlayerHud(SceneObject parent, Health health)
    {
        Screen = parent.AddScreen("Hud", ScreenOrder.Hud);
        AddMouseHint(Screen.AddWalletBar().At(Anchor.TopLeft, WalletLeft, WalletTop));
        Toast = parent.AddToast("Hud Message", "", Icons.Info);
        Toast.Owner.Require<Chip>().At(Anchor.Top, y: MessageTop);

        var gauge = Screen.AddGauge("Health", Icons.Heart, Theme.Success, GaugeRow.Health);
        health.Changed.Wire(_ => gauge.Show(health.Fraction));
    }

    public SceneObject Screen { get; }

    /// <summary>For a line that the player should read in passing.</summary>
    public Toast Toast { get; }

    /// <summary>Every button can be clicked, but only once the player knows how to get the pointer back.</summary>
    static void AddMouseHint(SceneObject row)
    {
        var hint = row.AddRow("Mouse Hint", spacing: 2).Sized(height: Theme.ChipHeight).With(Containers.Outlined(Theme.Glass, Image.Round));
        hint.Require<RowLayout>().Padding = new Vector2(9, 0);
        hint.AddKeyCap(Key.Tab);
        hint.AddIcon(Icons.Mouse, 20);
        hint.SetSiblingIndex(0);
    }
}
