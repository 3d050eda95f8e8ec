/*
 * Holds an organ's saved record, health, looks and blood fill. Started loads the saved health and
 * then draws the fill; later, CollectBlood raises the blood and RefreshFill redraws it. Health
 * goes through the private SetHealth, which sets the visuals before the sign. The fill is one
 * texture offset shared by blood, infection and printing, so whichever state the organ is in
 * decides who may write it.
 */
using Brenmark.Body.Circulation;
using Brenmark.Body.Ending;
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Shop;
using Brenmark.Body.Veins;
using Brenmark.OrganPrinter;

namespace Brenmark.Body.Organs;

/// <summary>An organ of the patient: blood fills it in three levels, and its health decides its looks.</summary>
public abstract partial class OrganBase : ConnectableOrgan, IPointerHook
{
    /// <summary>
    /// Texture offset of an empty fill; the fill rises as the offset falls towards 0.
    /// </summary>
    protected const float EmptyOffset = 0.5f;

    private const int FirstTutorialWithAllOrgans = 4;

    /// <summary>Raised by a tap while a vein waits, where a tap may connect it.</summary>
    public static readonly Signal<OrganBase> OnOrganClicked = new();

    private static readonly Color InfectedFillColor = new(0.25f, 0.36f, 0.2f);

    private Color _fillRendererInitialColor;
    private OrganManager _organManager = null!;

    public OrganLooks Looks { get; init; } = null!;

    /// <summary>The third of the fill that blood is rising through, from 1 to 3. A finished organ keeps its last.</summary>
    public int CurrentLevel { get; private set; } = 3;

    /// <summary>
    /// Found by the object's name, so renaming an organ's object would bind it to the brain's
    /// record.
    /// </summary>
    public override OrganDataBase Record => GetOrganData(Object.Name);

    /// <summary>Until the first vein has been drawn, the tutorials point at the brain alone.</summary>
    public bool IsIntroduced =>
        this is Brain || GlobalVariables.GameData.Tutorial.GetCurrentTutorial() >= FirstTutorialWithAllOrgans;

    /// <summary>
    /// A reference into the saved array, so a write through it lands in the save data itself.
    /// </summary>
    protected override ref bool LockFlag => ref GlobalVariables.GameData.Locked.LockedArray[Data.OrganIndex];

    protected virtual float InfectedOffset => 0.25f;

    private Material Fill => Looks.FillMeshRenderer.Material;

    /// <summary>The record of the organ whose object has this name; the brain's for any other name.</summary>
    public static OrganDataBase GetOrganData(string organBaseName) => organBaseName switch
    {
        "LungsA" => GlobalVariables.GameData.LungAData,
        "LungsB" => GlobalVariables.GameData.LungBData,
        "Liver" => GlobalVariables.GameData.LiverData,
        "Stomach" => GlobalVariables.GameData.StomachData,
        "KidneyLeft" => GlobalVariables.GameData.KidneyLData,
        "KidneyRight" => GlobalVariables.GameData.KidneyRData,
        _ => GlobalVariables.GameData.BrainData,
    };

    /// <summary>
    /// A fraction, not a number out of 100: 30 units of a top threshold of 120 give 0.25.
    /// </summary>
    public float GetFillPercentage() => (float)Record.CollectedBlood / Data.BloodLevelList[2];

    public void CollectBlood(VeinType veinType)
    {
        Record.IncreaseCollectedBlood(veinType.BloodUnits, Data.BloodLevelList[2]);
        RefreshFill();
    }

    public override void ReportBloodReached(VeinType type) => Heart.OnBloodReached.Raise(this, type);

    /// <summary>
    /// Passes isClosed as false, so an unlocked dead organ shows its printing count and not the
    /// printer prompt.
    /// </summary>
    public override void SetHealth(OrganType type) => SetHealth(type, isClosed: false);

    public override void FillEnabled()
    {
        if (IsIntroduced)
        {
            base.FillEnabled();
        }
    }

    public void PointerPressed()
    {
        if (ToggleFeatureManager.GetInstance().CanVeinConnectionWithClick && GlobalVariables.GameData.Organ.CanCreateVine())
        {
            OnOrganClicked.Raise(this);
        }
    }

    public void OnGamePlayScene()
    {
        if (!_isJustPrinter)
        {
            // Once the pieces have been sent, a dead organ shows its count; until then it offers
            // the printer.
            SetHealCanvas(Type, isClosed: !Record.PieceSended);
        }

        _isJustPrinter = false;
        if (Type == OrganType.Healthy)
        {
            RefreshFill();
        }
    }

