namespace Wrelkin.Desktop;

/// <summary>One playing clip. Its loudness glides to each new value, because a jump would click.</summary>
internal sealed class Voice(PcmClip clip, float volume, float pitch, bool loop)
{
    // Per sample: about four milliseconds to get most of the way.
    private const float Glide = 0.006f;
    private const float Inaudible = 1e-4f;

    private double position;
    private float gain = volume;
    private bool isStopping;

    public float Volume { get; set; } = volume;

    /// <summary>The voice started before this one, while both wait for the mixer to take them.</summary>
    public Voice? Next { get; set; }

    public void Stop() => (isStopping, Volume) = (true, 0);

    /// <summary>Adds the next stretch to interleaved stereo samples. False once there is no more.</summary>
    public bool MixInto(Span<float> output)
    {
        int channels = clip.Channels;
        long length = clip.Length, ready = clip.Ready;
        for (int at = 0; at < output.Length; at += 2)
        {
            long frame = (long)position;
            if (frame >= length && !loop)
                return false;

            // Music whose decoder has not caught up yet waits for it, in silence.
            long next = loop || frame + 1 < length ? frame + 1 : frame;
            if (next >= ready)
                break;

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
        return !isStopping || gain > 0;
    }

    public void Close() => clip.Close();
}
