namespace Fourlane.Game;

/// <summary>
/// A one-shot animation that starts in its constructor. It runs on real time, so that panels move while a race is frozen.
/// Without a target nothing happens, and one that is stopped never completes.
/// </summary>
public abstract class Transition
{
    /// <summary>A transition shorter than this, in seconds, is applied within the call.</summary>
    protected const float InstantBelow = 0.03f;

    protected Transition(Action? onComplete, Action? onStart = null) => (OnComplete, OnStart) = (onComplete, onStart);

    public event Action? OnComplete;

    public event Action? OnStart;

    protected static Ease EaseOf(int selector) => selector switch
    {
        -1 => Ease.InCubic,
        1 => Ease.OutCubic,
        2 => Ease.Linear,
        _ => Ease.InOutCubic,
    };

    protected void Started() => OnStart?.Invoke();

    protected void Completed() => OnComplete?.Invoke();

    /// <summary>Plays a tween so many times, at least once, each after the delay.</summary>
    protected static void Repeat(int runs, float delay, Func<Tween> play, Action done) =>
        play().After(delay).InRealTime().OnComplete(runs > 1 ? () => Repeat(runs - 1, delay, play, done) : done);
}
