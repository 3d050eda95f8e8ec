using Brenmark.Body.Veins;
using Brenmark.Robot.Heartbeat;
using Brenmark.Robot.Organs;
using Brenmark.Robot.Wires;
using static Brenmark.Tests.Body.BodyPlay;

namespace Brenmark.Tests.Robot;

/// <summary>What the tests of the robot all do and look at.</summary>
internal static class RobotPlay
{
    public static GearVeinManager Wires => GearVeinManager.GetInstance();

    /// <summary>With the robot on the screen, past its tutorials.</summary>
    public static TestGame AtRobot(Action<GameData>? prepare = null, int energy = 60)
    {
        var game = TestGame.WithSave(data =>
        {
            data.PastRobotTutorials().WithEnergy(energy);
            prepare?.Invoke(data);
        });
        game.WithoutInterruptions();
        game.VisitRobot();
        return game;
    }

    public static VeinType[] WiresOn<TOrgan>()
        where TOrgan : GearOrganBase => [.. The<TOrgan>().ConnectedVeinList.Select(wire => wire.Type)];

    public static GearOrganLock LockOf<TOrgan>()
        where TOrgan : GearOrganBase => The<TOrgan>().Object.Get<GearOrganLock>();

    extension(TestGame game)
    {
        public void WireTo<TOrgan>()
            where TOrgan : GearOrganBase
        {
            game.Press(PixelOf(The<GearHeart>()));
            game.MoveTo(PixelOf(The<TOrgan>()), 12);
            game.Step();
            game.Release();
        }

        /// <summary>What a card of the robot's shop reads, whether or not it can be bought.</summary>
        public string PriceOf(string card) => game.TextOf($"{card}Slot//Price");
    }
}
