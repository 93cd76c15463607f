namespace Wrelkin.Engine;

/// <summary>
/// Whole files in the app's data folder, by plain name. Every failure is an <see cref="IOException"/>; one for want of
/// permission holds an <see cref="UnauthorizedAccessException"/> as its inner exception.
/// </summary>
public interface IFileStore
{
    /// <summary>Null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the file so that a kill at any moment leaves the old or the new one whole.</summary>
    void Write(string name, byte[] content);

    /// <summary>
    /// Moves a damaged file out of the way, under another name, never that of one set aside before, and returns that name.
    /// It is renamed, so that this takes no room on a full disk; a file whose content was already kept aside is only removed.
    /// </summary>
    /// <returns>Null when there is no such file any more: what was damaged has gone already.</returns>
    string? SetAside(string name);

    /// <summary>Whether a file can be written now.</summary>
    bool IsWritable();

    /// <summary>Where the player finds the file of this name, or the folder for an empty name.</summary>
    string PathOf(string name);
}
