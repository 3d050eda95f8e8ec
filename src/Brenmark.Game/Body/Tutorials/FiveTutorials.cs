using Brenmark.Body.Shop;

namespace Brenmark.Body.Tutorials;

/// <summary>Asks for the free blood, and holds the free vein back until it is taken.</summary>
public sealed class TutorialOne() : TutorialBase(TutorialManager.BuyBlood, pauseBeforeNext: 0)
{
    public required UpgradeUIHandler UpgradeUIHandler { get; init; }

    public override void OnTutorialStart()
    {
        base.OnTutorialStart();
        UpgradeUIHandler.TutorialOne(IsActive);
    }

    public override void OnTutorialClose()
    {
        base.OnTutorialClose();
        UpgradeUIHandler.TutorialOne(false);
    }
}

public sealed class TutorialTwo() : TutorialBase(TutorialManager.BuyVein, pauseBeforeNext: 0.5f);

public sealed class TutorialThree() : TutorialBase(TutorialManager.DrawVein, pauseBeforeNext: 0);

public sealed class TutorialFour() : TutorialBase(TutorialManager.Tap, pauseBeforeNext: 0.5f);

/// <summary>Started by the shop, which sells nothing but the merge while it is active.</summary>
public sealed class TutorialFive() : TutorialBase(TutorialManager.BuyMerge, pauseBeforeNext: 0.5f);
