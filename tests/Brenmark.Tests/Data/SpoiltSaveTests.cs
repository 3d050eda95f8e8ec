using System.Formats.Nrbf;
using System.Text;
using Brenmark.Playtest.Benchmarks;
using Quorvel.SaveLoadManager.Layout;
using Quorvel.SaveLoadManager.Nrbf;

namespace Brenmark.Tests.Data;

/// <summary>Late-game saves that decode but in which one member name has lost a letter, so that its value is never read.</summary>
public sealed class SpoiltSaveTests
{
    private static readonly Lazy<(byte[] Save, Dictionary<string, byte[]> Beside)> LateSave = new(SaveLateGame);

    private static byte[] Save => LateSave.Value.Save;

    [Fact]
    public void No_spoilt_member_name_breaks_the_launch_and_a_lost_collection_none_of_the_first_minute()
    {
        var names = MemberNames(Save);
        var faults = new List<string>();
        foreach (var (owner, name, offset) in names)
        {
            var folder = Directory.CreateTempSubdirectory("brenmark-spoilt-").FullName;
            foreach (var (file, content) in LateSave.Value.Beside)
            {
                File.WriteAllBytes(Path.Combine(folder, file), content);
            }

            File.WriteAllBytes(Path.Combine(folder, SaveLoadController.FileName + ".quor"), Spoil(offset, name));
            try
            {
                using var game = new TestGame(new LaunchOptions { DataFolder = folder });
                game.Launch();
                if (LosesAReference(owner, name))
                {
                    game.Wait(60);
                }
            }
            catch (PlaytestException fault)
            {
                faults.Add($"{owner}.{name}: {fault.Message.Split('\n')[0]}");
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        Assert.InRange(names.Count, 900, 1000);
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("OrganData", "DataDict")]
    [InlineData("TutorialData", "Tutorials")]
    [InlineData("LockedData", "LockedArray")]
    [InlineData("LevelSystemData", "LevelExperienceArray")]
    [InlineData("OrganPrinterMiniGameData", "CreatedPrinterPieceDict")]
    [InlineData("PrinterPieceTutorialData", "PieceTutorialArray")]
    [InlineData("GearOrganData", "DataDict")]
    [InlineData("GearLockedData", "LockedArray")]
    [InlineData("GearLevelSystemData", "LevelExperienceArray")]
    [InlineData("GearGameOrganInfo", "gearData")]
    [InlineData("PlayerData", "SavedGameStateName")]
    public void A_lost_collection_comes_back_as_a_new_game_holds_it(string owner, string name)
    {
        using var host = TestHost.WithScene();
        var (_, _, offset) = MemberNames(Save).Single(member => (member.Class, member.Name) == (owner, name));

        var loaded = Load(Spoil(offset, name));

        var (lost, fresh) = (Owners(loaded, owner), Owners(new GameData(default), owner));
        Assert.NotEmpty(lost);
        Assert.All(lost.Zip(fresh), pair => Assert.Equivalent(ValueOf(pair.Second, name), ValueOf(pair.First, name), strict: true));
    }

    [Fact]
    public void What_play_may_leave_null_and_a_lost_number_stay_as_read_and_an_undamaged_save_stays_as_it_was()
    {
        using var host = TestHost.WithScene();
        var members = MemberNames(Save);
        Spoilt("GearOrganData", "CurrentActiveOrganData", out var activeOrgan);
        Spoilt("PlayerData", "Money", out var money);
        Spoilt("LevelSystemData", "CurrentLevel", out var level);
        Spoilt("GameData", "DeliveredSales", out var sales);

        Assert.Null(Load(activeOrgan).GearOrgan.CurrentActiveOrganData);
        Assert.Equal(0, Load(money).Player.Money);
        Assert.Equal(Load(Save).LevelSystem.LevelExperienceArray, Load(level).LevelSystem.LevelExperienceArray);
        Assert.Equal(Save, NrbfWriter.Write(Load(Save)));

        // The root is never filled from a new game, but a lost list of sales is no reason to set the whole game aside.
        Assert.Empty(Load(sales).DeliveredSales);
        Assert.Null(Load(sales).FindMissingField());

        void Spoilt(string owner, string name, out byte[] spoilt) =>
            spoilt = Spoil(members.Single(member => (member.Class, member.Name) == (owner, name)).Offset, name);
    }

    /// <summary>As the save controller loads a file, brought up to date.</summary>
    private static GameData Load(byte[] stream)
    {
        var data = (GameData)NrbfReader.Read(stream, typeof(GameData))!;
        data.CheckNewFields();
        return data;
    }

    /// <summary>The save with the first letter of one member name in the other case, so that no field of the class has it.</summary>
    private static byte[] Spoil(int offset, string name)
    {
        byte[] spoilt = [.. Save];
        spoilt[offset + name.ToList().FindIndex(char.IsLetter)] ^= 0x20;
        return spoilt;
    }

    // The save framework's sample has records of the same names.
    private static Type? RecordType(string name) =>
        typeof(GameData).Assembly.GetTypes().FirstOrDefault(type => type.Name == name && type.Namespace != "Quorvel.SaveLoadManager");

    /// <summary>Whether the member is a reference below the root, which the save would have left null.</summary>
    private static bool LosesAReference(string owner, string name) =>
        owner != nameof(GameData) && RecordType(owner) is { } type && RecordLayout.Of(type).Find(name)?.Type.IsValueType == false;

    /// <summary>Every record of a class in a game, found without the help of the save framework.</summary>
    private static List<object> Owners(GameData data, string owner)
    {
        var type = RecordType(owner)!;
        return
        [
            .. typeof(GameData).GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public)
                .Select(field => field.GetValue(data))
                .SelectMany(value => value is Array array ? array.Cast<object?>() : [value])
                .OfType<object>()
                .Where(value => value.GetType() == type),
        ];
    }

    private static object? ValueOf(object record, string name) => RecordLayout.Of(record.GetType()).Find(name)!.Get(record);

    /// <summary>Each member name that the stream defines, with its class and where its bytes begin.</summary>
    private static List<(string Class, string Name, int Offset)> MemberNames(byte[] stream)
    {
        NrbfDecoder.Decode(new MemoryStream(stream), out var records);
        var found = new List<(string, string, int)>();
        var seen = new HashSet<int>();
        foreach (var record in records.Values.OfType<ClassRecord>())
        {
            var head = new MemoryStream();
            using (var writer = new BinaryWriter(head, Encoding.UTF8, leaveOpen: true))
            {
                writer.Write(record.TypeName.FullName);
                writer.Write(record.MemberNames.Count());
            }

            // A class is described once, after its record's kind and id; later records of the class refer to it.
            var at = FindAfterKindAndId(stream, head.ToArray());
            if (at < 0 || !seen.Add(at))
            {
                continue;
            }

            var offset = at + (int)head.Length;
            foreach (var name in record.MemberNames)
            {
                var length = Encoding.UTF8.GetByteCount(name);
                found.Add((record.TypeName.FullName.Split('`')[0], name, offset + 1));
                offset += 1 + length;
            }
        }

        return found;
    }

    private static int FindAfterKindAndId(byte[] stream, byte[] head)
    {
        const byte SystemClass = 4, Class = 5;
        for (var at = stream.AsSpan().IndexOf(head); at >= 0;)
        {
            if (at >= 5 && stream[at - 5] is SystemClass or Class)
            {
                return at;
            }

            var next = stream.AsSpan(at + 1).IndexOf(head);
            at = next < 0 ? -1 : at + 1 + next;
        }

        return -1;
    }

    private static (byte[], Dictionary<string, byte[]>) SaveLateGame()
    {
        using var game = LateGame.Launch();
        game.Quit();
        var save = Path.Combine(game.DataFolder, SaveLoadController.FileName + ".quor");
        var beside = Directory.GetFiles(game.DataFolder).Where(file => file != save);
        return (File.ReadAllBytes(save), beside.ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes));
    }
}
