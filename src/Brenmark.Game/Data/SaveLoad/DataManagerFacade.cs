/*
 * Hands each save and load to one DataManager, so that callers can depend on an interface;
 * exceptions pass through to them.
 */
namespace Quorvel.SaveLoadManager;

/// <summary>Saves and loads records by file name.</summary>
public interface IDataManagerFacade
{
    void Save<T>(T data, string fileName);

    T? Load<T>(string fileName)
        where T : class;
}

public sealed class DataManagerFacade : IDataManagerFacade
{
    public DataManager DataManager { get; } = new();

    public void Save<T>(T data, string fileName) => DataManager.SaveData(data, fileName);

    public T? Load<T>(string fileName)
        where T : class => DataManager.LoadData<T>(fileName);
}
