namespace Wrelkin.Engine;

/// <summary>The sound device. A voice is any number that the caller picks; it plays one clip at a time.</summary>
public interface IAudioOutput
{
    void Play(int voice, AudioClip clip, float volume, float pitch, bool loop);

    /// <summary>Like <see cref="Stop"/>, this does nothing for a voice that has ended.</summary>
    void SetVolume(int voice, float volume);

    void Stop(int voice);

    /// <summary>
    /// Whether the voice still sounds: false once it has played the last frame of its clip, or has been stopped. A device
    /// that starts late, or stops pulling, holds its voices back with it.
    /// </summary>
    bool IsPlaying(int voice);
}
