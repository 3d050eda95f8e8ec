/*
 * Holds the shared list of tweens and the factories for them. The typed Of overloads pick a blend
 * and end in the generic one, which hands the constructor a function that reads the start and
 * returns the setter for each step. AdvanceAll moves the listed tweens on, then sweeps out those
 * that no longer run; until that sweep they are still part of Count.
 */
namespace Brenmark.Engine.Tweens;

// The running tweens as a whole, and tweens of plain values, on which all others are built.
public sealed partial class Tween
{
    private static readonly List<Tween> Running = [];

    public static int Count => Running.Count;

    public static Tween Value(float from, float to, float seconds, Action<float> set, object? target = null) =>
        Of(target, () => from, set, to, seconds);

    public static Tween Of(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        Of(target, get, set, to, seconds, float.Lerp);

    public static Tween Of(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Of(target, get, set, to, seconds, Vector2.Lerp);

    public static Tween Of(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Of(target, get, set, to, seconds, Vector3.Lerp);

    public static Tween Of(object? target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Of(target, get, set, to, seconds, Color.Lerp);

    public static Tween Of<T>(object? target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) =>
        new(target, seconds, () =>
        {
            // Read when this function runs, not when Of is called, so the start is the value found
            // then.
            var from = get();
            // At 1 the goal itself is set, as a blend may miss it by a rounding error.
            return t => set(t == 1 ? to : blend(from, to, t));
        });

    public static bool IsTweening(object target)
    {
        foreach (var tween in Running)
        {
            if (tween.Target == target && tween.IsRunning)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Kills the tweens of one target, or all of them.</summary>
    public static void KillAll(object? target = null)
    {
        // Kill must leave Running as it is, since changing a list during a foreach makes the loop
        // throw.
        foreach (var tween in Running)
        {
            if (target is null || tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    internal static Vector3? RestingScaleOf(SceneObject target) =>
        Running.Find(tween => tween.Target == target && tween.IsRunning && tween.RestingScale is not null)?.RestingScale;

    /// <summary>In order of creation, so the latest wins a contested value. Those made meanwhile wait a frame.</summary>
    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            try
            {
                // The step of an earlier tween may have killed this one in the same pass.
                if (tween.IsRunning)
                {
                    tween.Advance();
                }
            }
            catch (Exception exception)
            {
                // Killed so that it does not throw again next frame; the tweens after it still
                // advance.
                tween.Kill();
                Log.Fault(exception);
            }
        }

        Running.RemoveAll(static tween => !tween.IsRunning);
    }
}
