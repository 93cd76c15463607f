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
    /// Keeps a damaged file under another name, never that of one set aside before, and returns that name. If it can be read
    /// it is copied, so that what is still good in it outlives a kill or a full disk before the next <see cref="Write"/>;
    /// a copy that was already kept is not made twice.
    /// </summary>
    string SetAside(string name);

    /// <summary>Whether a file can be written now.</summary>
    bool IsWritable();

    /// <summary>Where the player finds the file of this name, or the folder for an empty name.</summary>
    string PathOf(string name);
}
