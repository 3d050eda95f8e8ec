namespace Brenmark.OrganPrinter.Stage;

/// <summary>The rail that a print head runs on: it climbs with the head, but stays across the middle of its printer.</summary>
public sealed class Gantry : Component, ILateFrameHook
{
    public required SceneObject Printer { get; init; }

    public void LateFrame() => Object.Position = Object.Position with { X = Printer.Position.X };
}
