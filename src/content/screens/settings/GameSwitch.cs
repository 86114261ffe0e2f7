namespace Tavrin.Content;

/// <summary>The on/off settings, by their place in the switch file. All start off.</summary>
public enum GameSwitch { ShowFrameRate, InvertLook }
