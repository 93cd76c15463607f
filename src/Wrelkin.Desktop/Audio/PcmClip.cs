namespace Wrelkin.Desktop;

/// <summary>
/// What a voice plays, frame by frame in playing order, in which a looping clip goes on past its length. An effect is
/// held whole; a piece of music is decoded a little ahead of its voice.
/// </summary>
public abstract class PcmClip
{
    public abstract int Channels { get; }

    /// <summary>The frames of one pass.</summary>
    public abstract long Length { get; }

    /// <summary>How many frames, from the first on, can be read now.</summary>
    public virtual long Ready => long.MaxValue;

    /// <summary>One 16-bit sample of a frame that is ready.</summary>
    public abstract short At(long frame, int channel);

    /// <summary>Tells the clip that the frames before this one will not be read again.</summary>
    public virtual void Release(long frame) { }

    /// <summary>
    /// Tells the clip that its voice has ended, or has been stopped and fades out on the frames that are ready. It may be
    /// told more than once.
    /// </summary>
    public virtual void Close() { }
}
