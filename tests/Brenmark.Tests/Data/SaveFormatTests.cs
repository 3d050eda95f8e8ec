/*
 * Checks the byte format of saves by writing object graphs with NrbfWriter and reading them back
 * through NrbfReader, mostly by way of the Read and Refusal helpers. Where a test must not depend
 * on the reader under test, it decodes the stream with .NET's own NrbfDecoder or walks the objects
 * by reflection. The tests cover fidelity, the names and order in the file, agreement with a save
 * in .NET's own shapes, and the refusal of altered, oversized or truncated streams.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.Serialization;
using Brenmark.Playtest.Benchmarks;
using Quorvel.SaveLoadManager.Nrbf;
using Sample = Quorvel.SaveLoadManager;

namespace Brenmark.Tests.Data;

public sealed class SaveFormatTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_late_game_survives_a_round_trip_field_for_field()
    {
        var saved = BulkySave.Create();

        var loaded = Read<GameData>(NrbfWriter.Write(saved))!;

        // Flatten reduces a graph to its plain values, nulls included, and adds "end" after each
        // collection so that boundaries count: fields [1,2] and [3] give 1, 2, end, 3, end, while
        // [1] and [2,3] give 1, end, 2, 3, end. It does not track visited objects, so it must not
        // be given a cyclic graph.
        Assert.Equal(Flatten(saved), Flatten(loaded));
        // Equal values would hide an object that was loaded as two copies, so shared references
        // are checked by identity.
        Assert.Same(loaded.GearOrgans[3], loaded.GearOrgan.CurrentActiveOrganData);
        Assert.Same(loaded.CurrentFieldNames, loaded.PreviousFieldNames);
    }

    [Theory]
    [InlineData("", "GameData", 118, "Organ BrainData LungAData")]
    [InlineData("", "GameData", 118, "gearGameKidneyRInfo gearSettingData LevelNumber")]
    [InlineData("", "GameData", 118, "GearTutorial DeliveredSales PrinterData_1LungB")]
    [InlineData("", "GameData", 118, "PrinterData_9LungB PrinterData_1Liver")]
    [InlineData("Player", "PlayerData", 13, "SavedGameStateName Money PlayerSpeed IsAutoClickActive")]
    [InlineData("BloodUpgrade", "UpgradeData", 30, "PriceSixthMultiplier PriceFirstMultiplierLevel")]
    [InlineData("addGearOrganUpgrade", "GearOrganUpgradeData", 26, "ValueFourthMultiplierLevel CurrentPrice")]
    [InlineData("GearLiverData", "GearOrganDataBase", 14, "Released Resource RewardedWatched fillVal")]
    [InlineData("UpgradeValue", "UpgradeValue", 76, "IncomeTotalLevel IncomeFirstFree BloodInitialValue")]
    [InlineData("GearUpgradeValue", "GearUpgradeValue", 68, "VeinPriceFifthMultiplierLevel MergeVeinInitialPrice")]
    [InlineData("PrinterDataValue", "PrinterDataValue", 172, "Printer9_Upgrade2_Cost Printer_1_Cost_LungB")]
    [InlineData("gearSettingData", "GearSettingsData", 39, "seventhGearIncomeMul eigthtGearIncomeMul")]
    public void The_file_keeps_its_class_and_member_names(string field, string className, int ownMembers, string someInOrder)
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(NrbfWriter.Write(new GameData(default))));

        // An empty field name selects the root record; any other names a member of the root to
        // step into.
        var record = field == "" ? root : root.GetClassRecord(field)!;

        Assert.Equal(className, record.TypeName.FullName);
        // Names containing "Field" are left out of the count, so the expected numbers cover only
        // the remaining members.
        Assert.Equal(ownMembers, record.MemberNames.Count(name => !name.Contains("Field")));
        // Joining the names with spaces makes this a check of order as well: the listed members
        // must be direct neighbours in the stream.
        Assert.Contains(someInOrder, string.Join(' ', record.MemberNames));
    }

    [Fact]
    public void Cycles_and_a_null_root_survive_and_bytes_after_the_end_are_ignored()
    {
        var ring = new Link { Next = new Link() };
        ring.Next.Next = ring;

        // The three extra bytes follow a complete stream, and the reader must stop before them.
        var loaded = Read<Link>([.. NrbfWriter.Write(ring), 1, 2, 3])!;

        Assert.Same(loaded, loaded.Next!.Next);
        Assert.Null(Read<Link>(NrbfWriter.Write(null)));
    }

    [Fact]
    public void A_file_cannot_choose_the_types_or_the_depth_or_the_memory_it_is_given()
    {
        var renamed = NrbfWriter.Write(new GameData(default));
        // Both names are nine bytes long, so the overwrite leaves every length and offset in the
        // stream intact and only the type name is wrong. Each pass removes one match, which ends
        // the loop.
        while (renamed.AsSpan().IndexOf("ClickData"u8) is >= 0 and var place)
        {
            "Exception"u8.CopyTo(renamed.AsSpan(place));
        }

        // The seed and 1000 wrappers make 1001 links, each nested in the next.
        var chain = Enumerable.Range(0, 1000).Aggregate(new Link(), (next, _) => new Link { Next = next });

        // The stream ends with the array's length, its one null and the end mark; a run of nulls takes their place.
        var length = BitConverter.GetBytes(1_000_000_000);
        // The six bytes cut off are a four-byte length, one null and the end mark. The new tail is
        // only ten bytes but claims a billion elements, so the reader must refuse it before
        // allocating an array of that length.
        byte[] huge = [.. NrbfWriter.Write(new string?[1])[..^6], .. length, 14, .. length, 11];

        Assert.Contains("mismatch", Refusal<GameData>(renamed));
        Assert.Contains("mismatch", Refusal<GameData>(NrbfWriter.Write(new Sample.GameData())));
        Assert.Contains("nested", Refusal<Link>(NrbfWriter.Write(chain)));
        Assert.Contains("longer", Refusal<string[]>(huge));
    }

    [Fact]
    public void Lists_and_dictionaries_take_the_shapes_that_dotnet_gives_them()
    {
        var theirs = Convert.FromBase64String(MigrationTests.OldSave);

        var ours = NrbfWriter.Write(MigrationTests.LoadOldSave());

        // .NET leaves the pairs out of a dictionary that has never held any; an empty array in their place reads the same.
        Assert.Subset(SystemShapes(ours), SystemShapes(theirs).Where(shape => !shape.EndsWith("HashSize")).ToHashSet());
    }

    [Fact]
    public void A_file_cut_off_at_any_byte_fails_to_load()
    {
        foreach (var whole in (byte[][])[Convert.FromBase64String(MigrationTests.OldSave), NrbfWriter.Write(SmallSave())])
        {
            // Every proper prefix is tried, from no bytes to all but the last. The work grows with
            // the square of the stream's length, so the graphs must stay small.
            for (var length = 0; length < whole.Length; length++)
            {
                Assert.ThrowsAny<Exception>(() => Read<GameData>(whole[..length]));
            }
        }
    }

    [Fact]
    public void A_truncated_file_never_loads_and_a_mutated_one_never_takes_much_memory()
    {
        var whole = NrbfWriter.Write(new GameData(default));
        // The fixed seed repeats the same cuts and mutations on each run, so a failure can be
        // reproduced.
        var random = new Random(1);
        for (var trial = 0; trial < 150; trial++)
        {
            Assert.ThrowsAny<Exception>(() => Read<GameData>(whole[..random.Next(whole.Length)]));

            byte[] mutated = [.. whole];
            // One to four bytes are replaced. The start is at most Length - 5, so even four bytes
            // stay inside the array.
            random.NextBytes(mutated.AsSpan(random.Next(whole.Length - 4), random.Next(1, 5)));
            var before = GC.GetAllocatedBytesForCurrentThread();
            // A mutated stream may load or be refused; only running out of memory is wrong.
            // Record.Exception gives null after a successful read, hence the substitute object.
            Assert.IsNotType<OutOfMemoryException>(Record.Exception(() => Read<GameData>(mutated)) ?? new object());
            // The counter includes memory already collected, so a large temporary buffer counts
            // too.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 20_000_000);
        }
    }

    [Fact]
    public void The_sample_shows_what_it_loaded_and_leaves_the_real_save_alone()
    {
        var label = Scene.Root.ScreenCanvas("Sample", 0).Label("Text", "", 30);
        label.Object.Add(new Sample.TestLogic { TestText = label });

        _host.PressKey(Key.S);
        Assert.True(File.Exists(Sample.DataManager.PathOf("Sample/GameData")));
        _host.PressKey(Key.L);
        _host.TapAt(Vector2.Zero);

        Assert.Equal("1 === Katana 25 --- 100 --- Katana 25", label.Text);
        // GetFiles searches only the top of the data folder, so a file in a subfolder does not
        // count.
        Assert.Empty(Directory.GetFiles(_host.DataFolder, "*.quor"));
    }

    [Fact]
    public void The_vector_types_that_no_record_holds_yet_can_be_saved_too()
    {
        Assert.Equal(new Vector2(1, 2), Read<Vector2DataType>(NrbfWriter.Write(new Vector2DataType(1, 2)))!.GetVector2());
        var turn = new QuaternionDataType(1, 2, 3, 4);
        Assert.Equivalent(turn, Read<QuaternionDataType>(NrbfWriter.Write(turn)));
    }

    /// <summary>A small graph with a value of every kind that the game saves, shared objects included.</summary>
    private static GameData SmallSave()
    {
        var data = MigrationTests.LoadOldSave();
        data.MusclePrinterData = new LevelProgressData(16) { totalCash = 1e300, purchasedPrintersData = ["2,3", "0,1"] };
        data.GearBoards[1] = new GearGameOrganInfo { gearData = [new GearInfo(1, 0, GearInfo.None), new GearInfo(2, 3, 4)] };
        data.OrganPrinter = new() { CreatedPrinterPieceDict = { [new OrganPiece(2, 1, 8)] = 3, [new OrganPiece(2, 0, 8)] = 1 } };
        // First throws on an empty dictionary, so the old save must hold at least one organ.
        data.OrganPrinter.AddSplinePositions(data.Organ.DataDict.Keys.First(), typeIndex: 2);
        return data;
    }

    /// <summary>The name and the member names of every object of a .NET type in a stream, and the name of every array.</summary>
    private static HashSet<string> SystemShapes(byte[] stream)
    {
        NrbfDecoder.Decode(new MemoryStream(stream), out var records);
        // Being a set, the result ignores how often a shape occurs. Classes outside System and
        // other records become null, which OfType drops.
        return
        [
            .. records.Values.Select(record => record switch
            {
                ClassRecord { TypeName.FullName: var name } fields when name.StartsWith("System.", StringComparison.Ordinal) =>
                    $"{name}: {string.Join(' ', fields.MemberNames)}",
                ArrayRecord array => array.TypeName.FullName,
                _ => null,
            }).OfType<string>(),
        ];
    }

    private static T? Read<T>(byte[] stream) => (T?)NrbfReader.Read(stream, typeof(T));

    /// <summary>
    /// Assert.Throws accepts exactly SerializationException, not a derived type, so a stray failure
    /// inside the reader does not pass as a refusal.
    /// </summary>
    private static string Refusal<T>(byte[] stream) => Assert.Throws<SerializationException>(() => Read<T>(stream)).Message;

    /// <summary>Every value in a graph, in order, found without the help of the save framework.</summary>
    private static IEnumerable<object?> Flatten(object? value) => value switch
    {
        null or string or bool or int or float or double => [value],
        IEnumerable items => items.Cast<object?>().SelectMany(Flatten).Append("end"),
        _ => FieldsOf(value.GetType()).SelectMany(field => Flatten(field.GetValue(value))),
    };

    /// <summary>
    /// Reflection on a derived type omits the private fields of its bases, so each level is asked
    /// for its own fields and the recursion climbs until BaseType is null.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type?.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Concat(FieldsOf(type.BaseType)) ?? [];

    [Serializable]
    private sealed class Link
    {
        public Link? Next;
    }
}
