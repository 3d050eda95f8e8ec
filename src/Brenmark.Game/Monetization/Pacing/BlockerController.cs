namespace Brenmark.Monetization.Pacing;

/// <summary>Keeps the pointer from the game while an offer's pop-up is on the screen.</summary>
public sealed class BlockerController : Component, ILateFrameHook
{
    public required SceneObject[] Blockers { get; init; }

    public void LateFrame()
    {
        var isNeeded = AdsIntervalManager.GetInstance().IsAnyPopUpActiveVisually();
        foreach (var blocker in Blockers)
        {
            blocker.SetActive(isNeeded);
        }
    }
}
