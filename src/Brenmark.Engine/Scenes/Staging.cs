/*
 * Wraps the setters of a scene object in methods that return the same object, so that calls can be
 * chained. A setting takes effect at once, and a later call for the same one replaces it.
 */
namespace Brenmark.Engine.Scenes;

/// <summary>Chained settings, so that building an object reads as one line. Poses are local.</summary>
public static class Staging
{
    extension(SceneObject self)
    {
        public SceneObject At(float x, float y, float z) => self.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 position)
        {
            self.LocalPosition = position;
            return self;
        }

        // Replaces the local rotation rather than adding to it.
        public SceneObject Turned(float x, float y, float z)
        {
            self.LocalEuler = new Vector3(x, y, z);
            return self;
        }

        public SceneObject Scaled(float scale) => self.Scaled(scale, scale, scale);

        public SceneObject Scaled(float x, float y, float z)
        {
            self.LocalScale = new Vector3(x, y, z);
            return self;
        }

        public SceneObject Tagged(string tag)
        {
            self.Tag = tag;
            return self;
        }

        public SceneObject OnLayer(string layer)
        {
            self.Layer = layer;
            return self;
        }

        // On an object still held by Spawn this calls no hooks, and its release will call none
        // either; on an active one, running components are deactivated at once.
        public SceneObject Inactive()
        {
            self.SetActive(false);
            return self;
        }
    }
}
