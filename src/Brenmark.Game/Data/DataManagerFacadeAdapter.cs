using Brenmark.Services.Storage;
using Quorvel.SaveLoadManager;

namespace Brenmark.Data;

/// <summary>What the game asks of a save framework.</summary>
public interface IDataManagerFacade
{
    void Save<T>(T data, string fileName);

    T? Load<T>(string fileName)
        where T : class;

    /// <summary>Keeps a file under another name. False if it is still in its place.</summary>
    bool TrySetAside(string fileName);
}

public sealed class DataManagerFacadeAdapter : IDataManagerFacade
{
    public DataManagerFacade Facade { get; } = new();

    public void Save<T>(T data, string fileName) => Facade.Save(data, fileName);

    public T? Load<T>(string fileName)
        where T : class => Facade.Load<T>(fileName);

    public bool TrySetAside(string fileName) => SafeFile.TrySetAside(DataManager.PathOf(fileName));
}
