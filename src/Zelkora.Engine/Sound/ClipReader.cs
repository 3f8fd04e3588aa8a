namespace Zelkora.Engine;

/// <summary>One pass through a clip, converted to the mixer's rate and to stereo.</summary>
internal sealed class ClipReader(AudioClip clip)
{
    private const int BlockFrames = 128;

    private readonly float[] _block = new float[BlockFrames * clip.Channels];
    private readonly double _step = (double)clip.SampleRate / Mixer.SampleRate;
    private long _position;
    private int _filled;
    private int _used;
    private Vector2 _previous;
    private Vector2 _next;

    // How far the output has moved past `previous`; `next` lies at 1.
    private double _phase = 2;

    /// <returns>False once the clip has ended.</returns>
    public bool AddTo(Span<Vector2> output, float volume)
    {
        foreach (ref var frame in output)
        {
            for (; _phase > 1; _phase--)
            {
                if (!Advance())
                    return false;
            }
            frame += Vector2.Lerp(_previous, _next, (float)_phase) * volume;
            _phase += _step;
        }
        return true;
    }

    private bool Advance()
    {
        if (_used + clip.Channels > _filled)
        {
            (_filled, _used) = (clip.Read(_position, _block), 0);
            _position += _filled;
            if (_filled < clip.Channels)
                return false;
        }
        (_previous, _next) = (_next, new Vector2(_block[_used], _block[_used + clip.Channels - 1]));
        _used += clip.Channels;
        return true;
    }
}
