namespace Wrelkin.Engine;

/// <summary>Whole files in the app's data folder, by plain name. Every failure is an <see cref="IOException"/>.</summary>
public interface IFileStore
{
    /// <summary>Null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the file so that a kill at any moment leaves the old or the new one whole.</summary>
    void Write(string name, byte[] content);

    /// <summary>Gives a damaged file another name, never that of one set aside before.</summary>
    void SetAside(string name);
}
