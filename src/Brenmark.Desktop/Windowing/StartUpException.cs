namespace Brenmark.Desktop.Windowing;

/// <summary>A reason why the game cannot start, in one line that a player can act on.</summary>
public sealed class StartUpException(string message) : Exception(message)
{
    public const int ExitCode = 1;

    public int Report()
    {
        Console.Error.WriteLine($"Brenmark: {Message}");
        return ExitCode;
    }
}
