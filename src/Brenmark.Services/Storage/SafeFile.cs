namespace Brenmark.Services.Storage;

/// <summary>Keeps a file whole through a crash or a full disk, and never throws a damaged one away.</summary>
public static class SafeFile
{
    /// <summary>
    /// Raised with the path at each step of a replacement: the temporary file written, then the file replaced. A test takes
    /// the folder as it is at such a moment to see what a crash there would leave.
    /// </summary>
    public static readonly Signal<string> OnStep = new();

    /// <summary>Wherever this is cut off, the file holds either all of its old content or all of the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        OnStep.Raise(temporary);
        File.Move(temporary, path, overwrite: true);
        OnStep.Raise(path);
    }

    /// <summary>The first of "name.bad", "name.bad.2" and so on that no file has.</summary>
    public static string FreeAsideName(string path)
    {
        var aside = path + ".bad";
        for (var number = 2; File.Exists(aside); number++)
        {
            aside = $"{path}.bad.{number}";
        }

        return aside;
    }

    /// <summary>Renames a file, if there is one, to the first free name of "name.bad", "name.bad.2" and so on.</summary>
    /// <returns>False while the file is still in its place, and so must not be written over.</returns>
    public static bool TrySetAside(string path)
    {
        try
        {
            File.Move(path, FreeAsideName(path));
            return true;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not set {Path.GetFileName(path)} aside: {error.Message}");
            return false;
        }
    }
}
