/*
 * Lists the game views to be measured, each with a way to launch its game, the state that proves
 * arrival, and an optional route of taps. A caller runs Launch and then passes that game to Reach,
 * which follows the route and waits for the state. Most entries come from Late, which starts from
 * the late game and can alter its save first; the private methods below are those routes and save
 * changes.
 */
using Brenmark.Body.Organs;
using Brenmark.IdlePrinters;
using Brenmark.Monetization.Store;
using Brenmark.Playtest.Hosting;
using static Brenmark.Body.Veins.VeinType;

namespace Brenmark.Playtest.Benchmarks;

/// <summary>The heaviest view of a mode: the game that it is seen in, and a player's way there from the body.</summary>
public sealed record View(string Name, GameStates State, Func<TestGame> Launch, Action<TestGame>? Enter = null)
{
    /// <summary>
    /// Indexes both the save's organs and the OrganManager's list, so the organ broken in the save
    /// is the one whose prompt is tapped.
    /// </summary>
    private const int Lung = 1;

    /// <summary>
    /// Order matters: ViewBench takes the whole-frame time of the first entry as the yardstick for
    /// the rest, so the early body must stay in front. Launching sits inside lambdas, so building
    /// this array starts no game.
    /// </summary>
    public static readonly View[] All =
    [
        new("early body", GameStates.PLAYING,
            () => TestGame.WithSave(data => data.PastTutorials().WithBlood(10).WithVeins("Brain", Small, Small))),
        Late("body", GameStates.PLAYING),
        Late("organ printer", GameStates.ORGAN_PRINTER, FeedPrinters),
        Late("bone printer", GameStates.BONE_PRINTER, game => game.Enter(PrinterAreaType.Bone)),
        Late("muscle printer", GameStates.MUSCLE_PRINTER, game => game.Enter(PrinterAreaType.Muscle)),
        Late("whole muscles", GameStates.MUSCLE_PRINTER, game => game.Enter(PrinterAreaType.Muscle), PrintAllMuscles),
        Late("robot", GameStates.ROBOT, game => game.VisitRobot()),
        Late("gear board", GameStates.GEAR, OpenBoard),
        Late("organ surgery", GameStates.ORGAN_FIX, TapInfectedLung, data => data.Organs[Lung].OrganType = (int)OrganType.Broken),
        Late("vein surgery", GameStates.VEIN_FIX, game => game.Tap("Fix vein"), BreakAVein),
        new("heart attack", GameStates.HEART_ATTACK, () => LateGame.Launch(blood: 10)),
        Late("store", GameStates.PLAYING, OpenStore, _ => Preferences.SetInt(IAPManager.TutorialCompletedKey, 1)),
    ];

    /// <summary>
    /// A view without Enter has to come to its state by itself, as the heart attack does. Where the
    /// state is PLAYING, the wait may be met already, so it says nothing about whether the route
    /// worked.
    /// </summary>
    public void Reach(TestGame game)
    {
        game.Wait(0.6f);
        Enter?.Invoke(game);
        game.WaitUntil(() => GameStateManager.Instance.CheckGameState(State), description: Name);
    }

    private static View Late(string name, GameStates state, Action<TestGame>? enter = null, Action<GameData>? prepare = null) =>
        new(name, state, () => LateGame.Launch(prepare), enter);

    private static void FeedPrinters(TestGame game)
    {
        // The room must be entered before its printers can be tapped. TapPrinters waits 0.3 after
        // each tap, so the nine taps take at least 2.7 of game time.
        game.EnterPrinterRoom();
        game.TapPrinters(1, 2, 3, 4, 5, 6, 7, 8, 9);
    }

    private static void PrintAllMuscles(GameData data) =>
        data.MusclePrinterData.hThreadCount = PrinterAreaType.Muscle.LineCounts();

    private static void OpenBoard(TestGame game)
    {
        game.VisitRobot();
        game.OpenBoard();
    }

    private static void TapInfectedLung(TestGame game) =>
        game.Tap(OrganManager.GetInstance().OrganList[Lung].ClickToHealCanvas.BrokenPrompt.Object);

    /// <summary>
    /// Overwrites whichever entry comes first with a broken Brain vein, in the same "tag,number"
    /// form that WithVeins writes. The save must already hold a vein, since First throws on an
    /// empty dictionary.
    /// </summary>
    private static void BreakAVein(GameData data) =>
        data.Organ.DataDict[data.Organ.DataDict.Keys.First()] = $"Brain,{(int)Broken}";

    private static void OpenStore(TestGame game)
    {
        // The special offer is opened and closed again on the way, so its cost counts towards
        // entering this view.
        game.OpenSpecialOffer();
        game.Tap("CloseSpecialOffer");
        game.OpenStore();
    }
}
