namespace HexFleet.Engine;

/// <summary>One playing of a clip inside the mixer.</summary>
sealed class Voice(AudioSource source, AudioClip clip)
{
    /// <summary>Changes of volume, and stopping, are spread over this many seconds, so that they do not click.</summary>
    const float Ramp = 0.03f;

    double position;
    float gain = source.Volume;
    bool isReleased;

    public bool IsOver => position >= clip.Length || (isReleased && gain <= 0);

    public void Release() => isReleased = true;

    public void AddTo(Span<Vector2> output, int sampleRate)
    {
        float target = isReleased ? 0 : source.Volume;
        float slope = 1 / (Ramp * sampleRate);
        double stride = (double)clip.SampleRate / sampleRate;
        for (int i = 0; i < output.Length && !IsOver; i++)
        {
            gain += Math.Clamp(target - gain, -slope, slope);
            int index = (int)position;
            output[i] +=
                gain * Vector2.Lerp(clip.At(index), clip.At((index + 1) % clip.Length), (float)(position - index));
            position += stride;
            if (source.Loop && position >= clip.Length)
                position -= clip.Length;
        }
    }
}