    public override void OnSceneReset()
    {
        // Comes first, so that no running sequence can move the organ or touch its sign after it
        // is made healthy.
        AbandonHealing();
        SetOrganHealthy();
        base.OnSceneReset();
        RefreshFill();
    }

    protected override void Created()
    {
        base.Created();
        (_initialPosition, _initialRotation) = (Object.Position, Object.Rotation);
        // SetVisual restores this colour, so it must be read before any infection tints the fill.
        _fillRendererInitialColor = Fill.Color;
    }

    protected override void Activated()
    {
        Listen(UpgradeUIHandler.OnVeinConnectionStart, OnSelectionStart);
        Listen(UpgradeUIHandler.OnVeinConnectionEnd, OnSelectionEnd);
        Listen(LockManager.OnUnlockedEvent, OnUnlockedEvent);
        Listen(PrinterInputHandler.OnPrintingEnded, SetPrintedCanvasText);
        // Kept so that Deactivated leaves the same list that was joined here.
        _organManager = OrganManager.GetInstance();
        _organManager.AddToOrganList(this);
    }

    protected override void Started()
    {
        // Health before fill: SetVisual empties a healthy organ's fill, and RefreshFill then draws
        // the blood it really holds.
        LoadSavedType();
        RefreshFill();
    }

    protected override void Deactivated() => _organManager.RemoveFromOrganList(this);

    protected override void Connect(VeinBase vein, VeinType type) =>
        VeinManager.GetInstance().CreatePremadeVein((Vein)vein, this, type);

    protected virtual void SetVisual(OrganType type)
    {
        // While printing, the living mesh is shown and the fill is left alone, since
        // ShowPrintingProgress writes its offset.
        var isInPrinter = type == OrganType.Dead && Record.IsPrintingStage;
        var looksDead = type == OrganType.Dead && !isInPrinter;
        Looks.SetSelectedVisualActive(infected: type == OrganType.Broken, dead: looksDead, dirt: !looksDead);
        if (!isInPrinter)
        {
            Fill.Color = type == OrganType.Broken ? InfectedFillColor : _fillRendererInitialColor;
            SetFillOffset(type == OrganType.Broken ? InfectedOffset : EmptyOffset);
        }
    }

    private void LoadSavedType() => SetHealth((OrganType)Record.OrganType, isClosed: !Record.PieceSended);

    private void SetHealth(OrganType type, bool isClosed)
    {
        base.SetHealth(type);
        SetVisual(type);
        // Last, because a full printing count starts the recovery from inside this call.
        SetHealCanvas(type, isClosed);
    }

    // An ailing organ has no veins, and its level shows its infection or its printing instead.
    private void RefreshFill()
    {
        SetOrganLevel();
        if (Type == OrganType.Healthy)
        {
            SetFilledAmount(CurrentLevel);
        }
    }

    private void SetOrganLevel()
    {
        var (record, levels) = (Record, Data.BloodLevelList);
        if (record.CollectedBlood < levels[2])
        {
            // Thresholds belong to the lower level. With 100, 200 and 300, a count of 100 is level
            // 1, 101 is level 2, and 201 to 299 are level 3.
            CurrentLevel = record.CollectedBlood <= levels[0] ? 1 : record.CollectedBlood <= levels[1] ? 2 : 3;
        }
        else if (!record.IsFinished)
        {
            // Saved with the record, so the signal goes out once and not again when a finished
            // organ is loaded.
            record.IsFinished = true;
            EndGameSequnceHandler.OnOrganFinished.Raise();
        }

        Looks.FinishedMark.SetActive(record.IsFinished);
    }

    /// <summary>Each level moves the offset by a sixth.</summary>
    private void SetFilledAmount(int organLevel)
    {
        var levels = Data.BloodLevelList;
        var (from, to, highest) = organLevel switch
        {
            1 => (0, levels[0], EmptyOffset),
            2 => (levels[0], levels[1], 0.333f),
            _ => (levels[1], levels[2], 0.167f),
        };
        // With thresholds 100 and 200, a count of 150 at level 2 gives 0.333 - 0.5 / 6, about
        // 0.25. Neighbouring thresholds must differ, as their gap is the divisor.
        SetFillOffset(Math.Clamp(highest - (float)(Record.CollectedBlood - from) / (to - from) / 6, 0, highest));
    }

    private void SetFillOffset(float offset) => Fill.TextureOffset = new Vector2(0, offset);
}
