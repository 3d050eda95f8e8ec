namespace Brenmark.Shell;

/// <summary>For the managers of which, unlike a <see cref="Singleton{T}"/>, the newer one stays.</summary>
public static class Succession
{
    extension<T>(T newer)
        where T : Component
    {
        public T Replacing(T? older)
        {
            if (older.Exists())
            {
                older.DestroyComponent();
            }

            return newer;
        }
    }
}
