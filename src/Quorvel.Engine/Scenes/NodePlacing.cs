/*
 * Chains set-up calls on a node: each change is made at once through Set, which hands back the
 * same node. Because T is the caller's own type, a subclass of Node keeps its type along the
 * chain.
 */
namespace Quorvel.Engine;

/// <summary>Sets a node up in passing, inside the initialiser that builds a scene.</summary>
public static class NodePlacing
{
    extension<T>(T node) where T : Node
    {
        public T At(Vector3 localPosition) => node.Set(it => it.LocalPosition = localPosition);

        public T At(float x, float y, float z) => node.At(new Vector3(x, y, z));

        public T Turned(Quaternion localRotation) => node.Set(it => it.LocalRotation = localRotation);

        public T Turned(float x, float y, float z) => node.Turned(Quaternion.Euler(x, y, z));

        public T Scaled(Vector3 scale) => node.Set(it => it.LocalScale = scale);

        public T Scaled(float scale) => node.Scaled(new Vector3(scale));

        public T Named(string name) => node.Set(it => it.Name = name);

        public T Tagged(string tag) => node.Set(it => it.Tag = tag);

        public T OnLayer(int layer) => node.Set(it => it.Layer = layer);

        /// <summary>Switched off until something activates it.</summary>
        public T Hidden() => node.Set(it => it.Active = false);

        public T With(Component component) => node.Set(it => it.Add(component));

        // Null entries are skipped, and the children keep their local poses, so these now count
        // from this node. If it is already live, they wake here.
        public T With(params IEnumerable<Node> children) => node.Set(it => it.Add(children));

        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
