namespace Quorvel.SaveLoadManager;

/// <summary>A sample of the framework: S saves, L loads, and a press does both and shows what came back.</summary>
public sealed class TestLogic : Component, IFrameHook
{
    // A folder of its own, so that trying the sample never replaces a player's game.
    private const string FileName = "Sample/GameData";

    private readonly DataManagerFacade _facade = new();
    private GameData _gameData = new() { CurrentLevel = 1, PlayerData = { Health = 100, Speed = 10 } };

    public required Label TestText { get; init; }

    public void Frame()
    {
        if (Keyboard.WasPressed(Key.S))
        {
            Save();
        }
        else if (Keyboard.WasPressed(Key.L))
        {
            Load();
        }

        if (Pointer.IsHeld)
        {
            Save();
            Load();
            Show();
        }
    }

    protected override void Started()
    {
        foreach (var item in (ItemBase[])[new("Katana", 25), new("Shield of Fire", 10)])
        {
            _gameData.PlayerData.PlayerItems.Add(item);
            _gameData.PlayerData.ItemPrices.Add(item, item.Value);
            _gameData.ItemPrices.Add(item.Name, item.Value);
        }
    }

    private void Save() => _facade.Save(_gameData, FileName);

    private void Load() => _gameData = _facade.Load<GameData>(FileName) ?? _gameData;

    private void Show()
    {
        var (name, price) = _gameData.ItemPrices.First();
        var player = _gameData.PlayerData;
        var item = player.PlayerItems[0];
        TestText.Text =
            $"{_gameData.CurrentLevel} === {name} {price} --- {player.Health} --- {item.Name} {player.ItemPrices[item]}";
    }
}
