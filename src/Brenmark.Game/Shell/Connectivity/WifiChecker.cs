namespace Brenmark.Shell.Connectivity;

/// <summary>Pauses the game behind a notice once outages add up to ten seconds, until the network is back.</summary>
public sealed class WifiChecker : Component, IFrameHook
{
    private const float SecondsToStop = 10;
    private const float SecondsToRecover = 1;

    private float _timerPlay;
    private float _timerPause;
    private bool _started = true;

    // Null when the stop found the game paused by something else, which will give its state back itself.
    private GameStates? _selectedGameState;

    /// <summary>Cleared for a player who has bought the advertisements away.</summary>
    public static bool CanCheck { get; set; } = true;

    public required SceneObject NoWifiCanvas { get; init; }

    public void Frame()
    {
        if (!CanCheck || Platform.Device.Reachability != NetworkReachability.NotReachable)
        {
            if (Counts(ref _timerPlay, SecondsToRecover) && !_started)
            {
                Recover();
            }
        }
        else if (Counts(ref _timerPause, SecondsToStop) && _started)
        {
            Stop();
        }
    }

    private static bool Counts(ref float timer, float upTo)
    {
        timer += Clock.Delta;
        var isUp = timer >= upTo;
        timer = isUp ? 0 : timer;
        return isUp;
    }

    private void Stop()
    {
        _started = false;
        var states = GameStateManager.Instance;
        if (!states.CheckGameState(GameStates.PAUSE))
        {
            _selectedGameState = states.GetCurrentGameState();
            states.ChangeState(GameStates.PAUSE);
            NoWifiCanvas.SetActive(true);
        }
    }

    private void Recover()
    {
        (_timerPause, _started) = (0, true);
        if (_selectedGameState is { } state && GameStateManager.Instance.CheckGameState(GameStates.PAUSE))
        {
            GameStateManager.Instance.ChangeState(state);
        }

        _selectedGameState = null;
        NoWifiCanvas.SetActive(false);
    }
}
