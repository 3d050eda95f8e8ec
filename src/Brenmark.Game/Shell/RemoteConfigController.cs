/*
 * Brings two asynchronous answers together before the game scene loads: the publisher's ready call
 * and the analytics service's remote values. Whichever comes second starts the game, but once the
 * publisher is ready a two-second timer starts it even without the values. The object outlives the
 * scene change, so LevelManager can still read the level order from it.
 */
using System.Globalization;
using Brenmark.Scenes;

namespace Brenmark.Shell;

/// <summary>Waits for the publisher and the remote values, loads the game scene once, and keeps the values for good.</summary>
public sealed class RemoteConfigController : Component
{
    private const float LongestWaitForValues = 2;
    private const int LastControlGroup = 3;

    /// <summary>
    /// Both the second answer and the timer end in StartGame, so this latch stops the timer from
    /// loading the scene again in mid-game.
    /// </summary>
    private bool _nextSceneTriggered;
    private bool _altamarIsReady;
    private bool _analyticsIsReady;

    public static RemoteConfigController Instance { get; private set; } = null!;

    public RemoteConfig RemoteConfigData { get; } = new();

    /// <summary>Without this the analytics service is not asked for values, and the levels come in their local order.</summary>
    public bool IsRemoveConfigActive { get; set; } = true;

    public void GetRemoteConfigValues()
    {
        // When this is off nothing here sets the analytics flag, and the start is left to the
        // timer.
        if (IsRemoveConfigActive)
        {
            Platform.Analytics.LoadRemoteValues(OnRemoteValues);
        }
    }

    public void OnAltamarBrinmoorReady()
    {
        _altamarIsReady = true;
        var (publisher, analytics) = (Platform.Publisher, Platform.Analytics);
        publisher.LoadInterstitial();
        publisher.NotifyGameStart(() => { });

        var group = publisher.GetInt("AB_AutoReplacement", 0);
        // A group outside 0 to 3 is stored as 0, while the event below reports it as received: 5
        // is kept as 0 but sent as 5.
        RemoteConfigData.DefaultControlGroup = group is >= 0 and <= LastControlGroup ? group : 0;
        analytics.SendEvent("AB9_AutoReplacement_", group);
        analytics.SendEvent("publisherDictionary", publisher.GetInt("publisherDictionary", 0));

        ToTheNextScene();
        After(LongestWaitForValues, StartGame);
    }

    public void ToTheNextScene()
    {
        if (_altamarIsReady && _analyticsIsReady)
        {
            StartGame();
        }
    }

    public void StartGame()
    {
        if (!_nextSceneTriggered)
        {
            _nextSceneTriggered = true;
            Scene.Load(GameScenes.Game);
        }
    }

    protected override void Created()
    {
        // A second copy leaves before it can add another listener or initialize the publisher
        // again.
        if (Instance.Exists())
        {
            Log.Warning("There can be only one RemoteConfigController.");
            Object.Destroy();
            return;
        }

        Instance = this;
        Scene.Keep(Object);
        // Added before Initialize, so a ready call made during it is not missed.
        Platform.Publisher.AddReadyListener(OnAltamarBrinmoorReady);
        Platform.Publisher.Initialize();
    }

    /// <summary>
    /// Just 1 means on; 0 or 2 means off, and text such as "on" throws a FormatException for the
    /// caller to catch.
    /// </summary>
    private static bool IsSwitchedOn(string key, int fallback) => 1 == int.Parse(
        Platform.Analytics.GetRemoteValue(key, fallback.ToString(CultureInfo.InvariantCulture)), CultureInfo.InvariantCulture);

    private void OnRemoteValues()
    {
        var config = RemoteConfigData;
        // Read outside the try, so a bad switch does not cost the level order.
        config.CurrentLevelOrder = Platform.Analytics.GetRemoteValue("level_order", config.DefaultLevelOrder);
        try
        {
            config.IsOrganPrinterGameActive = IsSwitchedOn("organ_printer_minigame", config.DefaultOrganPrinterGameActive);
            config.IsOrganFixGameActive = IsSwitchedOn("organ_fix_minigame", config.DefaultOrganFixGameActive);
            config.IsVeinFixGameActive = IsSwitchedOn("vein_fix_minigame", config.DefaultVeinFixGameActive);
            config.IsHeartAttackActive = IsSwitchedOn("heart_attack_minigame", config.DefaultHeartAttackGameActive);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            // The switches read so far stand, and the game starts when its wait runs out.
            Log.Error($"A remote mini-game switch is not a whole number: {exception.Message}");
            return;
        }

        _analyticsIsReady = true;
        // Does nothing more if the timer has already started the game, though the values stored
        // above still take effect for later readers.
        ToTheNextScene();
    }
}
