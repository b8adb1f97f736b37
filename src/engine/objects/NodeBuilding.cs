namespace Engine;

/// <summary>Lets a template read as the tree that it makes.</summary>
public static class NodeBuilding
{
    extension<T>(T element)
        where T : IElement
    {
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                element.Node.Add(component);
            return element;
        }

        public T Holding(params ReadOnlySpan<IElement> children)
        {
            foreach (var child in children)
                element.Node.AddChild(child.Node);
            return element;
        }

        public T Hidden()
        {
            element.Node.SetActive(false);
            return element;
        }

        /// <summary>Puts the node, and all that it holds so far, on a layer.</summary>
        public T OnLayer(int layer)
        {
            element.Node.SetLayerDeep(layer);
            return element;
        }
    }
}
