using System.Text.Json;

namespace Brenmark.Services.Storage;

/// <summary>The products that the player has bought, in a file of their own that no reset of the game touches.</summary>
public sealed class Ledger
{
    public const string FileName = "purchases.json";

    private readonly string _path;
    private HashSet<string> _owned = [];

    public Ledger(string folder)
    {
        _path = Path.Combine(folder, FileName);
        TryRead();
    }

    public bool Contains(string productId) => _owned.Contains(productId);

    /// <summary>An unreadable file leaves what was known before.</summary>
    public bool TryRead()
    {
        try
        {
            _owned = File.Exists(_path) ? JsonSerializer.Deserialize<HashSet<string>>(File.ReadAllBytes(_path)) ?? [] : [];
            return true;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} is unreadable: {error.Message}");
            return false;
        }
    }

    /// <summary>The product is owned only once the file says so. An unreadable file is set aside, never written over.</summary>
    public bool TryAdd(string productId)
    {
        if (!TryRead() && !SafeFile.TrySetAside(_path))
        {
            return false;
        }

        try
        {
            HashSet<string> owned = [.. _owned, productId];
            SafeFile.Replace(_path, JsonSerializer.SerializeToUtf8Bytes(owned));
            _owned = owned;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {FileName}: {error.Message}");
            return false;
        }
    }
}
