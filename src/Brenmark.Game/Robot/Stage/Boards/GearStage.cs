/*
 * Puts the gear boards, their screen and their buttons into the scene and joins them under one
 * GearGameHandler. Build goes through the constructor, which makes the boards first, then the
 * screen, then the handler that takes both. OnSceneReset later resets the boards through that
 * handler.
 */
using Brenmark.Robot.Boards;
using Brenmark.Shell.Stage;

namespace Brenmark.Robot.Stage.Boards;

/// <summary>The seven gear boards along their bench, their screen, and the buttons on the robot that lead to them.</summary>
public sealed class GearStage
{
    private const float BoardSpacing = 3;
    private const float MoneyTextHeight = 0.5f;

    /// <summary>Under the camera's first view of the boards.</summary>
    private static readonly Vector3 FirstBoard = new(-11, 0, -32.25f);

    private readonly GearGameHandler _handler;

    private GearStage(SceneObject root, ShellStage shell, RobotStage robot)
    {
        var bench = root.Child("Gear boards");
        // An organ's index is also its GearOrganName, its lock's index and its step along the
        // bench, so these orders must agree; organ 6 stands at x -11 + 3 * 6 = 7. The place is set
        // before Build, which turns points into world coordinates.
        GearManager[] boards = [.. robot.Organs.Select((organ, index) =>
        {
            var name = (GearOrganName)index;
            var place = bench.Child($"{name} board").At(FirstBoard + Vector3.UnitX * BoardSpacing * index);
            var board = new BoardStage(place, name).Build(organ);
            organ.GearMachine = board.GearMachine;
            organ.GearCanvas = GearButton.Build(robot.Locks[index], board);
            return board;
        })];

        var screen = new GearScreen(shell.Canvases.Gear.Get<Element>());
        _handler = bench.Add(new GearGameHandler
        {
            Boards = boards,
            GearMoneyTextPositions = [.. robot.Organs.Select(organ => organ.Object.Position + Vector3.UnitY * MoneyTextHeight)],
            UpgradeUI = screen.Shop,
            EnergyText = screen.Earning,
            MoreWireText = screen.MoreWiresHint,
        });

        var tutorials = root.Child("Robot's tutorials");
        tutorials.Add(RobotLessons.OnRobot(shell.Canvases.Robot.Get<Element>(), robot));
        tutorials.Add(RobotLessons.OnBoards(shell.Canvases.Gear.Get<Element>(), screen.Shop));
        shell.Pool(GearManager.MergeParticle, 1, made => made.PooledEffect(Effects.Celebration, 0.3f));
    }

    public static GearStage Build(SceneObject root, ShellStage shell, RobotStage robot) => new(root, shell, robot);

    /// <summary>
    /// Goes through all the boards, not only the open one, and then hides the wires hint, which
    /// they share.
    /// </summary>
    public void OnSceneReset()
    {
        foreach (var board in _handler.Boards)
        {
            board.OnReset();
        }

        _handler.HideMoreWireText();
    }
}
