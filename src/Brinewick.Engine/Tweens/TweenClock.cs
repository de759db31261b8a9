namespace Brinewick.Engine.Tweens;

/// <summary>
/// The running state of a tween apart from what it animates: progress, direction of play and the start
/// delay, and how each <see cref="TweenStyle"/> treats the ends. Progress runs from 0 (the start) to 1 (the end).
/// The settings (duration, delay, style) are passed to every advance, so changing them takes effect at once.
/// </summary>
internal struct TweenClock
{
    private float _factor;
    private float _delayLeft;
    private bool _started;

    public TweenClock()
    {
        forward = true;
    }

    /// <summary>Playing towards 1 (true) or back towards 0 (false); a ping-pong flips it at each end.</summary>
    public bool forward;

    /// <summary>Progress, 0..1.</summary>
    public float factor
    {
        readonly get => _factor;
        set => _factor = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Puts progress at the start of the current direction and re-arms the delay.</summary>
    public void Reset()
    {
        _started = false;
        _factor = forward ? 0f : 1f;
    }

    /// <summary>Moves progress on by <paramref name="seconds"/> of the tween's time.</summary>
    public TweenClockState Advance(float seconds, float duration, float delay, TweenStyle style)
    {
        if (!_started)
        {
            _started = true;
            _delayLeft = delay;
        }
        if (_delayLeft > 0f)
        {
            _delayLeft -= seconds;
            if (_delayLeft > 0f)
                return TweenClockState.Waiting;
            // The part of the frame left after the delay ran out still counts as playing time.
            seconds = -_delayLeft;
            _delayLeft = 0f;
        }
        if (duration <= 0f)
            return JumpToEnd(style);
        _factor += (forward ? seconds : -seconds) / duration;
        return style switch
        {
            TweenStyle.Loop => Wrap(),
            TweenStyle.PingPong => Reflect(),
            _ => StopAtEnd(),
        };
    }

    // Without a duration there is nothing to play through: the tween shows its end at once and,
    // when it repeats, simply holds it rather than flickering between the ends every frame.
    private TweenClockState JumpToEnd(TweenStyle style)
    {
        _factor = forward ? 1f : 0f;
        return style == TweenStyle.Once ? TweenClockState.Finished : TweenClockState.Running;
    }

    private TweenClockState StopAtEnd()
    {
        var reachedEnd = forward ? _factor >= 1f : _factor <= 0f;
        _factor = Math.Clamp(_factor, 0f, 1f);
        return reachedEnd ? TweenClockState.Finished : TweenClockState.Running;
    }

    private TweenClockState Wrap()
    {
        if (_factor > 1f || _factor < 0f)
            _factor -= MathF.Floor(_factor);
        return TweenClockState.Running;
    }

    // Folds progress back into 0..1 as if it had bounced off the ends, however far one frame carried it.
    private TweenClockState Reflect()
    {
        if (_factor >= 0f && _factor <= 1f)
            return TweenClockState.Running;
        var phase = _factor - 2f * MathF.Floor(_factor / 2f);
        _factor = 1f - MathF.Abs(1f - phase);
        if (phase >= 1f)
            forward = !forward;
        return TweenClockState.Running;
    }
}
