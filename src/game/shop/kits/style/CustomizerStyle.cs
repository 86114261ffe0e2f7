namespace Tavrin.Game.Shop;

/// <summary>Says where the style kit mounts its piece, and has the saved one mounted when it is created.</summary>
public sealed class CustomizerStyle : Component
{
    public required ComponentsStyle ComponentsStyle;
    public required position _position;
    public ConfirmStyle? ConfirmStyle;

    protected override void OnCreate() => ConfirmStyle.OrNull()?.Load();

#pragma warning disable CS8981 // An all lower-case type name.
    public sealed record position(Transform MyHeadPosition);
#pragma warning restore CS8981
}
