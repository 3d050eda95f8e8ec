namespace Brenmark.Engine.Tweens;

/// <summary>An animation written as a function, which poses its objects for a time from 0 to 1.</summary>
public sealed record Clip(string Name, float Seconds, Action<float> Pose)
{
    public bool IsLooping { get; init; }

    /// <summary>Called when the clip ends, and so after each round of a looping one.</summary>
    public Action? OnEnd { get; init; }
}

/// <summary>Plays one clip at a time and holds its last pose. It freezes while it is disabled or inactive.</summary>
public sealed class Animator : Component, IFrameHook
{
    /// <summary>The clips that <see cref="Trigger"/> can start.</summary>
    public IReadOnlyList<Clip> Clips { get; init; } = [];

    /// <summary>Set with the scene for a clip that plays by itself.</summary>
    public Clip? Playing
    {
        get;
        set
        {
            field = value;
            NormalizedTime = 0;
        }
    }

    /// <summary>From 0 to 1 through the clip; a looping one begins again at 0.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>Plays the clip of that name from its start.</summary>
    public void Trigger(string name) => Playing = Clips.First(clip => clip.Name == name);

    public void Frame()
    {
        if (Playing is not { } clip || NormalizedTime >= 1)
        {
            return;
        }

        var time = NormalizedTime + Clock.Delta / clip.Seconds;
        NormalizedTime = clip.IsLooping ? time % 1 : MathF.Min(time, 1);
        clip.Pose(NormalizedTime);
        if (time >= 1)
        {
            clip.OnEnd?.Invoke();
        }
    }
}
