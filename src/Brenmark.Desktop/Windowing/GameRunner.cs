/*
 * Runs the main loop on the calling thread. Run launches the game, plays frames until the game
 * quits, the window closes or a signal arrives, and shuts the app down however that ends. Each
 * frame waits until it is due, passes on changes of focus and minimising, and then steps and draws
 * unless paused.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Brenmark.Scenes;

namespace Brenmark.Desktop.Windowing;

/// <summary>Plays the launched game in a window, at no more than 60 frames a second, until it quits.</summary>
public sealed class GameRunner
{
    /// <summary>Logged when the game itself, past its loader, is first on the screen.</summary>
    public const string FirstFrameNotice = "The game is on the screen.";

    private const int PollMilliseconds = 2;

    private readonly GameWindow _window;
    private readonly WindowInput _input;
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _lastFrame;
    private double _nextFrame;
    private bool _hasFocus = true;
    private bool _isPaused;
    private bool _hasShownGame;
    /// <summary>
    /// Set from a signal handler on another thread, hence volatile.
    /// </summary>
    private volatile bool _isToldToStop;

    public GameRunner(GameWindow window)
    {
        _window = window;
        Keyboard.Clipboard = _input = new WindowInput(window);
    }

    public void Run(Action launch)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);
        try
        {
            launch();
            // Taken after the launch, so that the first step does not include the time it took.
            _lastFrame = _watch.Elapsed.TotalSeconds;
            while (!App.IsQuitting && !_isToldToStop && !_window.IsClosing)
            {
                PlayFrame();
            }
        }
        finally
        {
            App.ShutDown();
        }
    }

    /// <summary>
    /// Cancelling the signal's default action keeps the process alive, so that the loop can end and
    /// App.ShutDown can run.
    /// </summary>
    private void Stop(PosixSignalContext signal) => signal.Cancel = _isToldToStop = true;

    private void PlayFrame()
    {
        var seconds = WaitForFrame();
        NotifyWindowState();
        if (!_isPaused)
        {
            Loop.Step(seconds);
            _window.Draw();
        }

        if (!_hasShownGame && Scene.Index == GameScenes.Game)
        {
            _hasShownGame = true;
            Log.Info(FirstFrameNotice);
        }
    }

    /// <summary>Gives the real seconds since the last frame. It polls as it waits, so that short clicks are seen.</summary>
    private float WaitForFrame()
    {
        _input.Poll();
        while (_watch.Elapsed.TotalSeconds < _nextFrame)
        {
            Thread.Sleep(PollMilliseconds);
            _input.Poll();
        }

        var now = _watch.Elapsed.TotalSeconds;
        // The next frame is due one interval after the last due time, not after now, so small
        // delays do not add up. After a long stall it is due at once, and the missed frames are
        // dropped: at 60 a second, a frame due at 10.0 that starts at 10.1 makes the next one due
        // at 10.1, not 10.017.
        var seconds = now - _lastFrame;
        (_lastFrame, _nextFrame) = (now, Math.Max(_nextFrame + 1.0 / Graphics.TargetFrameRate, now));
        return (float)seconds;
    }

    private void NotifyWindowState()
    {
        if (_hasFocus != _window.HasFocus)
        {
            App.NotifyFocus(_hasFocus = !_hasFocus);
        }

        if (_isPaused != _window.IsMinimised)
        {
            App.NotifyPause(_isPaused = !_isPaused);
        }
    }
}
