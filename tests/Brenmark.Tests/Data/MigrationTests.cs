/*
 * Checks that a save in .NET's binary serialisation format still loads and is brought up to date.
 * LoadOldSave turns the embedded text into a GameData, filling only what the save contains.
 * CheckNewFields then supplies what was absent, and it has to run after loading because the reader
 * leaves such fields at their type's default. The tests look at the two stages separately, so that
 * a failure tells whether reading or completing went wrong.
 */
using Quorvel.SaveLoadManager.Nrbf;

namespace Brenmark.Tests.Data;

/// <summary>
/// The embedded save is a fixed input: the expected numbers below, such as money of 1234.5 and a
/// resource of 77, come from it and hold only as long as it stays byte for byte the same.
/// </summary>
public sealed class MigrationTests : IDisposable
{
    // Written by .NET's own serialiser: five of the game's fields, each cut short, and one that the game does not have.
    internal const string OldSave = """
        AAEAAAD/////AQAAAAAAAAAMAgAAAD9CcmVubWFyaywgVmVyc2lvbj0wLjAuMC4wLCBDdWx0dXJlPW5ldXRyYWwsIFB1YmxpY0tleVRva2VuPW51bGwFAQAA
        AAhHYW1lRGF0YQcAAAASUHJldmlvdXNGaWVsZE5hbWVzBlBsYXllcgVPcmdhbglHZWFyT3JnYW4NR2VhckxpdmVyRGF0YQtMZXZlbE51bWJlcgdSZXRpcmVk
        AwQEBAQAAH9TeXN0ZW0uQ29sbGVjdGlvbnMuR2VuZXJpYy5MaXN0YDFbW1N5c3RlbS5TdHJpbmcsIG1zY29ybGliLCBWZXJzaW9uPTQuMC4wLjAsIEN1bHR1
        cmU9bmV1dHJhbCwgUHVibGljS2V5VG9rZW49Yjc3YTVjNTYxOTM0ZTA4OV1dClBsYXllckRhdGECAAAACU9yZ2FuRGF0YQIAAAANR2Vhck9yZ2FuRGF0YQIA
        AAARR2Vhck9yZ2FuRGF0YUJhc2UCAAAACAgCAAAACQMAAAAJBAAAAAkFAAAACQYAAAAJBwAAAAMAAAAJAAAABAMAAAB/U3lzdGVtLkNvbGxlY3Rpb25zLkdl
        bmVyaWMuTGlzdGAxW1tTeXN0ZW0uU3RyaW5nLCBtc2NvcmxpYiwgVmVyc2lvbj00LjAuMC4wLCBDdWx0dXJlPW5ldXRyYWwsIFB1YmxpY0tleVRva2VuPWI3
        N2E1YzU2MTkzNGUwODldXQMAAAAGX2l0ZW1zBV9zaXplCF92ZXJzaW9uBgAACAgJCAAAAAUAAAAFAAAABQQAAAAKUGxheWVyRGF0YQEAAAAFTW9uZXkACwIA
        AAAAUJpEBQUAAAAJT3JnYW5EYXRhAgAAABFfdG90YWxCbG9vZEFtb3VudAhEYXRhRGljdAADCNoBU3lzdGVtLkNvbGxlY3Rpb25zLkdlbmVyaWMuRGljdGlv
        bmFyeWAyW1tWZWN0b3IzRGF0YVR5cGVbXSwgQnJlbm1hcmssIFZlcnNpb249MC4wLjAuMCwgQ3VsdHVyZT1uZXV0cmFsLCBQdWJsaWNLZXlUb2tlbj1udWxs
        XSxbU3lzdGVtLlN0cmluZywgbXNjb3JsaWIsIFZlcnNpb249NC4wLjAuMCwgQ3VsdHVyZT1uZXV0cmFsLCBQdWJsaWNLZXlUb2tlbj1iNzdhNWM1NjE5MzRl
        MDg5XV0CAAAADwAAAAkJAAAABQYAAAANR2Vhck9yZ2FuRGF0YQIAAAAWQ3VycmVudEFjdGl2ZU9yZ2FuRGF0YQhEYXRhRGljdAQDEUdlYXJPcmdhbkRhdGFC
        YXNlAgAAANoBU3lzdGVtLkNvbGxlY3Rpb25zLkdlbmVyaWMuRGljdGlvbmFyeWAyW1tWZWN0b3IzRGF0YVR5cGVbXSwgQnJlbm1hcmssIFZlcnNpb249MC4w
        LjAuMCwgQ3VsdHVyZT1uZXV0cmFsLCBQdWJsaWNLZXlUb2tlbj1udWxsXSxbU3lzdGVtLlN0cmluZywgbXNjb3JsaWIsIFZlcnNpb249NC4wLjAuMCwgQ3Vs
        dHVyZT1uZXV0cmFsLCBQdWJsaWNLZXlUb2tlbj1iNzdhNWM1NjE5MzRlMDg5XV0CAAAACQcAAAAJCwAAAAUHAAAAEUdlYXJPcmdhbkRhdGFCYXNlAQAAAAhS
        ZXNvdXJjZQAIAgAAAE0AAAARCAAAAAgAAAAGDAAAAAZQbGF5ZXIGDQAAAAVPcmdhbgYOAAAACUdlYXJPcmdhbgYPAAAADUdlYXJMaXZlckRhdGEGEAAAAAtM
        ZXZlbE51bWJlcg0DBAkAAADaAVN5c3RlbS5Db2xsZWN0aW9ucy5HZW5lcmljLkRpY3Rpb25hcnlgMltbVmVjdG9yM0RhdGFUeXBlW10sIEJyZW5tYXJrLCBW
        ZXJzaW9uPTAuMC4wLjAsIEN1bHR1cmU9bmV1dHJhbCwgUHVibGljS2V5VG9rZW49bnVsbF0sW1N5c3RlbS5TdHJpbmcsIG1zY29ybGliLCBWZXJzaW9uPTQu
        MC4wLjAsIEN1bHR1cmU9bmV1dHJhbCwgUHVibGljS2V5VG9rZW49Yjc3YTVjNTYxOTM0ZTA4OV1dBAAAAAdWZXJzaW9uCENvbXBhcmVyCEhhc2hTaXplDUtl
        eVZhbHVlUGFpcnMAAwADCIkBU3lzdGVtLkNvbGxlY3Rpb25zLkdlbmVyaWMuT2JqZWN0RXF1YWxpdHlDb21wYXJlcmAxW1tWZWN0b3IzRGF0YVR5cGVbXSwg
        QnJlbm1hcmssIFZlcnNpb249MC4wLjAuMCwgQ3VsdHVyZT1uZXV0cmFsLCBQdWJsaWNLZXlUb2tlbj1udWxsXV0I3gFTeXN0ZW0uQ29sbGVjdGlvbnMuR2Vu
        ZXJpYy5LZXlWYWx1ZVBhaXJgMltbVmVjdG9yM0RhdGFUeXBlW10sIEJyZW5tYXJrLCBWZXJzaW9uPTAuMC4wLjAsIEN1bHR1cmU9bmV1dHJhbCwgUHVibGlj
        S2V5VG9rZW49bnVsbF0sW1N5c3RlbS5TdHJpbmcsIG1zY29ybGliLCBWZXJzaW9uPTQuMC4wLjAsIEN1bHR1cmU9bmV1dHJhbCwgUHVibGljS2V5VG9rZW49
        Yjc3YTVjNTYxOTM0ZTA4OV1dW10BAAAACREAAAADAAAACRIAAAAECwAAANoBU3lzdGVtLkNvbGxlY3Rpb25zLkdlbmVyaWMuRGljdGlvbmFyeWAyW1tWZWN0
        b3IzRGF0YVR5cGVbXSwgQnJlbm1hcmssIFZlcnNpb249MC4wLjAuMCwgQ3VsdHVyZT1uZXV0cmFsLCBQdWJsaWNLZXlUb2tlbj1udWxsXSxbU3lzdGVtLlN0
        cmluZywgbXNjb3JsaWIsIFZlcnNpb249NC4wLjAuMCwgQ3VsdHVyZT1uZXV0cmFsLCBQdWJsaWNLZXlUb2tlbj1iNzdhNWM1NjE5MzRlMDg5XV0DAAAAB1Zl
        cnNpb24IQ29tcGFyZXIISGFzaFNpemUAAwAIiQFTeXN0ZW0uQ29sbGVjdGlvbnMuR2VuZXJpYy5PYmplY3RFcXVhbGl0eUNvbXBhcmVyYDFbW1ZlY3RvcjNE
        YXRhVHlwZVtdLCBCcmVubWFyaywgVmVyc2lvbj0wLjAuMC4wLCBDdWx0dXJlPW5ldXRyYWwsIFB1YmxpY0tleVRva2VuPW51bGxdXQgAAAAACREAAAAAAAAA
        BBEAAACJAVN5c3RlbS5Db2xsZWN0aW9ucy5HZW5lcmljLk9iamVjdEVxdWFsaXR5Q29tcGFyZXJgMVtbVmVjdG9yM0RhdGFUeXBlW10sIEJyZW5tYXJrLCBW
        ZXJzaW9uPTAuMC4wLjAsIEN1bHR1cmU9bmV1dHJhbCwgUHVibGljS2V5VG9rZW49bnVsbF1dAAAAAAcSAAAAAAEAAAABAAAAA9wBU3lzdGVtLkNvbGxlY3Rp
        b25zLkdlbmVyaWMuS2V5VmFsdWVQYWlyYDJbW1ZlY3RvcjNEYXRhVHlwZVtdLCBCcmVubWFyaywgVmVyc2lvbj0wLjAuMC4wLCBDdWx0dXJlPW5ldXRyYWws
        IFB1YmxpY0tleVRva2VuPW51bGxdLFtTeXN0ZW0uU3RyaW5nLCBtc2NvcmxpYiwgVmVyc2lvbj00LjAuMC4wLCBDdWx0dXJlPW5ldXRyYWwsIFB1YmxpY0tl
        eVRva2VuPWI3N2E1YzU2MTkzNGUwODldXQTs////3AFTeXN0ZW0uQ29sbGVjdGlvbnMuR2VuZXJpYy5LZXlWYWx1ZVBhaXJgMltbVmVjdG9yM0RhdGFUeXBl
        W10sIEJyZW5tYXJrLCBWZXJzaW9uPTAuMC4wLjAsIEN1bHR1cmU9bmV1dHJhbCwgUHVibGljS2V5VG9rZW49bnVsbF0sW1N5c3RlbS5TdHJpbmcsIG1zY29y
        bGliLCBWZXJzaW9uPTQuMC4wLjAsIEN1bHR1cmU9bmV1dHJhbCwgUHVibGljS2V5VG9rZW49Yjc3YTVjNTYxOTM0ZTA4OV1dAgAAAANrZXkFdmFsdWUEARFW
        ZWN0b3IzRGF0YVR5cGVbXQIAAAAJFQAAAAYWAAAAB0x1bmdBLDEHFQAAAAABAAAAAQAAAAQPVmVjdG9yM0RhdGFUeXBlAgAAAAkXAAAABRcAAAAPVmVjdG9y
        M0RhdGFUeXBlAwAAAAFYAVkBWgAAAAsLCwIAAAAAAIA/AAAAQAAAQEAL
        """;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so a host is set up and disposed
    /// around every one of them.
    /// </summary>
    private readonly TestHost _host = TestHost.WithScene();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_old_save_loads_by_name_and_runs_no_initialiser()
    {
        var data = LoadOldSave();

        Assert.Equal((3, 1234.5f, 15), (data.LevelNumber, data.Player.Money, data.Organ.GetTotalBloodAmount()));
        // Assert.Single fails unless there is exactly one entry and returns it, split here into
        // the vein's points and its text. The text is the organ's name and the vein's type number,
        // still unparsed at this stage.
        var (points, text) = Assert.Single(data.Organ.DataDict);
        Assert.Equal((new Vector3(1, 2, 3), "LungA,1"), (points[0].GetVector3(), text));
        Assert.Empty(data.GearOrgan.DataDict);
        // Sameness matters, not equality. The active organ and the list entry were one object when
        // saved, and if the reader made two copies, later changes to one would not reach the
        // other.
        Assert.Same(data.GearOrgans[3], data.GearOrgan.CurrentActiveOrganData);
        // A record that the save lacks stays null, and a number that it lacks stays 0, since
        // neither constructors nor field initialisers have run. Code that uses the data before
        // CheckNewFields has to reckon with both.
        Assert.Null(data.Gear);
        Assert.Equal(0, data.Organ.HeartFillWaitTime);
    }

