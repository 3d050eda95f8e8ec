namespace Brenmark.Engine.Tweens;

/// <summary>
/// A change spread over game time. It reads its starting value at its first update, runs whether or not its target is
/// active, and ends quietly with its target or, if that is no object or component, with the scene.
/// </summary>
public sealed partial class Tween
{
    private const int Endless = -1;

    private readonly Func<Action<float>> _begin;
    private readonly SceneObject? _owner;
    private readonly Component? _component;
    private Action<float>? _apply;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Ease _ease;
    private int _loops = 1;
    private bool _isYoyo;
    private double _elapsed;
    private bool _isOver;

    /// <param name="target">What the tween is found and killed by.</param>
    /// <param name="seconds">The length of one loop.</param>
    /// <param name="begin">Reads the starting value, and gives the function that shows an eased fraction.</param>
    public Tween(object? target, float seconds, Func<Action<float>> begin)
    {
        Target = target;
        Duration = seconds;
        _begin = begin;
        _component = target as Component;
        _owner = _component is null ? target as SceneObject ?? Scene.Root : null;
        Running.Add(this);
    }

    public object? Target { get; }

    public float Duration { get; }

    /// <summary>This tween's own speed, on top of the clock's; 0 holds it where it is.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Neither completed nor killed. A tween that is held still counts as running.</summary>
    public bool IsRunning => !_isOver && !(_component?.IsGone ?? _owner!.IsGone);

    /// <summary>For a tween that shakes its target's scale: the scale that it returns to.</summary>
    internal Vector3? RestingScale { get; set; }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Linear() => Eased(Ease.Linear);

    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Plays from the start again and again; without a count, for ever.</summary>
    public Tween Looped(int loops = Endless)
    {
        _loops = loops;
        return this;
    }

    /// <summary>Plays there and back, each way counting as a loop; without a count, for ever.</summary>
    public Tween Yoyo(int loops = Endless)
    {
        _isYoyo = true;
        return Looped(loops);
    }

    /// <summary>Called at the first update after the delay, before the starting value is read.</summary>
    public Tween OnStart(Action action)
    {
        _onStart += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        _onUpdate += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Leaves the target as it is and calls nothing.</summary>
    public void Kill() => _isOver = true;

    /// <summary>Puts the target back to the starting value, and the tween back to its beginning.</summary>
    public void Rewind()
    {
        if (IsRunning && _apply is not null)
        {
            _elapsed = 0;
            _apply(0);
        }
    }

    private void Advance()
    {
        _elapsed += Clock.Delta * TimeScale;
        if (_elapsed < 0 || (TimeScale == 0 && _apply is null))
        {
            return;
        }

        if (_apply is null)
        {
            Guard.Call(_onStart);
            _apply = _begin();
        }

        var loopsDone = Duration > 0 ? _elapsed / Duration : Math.Max(_loops, 1);
        var isLast = _loops != Endless && loopsDone >= _loops;
        var loop = isLast ? _loops - 1 : (long)loopsDone;
        var t = isLast ? 1 : (float)(loopsDone - loop);

        // Any callback may kill the tween, which then calls nothing more.
        if (IsRunning)
        {
            _apply(_ease.At(_isYoyo && loop % 2 == 1 ? 1 - t : t));
        }

        if (IsRunning)
        {
            Guard.Call(_onUpdate);
        }

        if (IsRunning && isLast)
        {
            _isOver = true;
            Guard.Call(_onComplete);
        }
    }
}
