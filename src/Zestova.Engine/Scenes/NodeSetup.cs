namespace Zestova.Engine.Scenes;

/// <summary>Sets a node up in the expression that makes it, so that a layout reads as the tree it builds.</summary>
public static class NodeSetup
{
    extension<T>(T node)
        where T : Node
    {
        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position) => node.Set(position, static (n, position) => n.Position = position);

        public T Sized(float width, float height) =>
            node.Set(new Vector2(width, height), static (n, size) => n.Size = size);

        public T Scaled(float scale) => node.Set(scale, static (n, scale) => n.Scale = new(scale));

        public T Rotated(float degrees) => node.Set(degrees, static (n, degrees) => n.Rotation = degrees);

        public T Anchored(float x, float y) => node.Set(new Vector2(x, y), static (n, anchor) => n.Anchor = anchor);

        public T AtDepth(float z) => node.Set(z, static (n, z) => n.Z = z);

        public T Named(string name) => node.Set(name, static (n, name) => n.Name = name);

        public T Shown(bool isShown) => node.Set(isShown, static (n, isShown) => n.Active = isShown);

        public T Hidden() => node.Shown(false);

        public T Playing(Clip clip) => node.Set(clip, static (n, clip) => n.Play(clip));

        public T With(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        // The change takes its value as an argument, so that it captures nothing and a node set up every frame
        // allocates nothing.
        T Set<TValue>(TValue value, Action<T, TValue> change)
        {
            change(node, value);
            return node;
        }
    }
}
