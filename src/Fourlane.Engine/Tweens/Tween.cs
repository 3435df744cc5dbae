namespace Fourlane.Engine;

/// <summary>
/// A value animated over time: in game time and with <see cref="Ease.OutQuad"/> unless told otherwise. It reads its start
/// value when its delay is over, goes on while its target is inactive, and dies with it.
/// </summary>
public sealed partial class Tween
{
    public const int Forever = -1;

    private static readonly List<Tween> Running = [];

    private readonly SceneObject target;
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? started;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private string? kind;
    private double elapsed;
    private int runs = 1;
    private bool isBackAndForth;
    private bool isRealTime;
    private bool hasEnded;

    private Tween(SceneObject target, float duration, Func<Action<float>> begin)
    {
        (this.target, this.duration, this.begin) = (target, duration, begin);
        Running.Add(this);
    }

    public bool IsRunning => !hasEnded && target.Exists();

    /// <summary>Stops an object's tweens, or only those of one kind such as <see cref="Moving"/>. They do not complete.</summary>
    public static void StopAll(SceneObject target, string? kind = null)
    {
        foreach (var tween in Running)
        {
            tween.hasEnded |= tween.Matches(target, kind);
        }
    }

    /// <summary>The running tweens of an object, or of all objects; of one kind, or of all kinds.</summary>
    public static int Count(SceneObject? target = null, string? kind = null) =>
        Running.Count(tween => tween.IsRunning && tween.Matches(target, kind));

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween InRealTime()
    {
        isRealTime = true;
        return this;
    }

    public Tween OfKind(string tweenKind)
    {
        kind = tweenKind;
        return this;
    }

    /// <summary>Runs <paramref name="count"/> times, or <see cref="Forever"/>.</summary>
    public Tween Looped(int count, bool backAndForth = false)
    {
        (runs, isBackAndForth) = (count, backAndForth);
        return this;
    }

    public Tween OnStart(Action? action)
    {
        started += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Leaves the value where it is, without completing.</summary>
    public void Stop() => hasEnded = true;

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            try
            {
                Running[i].Advance();
            }
            catch (Exception exception)
            {
                Running[i].Stop();
                Log.Failure(exception);
            }
        }

        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    private bool Matches(SceneObject? owner, string? ofKind) => (owner is null || owner == target) && (ofKind is null || ofKind == kind);

    private void Advance()
    {
        elapsed += isRealTime ? Time.RealDelta : Time.Delta;
        if (!IsRunning || elapsed < 0)
        {
            return;
        }

        if (apply is null)
        {
            apply = begin();
            started?.Invoke();
            if (!IsRunning)
            {
                return;
            }
        }

        var progress = duration > 0 ? elapsed / duration : Math.Max(runs, 1);
        var isLast = runs != Forever && progress >= runs - 1e-6;
        var run = isLast ? runs - 1 : (int)progress;
        var t = isLast ? 1 : (float)(progress - run);
        hasEnded |= isLast;
        apply(ease.At(isBackAndForth && run % 2 == 1 ? 1 - t : t));
        if (isLast)
        {
            completed?.Invoke();
        }
    }
}
