using Brenmark.Monetization.Store;
using Brenmark.Shell.Cameras;

namespace Brenmark.Data;

/// <summary>Moves the live record to and from the save file. No failure here stops the game or destroys a file.</summary>
public sealed class SaveLoadController : Component
{
    public const string FileName = "GameData";
    public const float AutosaveSeconds = 180;

    private bool _mustSetAside;

    public static SaveLoadController Instance { get; private set; } = null!;

    public IDataManagerFacade Facade { get; init; } = new DataManagerFacadeAdapter();

    public required CameraParentController FreeCameraParentController { get; init; }

    public required CameraFollow FreeCameraCameraFollow { get; init; }

    public required SimpleFollow TargetCameraRunningState { get; init; }

    private CameraTuning SceneCameras => new(
        FreeCameraParentController.CameraMoveFactor,
        FreeCameraParentController.MoveFactor,
        FreeCameraCameraFollow.PositionOffset,
        FreeCameraCameraFollow.Angles,
        FreeCameraCameraFollow.Speed,
        TargetCameraRunningState.PosOffset,
        TargetCameraRunningState.LookOffset,
        TargetCameraRunningState.FollowSpeed,
        TargetCameraRunningState.LookSpeed);

    /// <summary>The saved game, brought up to date; if there is none that can be read, a new one, saved at once.</summary>
    public GameData LoadGameData()
    {
        GameData? data = null;
        try
        {
            data = Facade.Load<GameData>(FileName) ?? throw new InvalidDataException("The save holds no record.");
            data.CheckNewFields();

            // A file can decode and still lack a record that the game would trip over at every launch.
            if (data.FindMissingField() is { } missing)
            {
                data = null;
                throw new InvalidDataException($"The save lacks {missing}.");
            }
        }
        catch (Exception error)
        {
            // A first launch has no file, which is no cause for alarm.
            Action<string> log = error is FileNotFoundException ? Log.Info : Log.Error;
            log($"Game Data Loading Error = {error}");
        }

        if (data is null)
        {
            _mustSetAside = true;
            data = CreateInitialGameData(isReset: false);
            Save(data);
        }

        return data;
    }

    /// <summary>False if the save could not be written.</summary>
    public bool SaveGameData() => GlobalVariables.GameData is { } live && Save(live);

    public GameData CreateInitialGameData(bool isReset) =>
        new(isReset ? GlobalVariables.GameData.Settings.FactoryCamera : SceneCameras);

    /// <summary>Replaces the live record with a new game. The caller goes on to reload the scene.</summary>
    public void ResetAllProgress()
    {
        GlobalVariables.GameData = CreateInitialGameData(isReset: true);
        SaveGameData();
    }

    protected override void Created()
    {
        if (Instance.Exists())
        {
            Object.SetActive(false);
            Object.Destroy();
            return;
        }

        Instance = this;
    }

    protected override void Started()
    {
        GlobalVariables.GameData = LoadGameData();
        SaleReceipts.CatchUp();
        Run(SaveWithTime());
    }

    protected override void Paused(bool isPaused)
    {
        if (isPaused)
        {
            SaveGameData();
        }
    }

    protected override void Quitting()
    {
        // A wipe has saved its new game already, into which the running modes have just written what they hold.
        if (!UIManager.isResetActivated)
        {
            SaveGameData();
        }

        StopRoutines();
    }

    private IEnumerator<Wait> SaveWithTime()
    {
        while (true)
        {
            yield return Wait.Seconds(AutosaveSeconds);
            SaveGameData();
        }
    }

    private bool Save(GameData data)
    {
        var isWritten = false;
        try
        {
            // A file that did not load may still hold a player's game: nothing is written until it is out of the way.
            _mustSetAside = _mustSetAside && !Facade.TrySetAside(FileName);
            if (!_mustSetAside)
            {
                Facade.Save(data, FileName);
                isWritten = true;
            }
        }
        catch (Exception error)
        {
            Log.Error($"Game Data Saving Error = {error}");
        }

        // The save now holds every sale delivered so far, and the preferences may follow it.
        Preferences.IsHeld &= !isWritten;
        Preferences.Save();
        return isWritten;
    }
}
