using Brenmark.Services.Storage;
using Quorvel.SaveLoadManager.Nrbf;

namespace Quorvel.SaveLoadManager;

/// <summary>Writes a graph of records to a file in the data folder, and reads it back. Every error goes to the caller.</summary>
public sealed class DataManager
{
    public static string PathOf(string fileName) => Path.Combine(App.DataFolder, fileName + ".quor");

    public void SaveData<T>(T gameData, string fileName) => SafeFile.Replace(PathOf(fileName), NrbfWriter.Write(gameData));

    public T? LoadData<T>(string fileName)
        where T : class => (T?)NrbfReader.Read(File.ReadAllBytes(PathOf(fileName)), typeof(T));
}
