using Brenmark.Body.Veins;
using Brenmark.Data;
using Brenmark.Data.Records;
using Brenmark.Services;

namespace Brenmark.Playtest.Hosting;

/// <summary>Chained changes that put a new game's save somewhere in the middle of the robot, and the way there.</summary>
public static class RobotSaves
{
    extension(GameData data)
    {
        /// <summary>The mode is open, and nothing has been done in it yet.</summary>
        public GameData WithRobot()
        {
            data.PastTutorials().Gear.IsGamePlayActivated = true;
            return data;
        }

        public GameData PastRobotTutorials()
        {
            Preferences.SetInt("IsGearTutorialPlayed", 1);
            (data.GearTutorial.IsAddGearArrowTutorial, data.GearTutorial.IsMergeGearTutorial) = (true, true);
            return data.WithRobot();
        }

        public GameData AtRobotLevel(int level)
        {
            data.GearLevelSystem.CurrentLevel = level - 1;
            data.GearLevelSystem.Experience = level > 1 ? data.GearLevelSystem.LevelExperienceArray[level - 2] : 0;
            return data;
        }

        /// <summary>Buys energy until the robot holds at least this much.</summary>
        public GameData WithEnergy(int units)
        {
            while (data.GearOrgan.GetTotalBloodAmount() < units)
            {
                data.GearBloodUpgrade.Upgrade();
                data.GearOrgan.UpgradeTotalBloodAmount();
            }

            return data;
        }

        /// <summary>Also opens the organ, gives it the slots, and counts the wires as bought.</summary>
        public GameData WithWires(Robot.GearOrganName organ, params VeinType[] types)
        {
            data.GearLocked.LockedArray[(int)organ] = false;
            data.GearOrgans[(int)organ].VeinLimit = Math.Max(3, types.Length);
            foreach (var type in types)
            {
                data.GearOrgan.DataDict.Add([new Vector3DataType(Vector3.Zero)], $"{organ},{(int)type}");
                data.GearOrgan.TotalVeinCount++;
                data.GearVeinUpgrade.Upgrade();
            }

            return data;
        }
    }

    extension(TestHost game)
    {
        /// <summary>Presses the robot's tab, and waits until the camera has arrived.</summary>
        public void VisitRobot()
        {
            game.WaitUntil(() => game.CanTap("RobotTab"), withinSeconds: 5, "the robot's tab");
            game.Tap("RobotTab");
            game.WaitUntil(() => !FadeOutManager.IsFading && game.CanTap("Robot/Core"), withinSeconds: 5, "the robot");
            game.Wait(0.5f);
        }
    }
}
