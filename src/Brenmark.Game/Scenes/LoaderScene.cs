using Brenmark.Shell.Stage;
using Brenmark.Shell.StartUp;

namespace Brenmark.Scenes;

/// <summary>The scene that shows while the services come up.</summary>
public static class LoaderScene
{
    public static void Build(SceneObject root)
    {
        root.Child("Remote values").Add<RemoteConfigController>();
        root.Child("Analytics").Add<SdkManager>();
        LoaderScreen.Build(root);
    }
}
