namespace Brenmark.Shell.StartUp;

/// <summary>Brings the publisher up for a scene that was not reached through the loader; harmless in one that was.</summary>
public sealed class AltamarStarter : Component
{
    protected override void Created()
    {
        Platform.Publisher.AddReadyListener(() => { });
        Platform.Publisher.Initialize();
    }
}