    [Fact]
    public void The_records_that_an_old_save_lacks_arrive_built_and_its_own_are_kept()
    {
        // Set before the missing records are built, because they read their starting values from
        // Preferences. The price of 7 below proves that they are built like those of a new game,
        // and not merely allocated.
        Preferences.SetFloat("GearIncomeInitialPrice", 7);
        var data = LoadOldSave();

        data.CheckNewFields();

        Assert.Equal((7, 200), (data.GearIncomeUpgrade.CurrentPrice, data.GearIncomeUpgrade.MaxLevel));
        // This organ's record was not in the save, and its unlock level matches the one that a new
        // game gives it.
        Assert.Equal(11, data.GearOrgans[6].UnlockedLevel);
        Assert.False(data.PrintersOf(Brenmark.OrganPrinter.PrinterAreaOrgan.Liver)[0].IsLocked);
        // These two values came with the save, so completing the data must not replace the records
        // that hold them.
        Assert.Equal((3, 77), (data.LevelNumber, data.GearOrgans[3].Resource));
    }

    [Fact]
    public void A_number_is_filled_in_only_when_the_list_of_earlier_fields_lacks_it()
    {
        var player = LoadOldSave().Player;

        // A missing string is null and can be recognised and filled, but a missing number looks
        // just like a real 0. The first call therefore leaves the speed alone, as its name is on
        // the list of earlier fields.
        player.CheckNewFields();
        Assert.Equal(("", 0), (player.SavedGameStateName, player.PlayerSpeed));

        // Taking the name off the list makes the speed count as a new field, so the second call
        // writes its default of 3.5. Money keeps its saved amount throughout. The list must exist
        // by now, or this line would throw.
        player.PreviousFieldNames!.Remove(nameof(player.PlayerSpeed));
        player.CheckNewFields();
        Assert.Equal((3.5f, 1234.5f), (player.PlayerSpeed, player.Money));
    }

    /// <summary>
    /// Each call decodes the text again and returns a separate object graph, so a test may change
    /// its copy freely. The line breaks in the text do no harm, as FromBase64String skips white
    /// space. The type argument names the class expected at the root, and the cast relies on it.
    /// </summary>
    internal static GameData LoadOldSave() => (GameData)NrbfReader.Read(Convert.FromBase64String(OldSave), typeof(GameData))!;
}
