namespace Brenmark.Shell;

/// <summary>A component of which the scene has one: the first to be created stays, and a later one removes its object.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static T? _instance;

    /// <summary>Finds the one in the scene, or makes it. Null once the application is quitting, and only then.</summary>
    public static T GetInstance()
    {
        if (App.IsQuitting)
        {
            return null!;
        }

        if (!_instance.Exists())
        {
            _instance = Scene.Find<T>() ?? Scene.Root.Child(typeof(T).Name).Add(Activator.CreateInstance<T>());
        }

        return _instance;
    }

    protected override void Created()
    {
        if (!_instance.Exists())
        {
            _instance = (T)this;
        }
        else if (_instance != this)
        {
            Object.Destroy();
        }
    }
}
