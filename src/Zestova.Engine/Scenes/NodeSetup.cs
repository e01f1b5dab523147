namespace Zestova.Engine.Scenes;

/// <summary>Sets a node up in the expression that makes it, so that a layout reads as the tree it builds.</summary>
public static class NodeSetup
{
    extension<T>(T node)
        where T : Node
    {
        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position) => node.Set(n => n.Position = position);

        public T Sized(float width, float height) => node.Set(n => n.Size = new(width, height));

        public T Scaled(float scale) => node.Set(n => n.Scale = new(scale));

        public T Rotated(float degrees) => node.Set(n => n.Rotation = degrees);

        public T Anchored(float x, float y) => node.Set(n => n.Anchor = new(x, y));

        public T AtDepth(float z) => node.Set(n => n.Z = z);

        public T Named(string name) => node.Set(n => n.Name = name);

        public T Shown(bool isShown) => node.Set(n => n.Active = isShown);

        public T Hidden() => node.Shown(false);

        public T Playing(Clip clip) => node.Set(n => n.Play(clip));

        public T With(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
