using System.Runtime.InteropServices;

namespace Engine.Window;

/// <summary>Renderers in the order in which they are drawn.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> _entries = [];

    public ReadOnlySpan<Entry> All => CollectionsMarshal.AsSpan(_entries);

    /// <summary>The first place that is not in the backdrop.</summary>
    public int EndOfBackdrop { get; private set; }

    /// <summary>The first mesh of the backdrop, which lies after all of the backdrop's flat pictures.</summary>
    public int StartOfFarMeshes { get; private set; }

    /// <summary>The first place that is over everything.</summary>
    public int StartOfOverlay { get; private set; }

    public void Gather(Camera camera)
    {
        _entries.Clear();
        var view = camera.View;
        foreach (var renderer in Roster<Renderer>.All)
        {
            if (camera.Sees(renderer.Node) && !renderer.IsOnCanvas)
                Add(renderer, Vector3.Transform(renderer.Node.Position, view).Z);
        }

        Sort();
    }

    /// <summary>Goes by the nodes' own switches, so that it also serves for a model that is in no scene.</summary>
    public void Gather(Node root)
    {
        _entries.Clear();
        AddBelow(root);
        Sort();
    }

    /// <summary>The box around the meshes and their outlines, or null when there is no mesh.</summary>
    public Bounds? MeshBounds()
    {
        Bounds? all = null;
        foreach (var entry in _entries)
        {
            if (entry.Renderer is MeshRenderer { Mesh: not null } mesh)
                all = all?.Including(mesh.OutlinedBounds) ?? mesh.OutlinedBounds;
        }

        return all;
    }

    private void AddBelow(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is Renderer { IsEnabled: true } renderer)
                Add(renderer, node.Position.Z);
        }

        foreach (var child in node.Children)
        {
            if (child.ActiveSelf)
                AddBelow(child);
        }
    }

    // Solid meshes go from near to far, so that hidden pixels are never shaded; all else goes from far to near. Meshes
    // are either among the fight's or, in the backdrop, behind its flat pictures, which lie behind every mesh.
    private void Add(Renderer renderer, float depth)
    {
        bool isMesh = renderer is MeshRenderer;
        var layer = isMesh && renderer.SortingLayer != SortingLayer.Backdrop ? SortingLayer.Default : renderer.SortingLayer;
        bool isFarMesh = isMesh && layer == SortingLayer.Backdrop;
        _entries.Add(renderer is MeshRenderer { Material.Color.A: >= 1 }
            ? new Entry(renderer, (layer, isFarMesh, int.MinValue, depth, _entries.Count))
            : new Entry(renderer, (layer, isFarMesh, renderer.SortingOrder, -depth, _entries.Count)));
    }

    private void Sort()
    {
        _entries.Sort();
        EndOfBackdrop = StartOfOverlay = StartOfFarMeshes = 0;
        foreach (var entry in _entries)
        {
            EndOfBackdrop += entry.Place.Layer < SortingLayer.Default ? 1 : 0;
            StartOfFarMeshes += entry.Place.Layer < SortingLayer.Default && !entry.Place.IsFarMesh ? 1 : 0;
            StartOfOverlay += entry.Place.Layer <= SortingLayer.Default ? 1 : 0;
        }
    }

    public readonly record struct Entry(
        Renderer Renderer, (SortingLayer Layer, bool IsFarMesh, int Order, float Depth, int Arrival) Place)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Place.CompareTo(other.Place);
    }
}
