using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// An object of a scene: a place in a tree, a pose, and components. A new node is in no scene and so is not active.
/// Build and wire it at leisure; it wakes when it is put under an active node or added to a <see cref="Scene"/>.
/// </summary>
public partial class Node(string name = "") : Destroyable, IElement
{
    private readonly List<Node> _children = [];
    private Node? _parent;
    private bool _dying;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0..31; cameras choose the layers they draw and pick from. It is not inherited.</summary>
    public int Layer { get; set; }

    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and switched on together with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Null at the top of a scene and outside any scene.</summary>
    public Node? Parent => _parent is { IsSceneRoot: false } ? _parent : null;

    /// <summary>In draw, hit and layout order. Copy it before adding or removing children in a loop.</summary>
    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(_children);

    public int ChildCount => _children.Count;

    /// <summary>The place among the parent's children. A value out of range goes to the nearest end.</summary>
    public int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (_parent is null)
                return;

            _parent._children.Remove(this);
            _parent._children.Insert(Math.Clamp(value, 0, _parent.ChildCount), this);
        }
    }

    Node IElement.Node => this;

    private bool IsSceneRoot { get; init; }

    private Node Top => _parent?.Top ?? this;

    public Node Child(int index) => _children[index];

    /// <summary>Wakes, enables or disables everything below inside this call.</summary>
    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Appends a child, which keeps its local pose.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the node to the end of another's children; null is the top of the scene that it is in.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent ??= Top.IsSceneRoot ? Top : null;
        if (parent == _parent || IsDestroyed)
            return;

        if (parent is not null && parent.IsAtOrBelow(this))
            throw new InvalidOperationException($"{Name} cannot go below itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        _parent?._children.Remove(this);
        _parent = parent;
        _parent?._children.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, scale.Unscaled(_parent?.WorldScale ?? Vector3.One));
        RefreshActivity();
    }

    public bool IsAtOrBelow(Node ancestor) => this == ancestor || _parent?.IsAtOrBelow(ancestor) == true;

    /// <summary>The first node of that name at or below this one, active or not.</summary>
    public Node? FindNamed(string wanted) => SelfAndDescendants().FirstOrDefault(node => node.Name == wanted);

    public IEnumerable<Node> SelfAndDescendants() => _children.SelectMany(c => c.SelfAndDescendants()).Prepend(this);

    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerDeep(layer);
    }

    public override void DestroyNow()
    {
        if (_dying)
            return;

        _dying = true;
        RefreshActivity();
        foreach (var component in _components.ToArray())
            component.DestroyNow();
        foreach (var child in _children.ToArray())
            child.DestroyNow();

        IsDestroyed = true;
        _parent?._children.Remove(this);
    }

    public override string ToString() => Name;

    internal static Node NewSceneRoot(string name) => new(name) { IsSceneRoot = true, IsActive = true };

    // All flags change before the first callback, so that every callback sees a consistent tree.
    private void RefreshActivity()
    {
        if (ShouldBeActive() == IsActive)
            return;

        List<Component> affected = [];
        FlipActivity(affected);
        foreach (var component in affected)
            component.SyncWithNode();
    }

    private bool ShouldBeActive() => ActiveSelf && !_dying && (IsSceneRoot || _parent is { IsActive: true });

    private void FlipActivity(List<Component> affected)
    {
        IsActive = !IsActive;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            if (child.ShouldBeActive() != child.IsActive)
                child.FlipActivity(affected);
        }
    }
}
