using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Brenmark.Scenes;
using Brenmark.Services.Storage;

namespace Brenmark.Tests.Analytics;

/// <summary>Follows a game's analytics file. A line reads as its values, with the common prefix shortened to "…".</summary>
internal sealed partial class Reports(TestGame game) : IDisposable
{
    private int _read;

    public TestGame Game => game;

    /// <summary>A game whose scene has been loaded twice, so that a listener left from the first would report double.</summary>
    public static Reports Of(Action<GameData>? prepare = null, int blood = 60)
    {
        var game = TestGame.WithSave(data =>
        {
            data.PastTutorials().WithBlood(blood);
            prepare?.Invoke(data);
        });
        Scene.Load(GameScenes.Game);
        game.Step(2);
        game.WithoutInterruptions();
        return new Reports(game);
    }

    /// <summary>Every call since the last look.</summary>
    public List<string> Take() => [.. TakeLines().Select(Values)];

    /// <summary>The act sends these custom events and no others, apart from those that come by the clock.</summary>
    public void Expect(Action act, params string[] events)
    {
        TakeLines();
        act();
        var sent = TakeLines().Where(line => line.ContainsKey("text")).Select(line => Values(line)["sdk ".Length..]);
        Assert.Equal(events, sent.Where(text => !text.StartsWith("RV_Offers_Showed", StringComparison.Ordinal)));
    }

    public void ExpectTap(string path, params string[] events) => Expect(() => game.Tap(path), events);

    /// <summary>The offer's first video sends the event common to all videos, and then these.</summary>
    public void ExpectVideo(string path, string placement, params string[] events) =>
        Expect(() => game.WatchVideo(path), [$"Rewarded_Event Rewarded_Type={placement};…EventCount=1;", .. events]);

    public void Dispose() => game.Dispose();

    private static string Values(JsonObject line) =>
        Prefix().Replace(string.Join(' ', line.Where(field => field.Key != "time").Select(field => field.Value)), "…");

    [GeneratedRegex(@"BodyLevel=\d+;.*;BoneSpendedTime=[\d.,]+;")]
    private static partial Regex Prefix();

    private List<JsonObject> TakeLines()
    {
        var lines = File.ReadAllLines(Path.Combine(game.DataFolder, AnalyticsLog.FileName))[_read..];
        _read += lines.Length;
        return [.. lines.Select(line => JsonNode.Parse(line)!.AsObject())];
    }
}
