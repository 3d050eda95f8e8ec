namespace Brenmark.Engine.Scenes;

/// <summary>A component that is called once a frame, from its start on, while it is running.</summary>
public interface IFrameHook
{
    void Frame();
}

/// <summary>A component that is called after every frame hook, routine and tween of the frame.</summary>
public interface ILateFrameHook
{
    void LateFrame();
}

/// <summary>A component that is called every <see cref="Clock.FixedDelta"/> of game time.</summary>
public interface IFixedStepHook
{
    void FixedStep();
}
