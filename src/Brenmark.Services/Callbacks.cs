namespace Brenmark.Services;

/// <summary>Delivers the local providers' answers as a real service would: on a later frame, in whichever scene.</summary>
internal sealed class Callbacks : Component
{
    private static Callbacks? _instance;

    public static void NextFrame(Action callback)
    {
        _instance ??= Scene.Kept.Child("Services").Add<Callbacks>();
        _instance.Run(Deliver(callback));
    }

    private static IEnumerator<Wait> Deliver(Action callback)
    {
        yield return Wait.NextFrame;
        callback();
    }
}
