namespace Brenmark.Playtest.Hosting;

/// <summary>The game faulted, or did not let the player do what the test set out to.</summary>
public sealed class PlaytestException(string message) : Exception(message);
