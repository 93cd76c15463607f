namespace Wrelkin.Desktop;

/// <summary>
/// One playing clip. Its loudness glides to each new value, because a jump would click. The mixer's thread plays it and
/// marks its end; the game's thread reads that mark without waiting for the mixer.
/// </summary>
internal sealed class Voice(PcmClip clip, float volume, float pitch, bool loop)
{
    // Per sample: about four milliseconds to get most of the way.
    private const float Glide = 0.006f;
    private const float Inaudible = 1e-4f;

    private double position;
    private float gain = volume;
    private bool isStopping;
    private bool hasSounded;
    private volatile bool hasEnded;

    /// <summary>Whether the mixer has played its last frame, or faded it out after <see cref="Stop"/>.</summary>
    public bool HasEnded => hasEnded;

    public float Volume { get; set; } = volume;

    /// <summary>The voice started before this one, while both wait for the mixer to take them.</summary>
    public Voice? Next { get; set; }

    public void Stop() => (isStopping, Volume) = (true, 0);

    /// <summary>Adds the next stretch to interleaved stereo samples. False once there is no more.</summary>
    public bool MixInto(Span<float> output)
    {
        // One stopped before the mixer took a frame of it has nothing to fade, and ends unheard.
        if (isStopping && !hasSounded)
            return false;

        hasSounded = true;
        int channels = clip.Channels;
        long length = clip.Length, ready = clip.Ready;

        // A clip without frames has nothing to play, not even in a loop.
        if (length <= 0)
            return false;

        bool isStarved = false;
        for (int at = 0; at < output.Length; at += 2)
        {
            long frame = (long)position;
            if (frame >= length && !loop)
                return false;

            // Music whose decoder has not caught up yet waits for it, in silence.
            long next = loop || frame + 1 < length ? frame + 1 : frame;
            if (next >= ready)
            {
                isStarved = true;
                break;
            }

            float between = (float)(position - frame);
            gain = MathF.Abs(Volume - gain) < Inaudible ? Volume : float.Lerp(gain, Volume, Glide);
            for (int side = 0; side < 2; side++)
            {
                int channel = Math.Min(side, channels - 1);
                float sample = float.Lerp(clip.At(frame, channel), clip.At(next, channel), between);
                output[at + side] += sample * gain / short.MaxValue;
            }

            position += pitch;
        }

        clip.Release((long)position);

        // The stream of a stopped voice is closed and gives no more frames: its fade ends where they do.
        return !isStopping || (gain > 0 && !isStarved);
    }

    /// <summary>Closes the clip, which may be done before the voice has ended and again after.</summary>
    public void Close() => clip.Close();

    /// <summary>Marks the voice as played to its end, and lets its clip go.</summary>
    public void End()
    {
        hasEnded = true;
        Close();
    }
}
