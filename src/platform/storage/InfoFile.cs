namespace Tavrin.Platform;

/// <summary>
/// A save file, BASE.Info in the data folder, that holds one record. A record is a class whose public fields are all <c>int</c> or
/// <c>bool[]</c>. Its name without the namespace and the names and order of its fields are the file format: do not change them.
/// </summary>
public static class InfoFile
{
    public static string NameOf(string baseName) => $"{baseName}.Info";

    /// <summary>Null if the file is missing, or unreadable (which is logged, and the file kept as .bad).</summary>
    public static T? Load<T>(string baseName, string? failure = null) where T : class, new() =>
        Files.Read(NameOf(baseName), InfoReader.Read<T>, failure);

    /// <summary>False if the file could not be written (which is logged, and leaves the old file whole).</summary>
    public static bool Save(string baseName, object record, string? failure = null) =>
        Files.WriteBytes(NameOf(baseName), InfoWriter.Write(record), failure);
}
