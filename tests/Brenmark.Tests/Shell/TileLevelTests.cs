/*
 * Checks that tile levels survive saving, loading and editing, and that a spreadsheet can be
 * imported as a grid. Grids are compared as text: CodesOf reads the codes back from the built
 * tiles, so a match covers both parsing and building. Import runs the real reader against a small
 * local web server, in which Answer takes one request and sends the prepared reply. The editor
 * always holds the known grid before an import, which shows whether a failed one has changed
 * anything.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Brenmark.Shell.Stage;
using Brenmark.Shell.TileLevels;

namespace Brenmark.Tests.Shell;

public sealed class TileLevelTests
{
    /// <summary>
    /// Six tiles, row by row, with a slash between them. The first number is the kind of tile, the
    /// second a car's colour and the third its lock: "2,3,1" becomes an orange car with a lock,
    /// "2,1,0" a red one without.
    /// </summary>
    private const string Grid = "2,3,1/4,0,0/0,0,0/1,0,0/3,0,0/2,1,0";

    [Fact]
    public void A_saved_grid_is_built_again_when_its_level_loads()
    {
        using var shell = BareShell.Start();
        var editor = TileStage.Build(Scene.Root);
        editor.SetLevelBySpreadsheet(Grid, rowCount: 2, columnCount: 3);
        editor.SaveLevel();

        LevelManager.Instance.LevelEditor = editor;
        LevelManager.Instance.LoadLevel();

        var tiles = LevelGenerator.Instance.CreatedLevel!.Children;
        Assert.Equal(Grid, CodesOf(LevelGenerator.Instance));
        // Tiles lie one unit apart and centred on the origin: three columns run from x = -1 to 1,
        // and two rows from z = 0.5 down to -0.5.
        Assert.Equal((new Vector3(-1, 0, 0.5f), new Vector3(1, 0, -0.5f)), (tiles[0].Position, tiles[5].Position));
        Assert.Equal(
            ["Inside Cars Orange Lock", "Exit", "Inside", "Outside", "Inside Obstacles", "Inside Cars Red"], tiles.Select(Shown));
    }

    [Fact]
    public void A_blank_grid_can_be_saved_changed_by_hand_and_saved_over()
    {
        using var host = TestHost.WithScene();
        var editor = TileStage.Build(Scene.Root);
        var generator = LevelGenerator.Instance;
        (editor.HorizontalTileCount, editor.VerticalTileCount) = (2, 1);
        editor.CreateLevel();
        editor.SaveLevel();

        // The first level saved gets the name "1".
        generator.SetLevelData("1");
        generator.CreatedLevel!.Children[1].Get<Tiles>().SetTileByCodeName("4,0,0");
        generator.OverrideLevel();
        // Loading again shows that the changed tile was really stored; the unknown name after it
        // leaves the built level as it is.
        generator.SetLevelData("1");
        generator.SetLevelData("missing");

        Assert.Equal("0,0,0/4,0,0", CodesOf(generator));
    }

    [Fact]
    public async Task A_sheet_is_imported_with_its_names_escaped()
    {
        var (host, editor, request) = await Import(200, """{ "values": [["2,3,1", "4,0,0"], ["0,0,0", "1,0,0"]] }""");
        using var _ = host;

        // The slash, question mark, space and ampersand are all escaped, so neither the names nor
        // the key can change the path or the query.
        Assert.Equal("GET /v4/spreadsheets/a%2F..%3Fb/values/Sheet%201?alt=json&key=se%26cret HTTP/1.1", request);
        Assert.Equal("2,3,1/4,0,0/0,0,0/1,0,0", CodesOf(editor));
    }

    [Theory]
    [InlineData(403, "{}")]
    [InlineData(200, "<html>")]
    [InlineData(200, """{ "values": [] }""")]
    [InlineData(200, """{ "values": [["0,0,0", "0,0,0"], ["0,0,0"]] }""")]
    [InlineData(200, """{ "values": [["2,4,0"]] }""")]
    [InlineData(200, """{ "values": [["car"]] }""")]
    public async Task A_failed_import_keeps_the_grid_and_logs_an_error_without_the_key(int status, string body)
    {
        var (host, editor, _) = await Import(status, body);
        using var _ = host;

        Assert.Equal(Grid, CodesOf(editor));
        Assert.StartsWith("ERROR: ", Assert.Single(host.LogEntries, entry => entry.Level == LogLevel.Error).Message);
        // The key is "se&cret", and its end is searched for because that part is the same in the
        // plain and in the escaped form.
        Assert.DoesNotContain(host.LogEntries, entry => entry.Message.Contains("cret"));
    }

    private static string CodesOf(TileGrid grid) =>
        string.Join('/', grid.CreatedLevel!.FindAllInChildren<Tiles>().Select(tile => tile.CreateCodeName()));

    /// <summary>
    /// The tile itself is skipped, and walls are left out because they do not tell the kinds apart.
    /// </summary>
    private static string Shown(SceneObject tile) =>
        string.Join(' ', tile.SelfAndDescendants().Skip(1).Select(part => part.Name).Where(name => name != "Walls"));

    private static async Task<(TestHost Host, LevelEditor Editor, string Request)> Import(int status, string body)
    {
        // Port 0 lets the system pick a free port, which is then read back from the listener for
        // the host setting.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var host = TestHost.WithScene();
        Platform.Settings = new() { Spreadsheet = new() { Host = $"http://{server.LocalEndpoint}", Key = "se&cret" } };
        var editor = TileStage.Build(Scene.Root);
        editor.SetLevelBySpreadsheet(Grid, rowCount: 2, columnCount: 3);
        var reader = editor.Object.Get<ReadSpreadsheet>();
        (reader.SheetID, reader.SheetName) = ("a/..?b", "Sheet 1");

        // The import is started but not awaited, since the server has to answer it meanwhile. It
        // moves on with the frames of the host, so the loop steps them until it has finished,
        // pausing briefly to let the network work.
        var import = reader.ReadSheet();
        var request = await Answer(server, status, body).WaitAsync(TimeSpan.FromSeconds(20));
        while (import.IsRunning)
        {
            await Task.Delay(1);
            host.Step();
        }

        return (host, editor, request);
    }

    /// <summary>Answers one request and returns its first line.</summary>
    private static async Task<string> Answer(TcpListener server, int status, string body)
    {
        using var client = await server.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        List<string> lines = [];
        // An empty line ends the headers, and a GET request has no body after them.
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            lines.Add(line);
        }

        // The length is counted in characters, which equals the bytes sent only while the bodies
        // stay ASCII, as they are here.
        var answer = $"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\n\r\n{body}";
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
        return lines[0];
    }
}
