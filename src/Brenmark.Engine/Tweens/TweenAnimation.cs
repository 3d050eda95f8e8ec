namespace Brenmark.Engine.Tweens;

/// <summary>A tween set up with the scene, such as a pulse or a bobbing arrow, and played and paused by code.</summary>
public sealed class TweenAnimation : Component
{
    private Tween? _tween;

    /// <summary>Makes the tween, given this component's object and <see cref="EndValue"/>.</summary>
    public required Func<SceneObject, Vector3, Tween> Make { get; init; }

    /// <summary>Takes effect at the next <see cref="Rebuild"/>.</summary>
    public Vector3 EndValue { get; set; }

    public bool PlaysByItself { get; init; } = true;

    public bool IsPlaying => _tween is { IsRunning: true, TimeScale: > 0 };

    public void Play()
    {
        if (_tween is not { IsRunning: true })
        {
            _tween = Make(Object, EndValue);
        }

        _tween.TimeScale = 1;
    }

    public void Pause() => _tween?.TimeScale = 0;

    /// <summary>Pauses, with the object as it was before the tween.</summary>
    public void Rewind()
    {
        Pause();
        _tween?.Rewind();
    }

    /// <summary>Plays afresh, from the object as it is now to the present end value.</summary>
    public void Rebuild()
    {
        _tween?.Kill();
        Play();
    }

    protected internal override void Created()
    {
        if (PlaysByItself)
        {
            Play();
        }
    }

    protected internal override void Destroyed() => _tween?.Kill();
}
