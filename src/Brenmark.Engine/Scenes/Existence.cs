using System.Diagnostics.CodeAnalysis;

namespace Brenmark.Engine.Scenes;

/// <summary>Lets a reference to something destroyed read as absent.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsGone: false };
}
