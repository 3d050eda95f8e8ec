using Brenmark.Body.Circulation;
using Brenmark.Body.Ending;
using Brenmark.Body.Organs;
using Brenmark.Body.Veins;
using Brenmark.Robot.Boards;
using Brenmark.Robot.Heartbeat;
using Brenmark.Robot.Shop;
using Brenmark.Robot.Tutorials;
using Brenmark.Robot.Wires;

namespace Brenmark.Robot.Organs;

/// <summary>An organ of the robot. Drops only drive its machine: it is the turning of its gears that fills it.</summary>
public abstract class GearOrganBase : ConnectableOrgan, IPointerHook
{
    private const float BandFill = 0.333f;
    private const float FinishingFill = 0.99f;
    private const int GearLevels = 10;
    private const float LitRamp = 0.5f;
    private const float UnlitRamp = 1;

    /// <summary>Raised by a tap while a wire waits, where a tap may connect it.</summary>
    public static readonly Signal<GearOrganBase> OnGearOrganClicked = new();

    /// <summary>The collected blood at which each band of the fill begins and ends, in the organ's dividers.</summary>
    private static readonly int[] BandEdges = [0, 1, 10, 20];

    private static readonly string[] ObjectNames = ["Brain", "LungsA", "LungsB", "Liver", "Stomach", "KidneyLeft", "KidneyRight"];

    private GearOrganManager _gearOrganManager = null!;
    private int? _shownPercent;

    public Image FillImage { get; init; } = null!;

    public Label FillCountText { get; init; } = null!;

    public GearMachineVein GearMachine { get; set; } = null!;

    public GearCanvas GearCanvas { get; set; } = null!;

    /// <summary>The third of the fill that is rising, from 1 to 3; 0 for an organ that was full at the launch.</summary>
    public int CurrentLevel { get; private set; }

    public GearOrganName OrganName => (GearOrganName)Data.OrganIndex;

    public override GearOrganDataBase Record => GlobalVariables.GameData.GearOrgans[Data.OrganIndex];

    protected override ref bool LockFlag => ref GlobalVariables.GameData.GearLocked.LockedArray[Data.OrganIndex];

    private static GearSettingsData Settings => GlobalVariables.GameData.gearSettingData;

    /// <summary>The record of the organ whose object has this name; the brain's for any other name.</summary>
    public static GearOrganDataBase GetOrganData(string organBaseName) =>
        GlobalVariables.GameData.GearOrgans[Math.Max(0, Array.IndexOf(ObjectNames, organBaseName))];

    public float GetFillPercentage() => Record.fillVal;

    public void LoadSavedType() => SetHealth((OrganType)Record.OrganType);

    public void CollectBlood(VeinType type) => GearMachine.SendSpark(type);

    /// <summary>The band is the one that the turn before reached, so an organ finishes one turn after it looks full.</summary>
    public void OnGearRotate(int gearLevel)
    {
        var progress = gearLevel is >= 1 and <= GearLevels ? Settings.ProgressOf(gearLevel) : 0;
        Record.IncreaseCollectedBlood(progress, Data.BloodLevelList[2]);
        SetOrganLevel();
        SetFilledAmount(CurrentLevel);
    }

    public override void ReportBloodReached(VeinType type) => GearHeart.OnBloodReached.Raise(this, type);

    public void PointerPressed()
    {
        if (ToggleFeatureManager.GetInstance().CanVeinConnectionWithClick && GlobalVariables.GameData.GearOrgan.CanCreateVine())
        {
            OnGearOrganClicked.Raise(this);
        }
    }

    // Any organ counts for the tutorial: one opened early by videos may take its only wire.
    public override void OnSelectionEnd()
    {
        base.OnSelectionEnd();
        if (CountLastingVeins() > 0)
        {
            GearCanvas.OnVeinAdded();
            GearTutorial.Instance.OnTutorialStepComplete(GearTutorial.WireDrawn);
        }
    }

    public override void OnLocked()
    {
        base.OnLocked();
        MeshRenderer.Material.RampThreshold = UnlitRamp;
    }

    public override void OnUnlocked()
    {
        base.OnUnlocked();
        MeshRenderer.Material.RampThreshold = LitRamp;
    }

    public override void OnSceneReset()
    {
        base.OnSceneReset();
        ShowFill();
    }

    protected override void Activated()
    {
        Listen(GearUpgradeUIHandler.OnVeinConnectionStart, OnSelectionStart);
        Listen(GearUpgradeUIHandler.OnVeinConnectionEnd, OnSelectionEnd);
        _gearOrganManager = GearOrganManager.GetInstance();
        _gearOrganManager.AddToOrganList(this);
    }

    protected override void Started()
    {
        LoadSavedType();
        SetOrganLevel();
        ShowFill();
    }

    protected override void Deactivated() => _gearOrganManager.RemoveFromOrganList(this);

    protected override void Connect(VeinBase vein, VeinType type) =>
        GearVeinManager.GetInstance().CreatePremadeVein((GearVein)vein, this, type);

    private void SetOrganLevel()
    {
        var record = Record;
        if (record.fillVal < FinishingFill)
        {
            CurrentLevel = record.fillVal switch { < 0.33f => 1, < 0.66f => 2, _ => 3 };
        }
        else if (!record.IsFinished)
        {
            record.IsFinished = true;
            EndGameSequnceHandler.OnGearOrganFinished.Raise();
        }
    }

    private void SetFilledAmount(int band)
    {
        if (band == 0)
        {
            return;
        }

        var divider = (int)Settings.DividerOf(OrganName);
        var (from, to) = (BandEdges[band - 1] * divider, BandEdges[band] * divider);
        var share = (float)(Record.GetCollectedBlood() - from) / (to - from) / 3;

        // Written so that the 0 / 0 of an empty organ without a divider counts as nothing.
        Record.fillVal = (band - 1) * BandFill + (share > 0 ? MathF.Min(share, BandFill) : 0);
        ShowFill();
    }

    private void ShowFill()
    {
        FillImage.FillAmount = Record.fillVal;
        if ((int)MathF.Round(Record.fillVal * 100) is var percent && percent != _shownPercent)
        {
            (_shownPercent, FillCountText.Text) = (percent, $"{percent}");
        }
    }
}
