using Brenmark.Playtest.Hosting;

namespace Brenmark.Playtest.Playing;

/// <summary>Something that the bot reports the first time it holds.</summary>
public sealed record Milestone(string Name, Func<bool> IsReached);

/// <summary>A figure that reaches new heights for as long as the patient is coming on, such as the threads printed.</summary>
public sealed record Gauge(string Name, Func<double> Read);

/// <summary>
/// The bot's skill in one mode. It may read anything, but acts by pointer alone. Each move does one small thing and says
/// whether it did. Players are made afresh for every scene, so they may keep what they have looked up in it, but must be
/// able to go on from whatever state they find.
/// </summary>
public abstract class Player
{
    public Bot Bot { get; internal set; } = null!;

    /// <summary>The states in which this player has the pointer.</summary>
    public virtual IReadOnlyList<GameStates> States => [];

    public virtual IEnumerable<Milestone> Milestones => [];

    public virtual IEnumerable<Gauge> Gauges => [];

    /// <summary>There is something to do in this mode. A visit ends when there no longer is, or when its time is up.</summary>
    public virtual bool WantsVisit => false;

    /// <summary>In the middle of something, such as a tutorial, that the bot must not walk away from.</summary>
    public virtual bool IsBusy => false;

    protected static GameStates State => Bot.State;

    protected TestHost Game => Bot.Game;

    /// <summary>Once for each scene: the place to listen for the signals that mark a milestone.</summary>
    public virtual void Join()
    {
    }

    /// <summary>Before any other move, in every state: answers a pop-up or an overlay.</summary>
    public virtual bool Interrupt() => false;

    /// <summary>The move that leads from the body into this mode.</summary>
    public virtual bool Enter() => false;

    /// <summary>The move that leads back toward the body. A mode that ends by itself has none.</summary>
    public virtual bool Leave() => false;

    public virtual bool Play() => false;

    /// <summary>What to do when no player of this state has a better move, such as tapping for speed.</summary>
    public virtual bool PassTime() => false;

    protected bool TryTap(string path) => Game.CanTap(path) && TryTap(Game.Find(path));

    protected bool TryTap(SceneObject? target)
    {
        if (!target.Exists() || !Game.CanTap(target))
        {
            return false;
        }

        Game.Tap(target);
        return true;
    }

    /// <summary>Taps a place on the screen, unless the interface covers it.</summary>
    protected bool TryTapWorld(Vector2 pixel)
    {
        if (Interface.TopAt(pixel) is not null)
        {
            return false;
        }

        Game.TapAt(pixel);
        return true;
    }
}
