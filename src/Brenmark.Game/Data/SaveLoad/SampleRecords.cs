namespace Quorvel.SaveLoadManager;

/// <summary>The root record of the <see cref="TestLogic"/> sample; it has nothing to do with the game's.</summary>
[Serializable]
public sealed class GameData
{
    public int CurrentLevel;
    public PlayerData PlayerData = new();
    public Dictionary<string, float> ItemPrices = [];
}

[Serializable]
public sealed class PlayerData
{
    public int Health;
    public float Speed;
    public List<ItemBase> PlayerItems = [];
    public Dictionary<ItemBase, float> ItemPrices = [];
}

[Serializable]
public sealed class ItemBase(string name, int value)
{
    public string Name = name;
    public int Value = value;
}
