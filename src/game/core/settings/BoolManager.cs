namespace Tavrin.Game.Core;

/// <summary>A few on/off switches, kept in a text file as "True,False,...".</summary>
public sealed class BoolManager : Component
{
    const int DefaultCount = 10;

    public List<bool> boolStates = [.. new bool[DefaultCount]];
    public string saveFileName = "boolStates.dat";

    public void ToggleBool(int index)
    {
        if (index < 0 || index >= boolStates.Count) return;
        boolStates[index] = !boolStates[index];
        Files.WriteText(saveFileName, string.Join(',', boolStates));
    }

    protected override void OnCreate() => Files.ReadText(saveFileName, ReadSwitches);

    /// <exception cref="FormatException">A piece is not a boolean; the switches before it keep their new values.</exception>
    List<bool> ReadSwitches(string text)
    {
        foreach (var (index, piece) in text.Split(',').Take(boolStates.Count).Index()) boolStates[index] = bool.Parse(piece);
        return boolStates;
    }
}
