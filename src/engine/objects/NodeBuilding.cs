namespace Engine;

/// <summary>Lets a template read as the tree that it makes.</summary>
public static class NodeBuilding
{
    extension<T>(T node)
        where T : Node
    {
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        public T Holding(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
                node.AddChild(child);
            return node;
        }

        public T Hidden()
        {
            node.SetActive(false);
            return node;
        }

        /// <summary>Puts the node, and all that it holds so far, on a layer.</summary>
        public T OnLayer(int layer)
        {
            node.SetLayerDeep(layer);
            return node;
        }
    }
}
