/*
 * Shows a hint when a bought vein stays unconnected for a while. VeinUpgraded sets a flag and
 * starts a delay, VeinConnected clears the flag and hides the hint, and the end of the delay reads
 * the flag to decide what to show.
 */
namespace Brenmark.Body.Tutorials;

/// <summary>Reminds the player to draw a vein that has been bought, for the first few veins.</summary>
public sealed class TutorialDrawVeinWaiting : Component
{
    private const int LastLevelReminded = 5;
    private const float Patience = 5;

    private bool _veinUpgraded;

    public static TutorialDrawVeinWaiting Instance { get; private set; } = null!;

    public required SceneObject Hint { get; init; }

    public void VeinUpgraded()
    {
        if (GlobalVariables.GameData.VeinUpgrade.CurrentUpgradeLevel is >= 1 and <= LastLevelReminded)
        {
            _veinUpgraded = true;
            AfterRealSeconds(Patience, OpenTutorialElements);
        }
    }

    public void VeinConnected()
    {
        _veinUpgraded = false;
        CloseTutorialElements();
    }

    /// <summary>
    /// The delay is not cancelled when a vein is connected, so the flag is read only now: a vein
    /// connected 3 seconds into the 5 leaves the hint hidden.
    /// </summary>
    public void OpenTutorialElements() => Hint.SetActive(_veinUpgraded);

    public void CloseTutorialElements() => Hint.SetActive(false);

    protected override void Created()
    {
        if (Instance.Exists())
        {
            Instance.DestroyComponent();
        }

        Instance = this;
    }

    protected override void Started() => CloseTutorialElements();
}
