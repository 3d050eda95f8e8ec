using Brenmark.Body.Hud;

namespace Brenmark.Robot.Hud;

/// <summary>Shows the robot's money.</summary>
public sealed class GearResourcePanelUI : ResourcePanelUI
{
    protected override Wallet Wallet => GlobalVariables.GameData.Gear;
}

/// <summary>Shows the robot's energy in use over its total.</summary>
public sealed class GearBloodCountText : BloodCountText
{
    protected override BloodPool Record => GlobalVariables.GameData.GearOrgan;

    protected override TieredUpgrade Upgrade => GlobalVariables.GameData.GearBloodUpgrade;
}

/// <summary>Shows the resource of the organ whose board is open, and 0 before any has been.</summary>
public sealed class GearOrganResourcePanelUI : Component
{
    public required Label MoneyText { get; init; }

    public void OnSceneReset() => Show(0);

    protected override void Activated()
    {
        Listen(GearOrganDataBase.OnResourceChanged, Show);
        Show(GlobalVariables.GameData.GearOrgan.CurrentActiveOrganData?.Resource ?? 0);
    }

    private void Show(int resource) => MoneyText.Text = $"{resource}";
}
