namespace Brenmark.Shell;

/// <summary>Receives the gestures of body play. The heart and the organs read their own, so it does nothing with them.</summary>
public class PlayerController : SceneResetController
{
    public virtual void InputInterpreter(Vector2 initial, Vector2 previous, Vector2 current, TouchPhase phase) { }

    public override void OnSceneReset() { }
}
