using Brenmark.Body.Heartbeat;
using Brenmark.Body.Organs;

namespace Brenmark.Body.Shop;

/// <summary>The body's shop.</summary>
public sealed class UpgradeUIHandler : Component
{
    public static readonly Signal OnBloodUpgraded = new();
    public static readonly Signal OnVeinMergedButtonPressed = new();
    public static readonly Signal OnVeinConnectionStart = new();
    public static readonly Signal OnVeinConnectionEnd = new();

    /// <summary>A vein has been bought and not yet drawn.</summary>
    public bool IsVeinWaiting
    {
        get;
        set
        {
            field = value;
            (value ? OnVeinConnectionStart : OnVeinConnectionEnd).Raise();
        }
    }

    public bool IsAvaibleVeinSlot { get; private set; }

    public void VeinButtonBehaviour()
    {
        IsVeinWaiting = true;
        GlobalVariables.GameData.Organ.SetCanCreateVine(true);
    }

    public void SetIsActiveVein() => IsAvaibleVeinSlot = LockManager.GetInstance().GetUnlockedOrgans().Exists(organ => !organ.IsFull());

    public void ButtonActivation()
    {
    }

    protected override void Activated() => Listen(Heart.OnVeinConnected, (_, _) => IsVeinWaiting = false);
}
