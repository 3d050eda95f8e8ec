namespace Brenmark.Monetization.Offers;

public sealed class RewardedRobotIncomeUpgrade() : RewardedOffer("Robot_Income_Upgrade");

public sealed class RewardedEnergyUpgrade() : RewardedOffer("Energy_Upgrade");

public sealed class RewardedRobotAdrenaline() : AdrenalineOffer("RobotAdrenaline_RV");

/// <summary>Possible while a slot is free and no bought wire waits to be drawn.</summary>
public sealed class RewardedWireUpgrade() : ConditionalOffer("Wire_Upgrade")
{
    public override void CheckSetImage(bool isAdReady) => ShowWhilePossible(isAdReady);
}

public sealed class RewardedWireMergeUpgrade() : ConditionalOffer("Wire_Merge_Upgrade")
{
    public override void CheckSetImage(bool isAdReady) => ShowWhilePossible(isAdReady);

    public override void SetImageByAdReady(bool isAdReady) => ShowWhilePossible(isAdReady);
}

public sealed class RewardedGearSpeedUpgrade() : RewardedOffer("Gear_Speed_Upgrade");

/// <summary>Possible while the board last entered has an empty cell.</summary>
public sealed class RewardedGearUpgrade() : ConditionalOffer("Gear_Upgrade")
{
    public override void CheckSetImage(bool isAdReady)
    {
        if (isAdReady)
        {
            ShowWhilePossible();
        }
    }
}

/// <summary>Possible while the board last entered has an empty cell; it also waits until merging has been taught.</summary>
public sealed class RewardedRandomGearUpgrade() : ConditionalOffer("Random_Gear_Upgrade")
{
    public override void CheckSetImage(bool isAdReady)
    {
        if (isAdReady)
        {
            Button?.Interactable = GlobalVariables.GameData.GearTutorial.IsMergeGearTutorial && IsPossible();
        }
    }
}
