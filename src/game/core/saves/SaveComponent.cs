using System.Reflection;

namespace Tavrin.Game.Core;

/// <summary>
/// A component whose public fields are kept in a save file, as the members of the same name of <typeparamref name="TRecord"/>.
/// Others change those fields in place and then call <see cref="Save"/>; nothing is written at any other time.
/// </summary>
public abstract class SaveComponent<TRecord> : Component where TRecord : class, new()
{
    /// <summary>Before everything else in the scene, since some components read the saves as they are created.</summary>
    protected sealed override int CreationOrder => -1000;

    protected abstract string BaseName { get; }

    /// <summary>Whether the fields hold what the file held: false on a first run, and after a file that could not be read.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Takes over the file's values. With no file, or an unreadable one, the fields keep theirs.</summary>
    public void Load()
    {
        if (InfoFile.Load<TRecord>(BaseName) is not { } record) return;
        IsLoaded = true;
        foreach (var (member, field) in SharedFields()) field.SetValue(this, member.GetValue(record) ?? FreshUnlocks(field.Name));
    }

    public void Save()
    {
        var record = new TRecord();
        foreach (var (member, field) in SharedFields()) member.SetValue(record, field.GetValue(this));
        InfoFile.Save(BaseName, record);
    }

    /// <summary>What stands in for an unlock array that the file lacks.</summary>
    protected virtual bool[] FreshUnlocks(string fieldName) => Unlocks.FirstOnly();

    IEnumerable<(FieldInfo Member, FieldInfo Field)> SharedFields()
    {
        foreach (var member in RecordLayout.Of(typeof(TRecord)).Members)
            if (GetType().GetField(member.Name) is { } field) yield return (member, field);
    }
}
