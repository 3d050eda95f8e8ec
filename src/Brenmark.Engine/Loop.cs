/*
 * Advances the game by one frame, with time and input settled before any hook runs, and removal,
 * quitting and scene loading left to the end.
 */
namespace Brenmark.Engine;

/// <summary>One frame, in order.</summary>
public static class Loop
{
    public static void Step(float realSeconds)
    {
        Clock.Advance(realSeconds);
        // Input reported since the last frame becomes this frame's state, so later steps all see
        // the same presses.
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        Lifecycle.StartPending();
        Interface.BeginFrame();

        // May run several times in a frame or not at all, so a press can show in several fixed
        // steps or in none.
        while (Clock.TakeFixedStep())
        {
            Lifecycle.FixedStepHooks.Call(static hook => hook.FixedStep());
            Triggers.Step();
        }

        Lifecycle.FrameHooks.Call(static hook => hook.Frame());
        Picking.Dispatch();
        DelayedCall.FireDue();
        Routine.ResumeDue(atFrameEnd: false);
        Tween.AdvanceAll();

        // What was made during this frame starts before it is first drawn.
        Lifecycle.StartPending();
        Lifecycle.LateFrameHooks.Call(static hook => hook.LateFrame());
        Routine.ResumeDue(atFrameEnd: true);
        Lifecycle.DestroyDoomed();

        // Quitting wins over a requested scene, which is then not loaded.
        if (App.IsQuitRequested)
        {
            App.ShutDown();
        }
        else
        {
            Scene.LoadIfRequested();
        }
    }
}
