/*
 * Edits a GameData in place and returns the same object, so that calls can be chained while a
 * test's save is being prepared. Blood and veins go through the game's own upgrade calls, which
 * moves the purchase records along with the amounts. Later calls win where two set the same field.
 */
using Brenmark.Body.Veins;
using Brenmark.Data;
using Brenmark.Data.Records;

namespace Brenmark.Playtest.Hosting;

/// <summary>Chained changes that put a new game's save somewhere in the middle of the body.</summary>
public static class BodySaves
{
    extension(GameData data)
    {
        public GameData PastTutorials()
        {
            data.Tutorial.Tutorials.AsSpan(0, 5).Fill(true);
            (data.Tutorial.OrganUnlockedTutorial, data.Tutorial.BloodPressureTutorial) = (true, true);
            return data;
        }

        // Levels count from 1 here and from 0 in the save: level 4 stores 3 and takes its
        // experience from entry 2 of the array, while level 1 stores 0 and no experience.
        public GameData AtLevel(int level)
        {
            data.LevelSystem.CurrentLevel = level - 1;
            data.LevelSystem.Experience = level > 1 ? data.LevelSystem.LevelExperienceArray[level - 2] : 0;
            // Also switches the robot off below its starting level, so this undoes an earlier
            // WithRobot in the same chain.
            data.Gear.IsGamePlayActivated = level >= Robot.RobotGameplayHandler.RobotGameplayInitiateLevel;
            return data;
        }

        /// <summary>Buys blood until the heart holds at least this much.</summary>
        public GameData WithBlood(int units)
        {
            // A heart that already holds enough is left as it is. Otherwise the amount may end
            // above the request, as it grows by whole upgrades.
            while (data.Organ.GetTotalBloodAmount() < units)
            {
                data.BloodUpgrade.Upgrade();
                data.Organ.UpgradeTotalBloodAmount();
            }

            return data;
        }

        public GameData WithOpenOrgans(params int[] indexes)
        {
            Array.ForEach(indexes, index => data.Locked.LockedArray[index] = false);
            return data;
        }

        /// <summary>Also counts them as bought.</summary>
        public GameData WithVeins(string organTag, params VeinType[] types)
        {
            foreach (var type in types)
            {
                data.Organ.DataDict.Add([new Vector3DataType(Vector3.Zero)], $"{organTag},{(int)type}");
                data.Organ.TotalVeinCount++;
                data.VeinUpgrade.Upgrade();
            }

            return data;
        }
    }
}
