namespace Brenmark.Shell.StartUp;

/// <summary>Starts the analytics service and, once it is up, has the remote values fetched.</summary>
public sealed class SdkManager : Component, IFrameHook
{
    public void Frame()
    {
        if (Platform.Analytics.IsInitialized)
        {
            Enabled = false;
            RemoteConfigController.Instance.GetRemoteConfigValues();
        }
    }

    protected override void Created() => Platform.Analytics.Initialize();
}
