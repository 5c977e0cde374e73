using System.Collections;

namespace Quorvel.Engine;

/// <summary>Makes a new copy of an object each time it is called.</summary>
public delegate Node Template();

/// <summary>
/// An object in a scene's tree: a place in space, children and components. A tree is built asleep, as one nested
/// initialiser, and wakes when it is added to a scene.
/// </summary>
public partial class Node(string name = "") : SceneObject, IEnumerable
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch. Switched off, nothing at or below it runs, collides or is drawn.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value || IsDestroyed)
                return;

            active = value;
            RefreshLife();
        }
    }

    /// <summary>It is in a scene, and it and everything above it is active.</summary>
    public bool IsLive { get; private set; }

    internal bool IsSceneRoot { get; init; }

    /// <summary>Makes a node the last child, keeping its local pose. Null is skipped, for optional parts.</summary>
    public void Add(Node? child) => child?.SetParent(this, keepWorldPose: false);

    public void Add(IEnumerable<Node> many)
    {
        foreach (var child in many)
            Add(child);
    }

    public void Add(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsLive)
            LifeCycle.Refresh([component]);
    }

    /// <summary>Adds a copy of a template as a child, at a place in the world.</summary>
    public Node Spawn(Template template, Vector3 position, Quaternion? rotation = null)
    {
        var copy = template();
        copy.LocalPosition = ToLocal(position);
        copy.LocalRotation = Quaternion.Inverse(Rotation) * (rotation ?? copy.LocalRotation);
        Add(copy);
        return copy;
    }

    public void SetParent(Node parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent == Parent)
            return;

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        MarkMoved();
        FollowAnchors();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);

        RefreshLife();
    }

    /// <summary>Moves this node among its siblings. Later siblings are drawn over earlier ones.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is not { } siblings)
            return;

        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Takes this node out of the scene for good, at once, with all that is below it.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        Active = false;
        DestroyTree();
        Parent?.children.Remove(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    /// <summary>This node, and everything below it, parents before children.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>The first component of this node that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                return wanted;
        }

        return null;
    }

    /// <summary>
    /// Every node and component at or below this one that is a <typeparamref name="T"/>, live or not.
    /// </summary>
    public IEnumerable<T> FindAll<T>() where T : class =>
        Tree().SelectMany(node => node.components.Prepend<SceneObject>(node)).OfType<T>();

    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>The nearest node or component at or above this one that is a <typeparamref name="T"/>.</summary>
    public T? FindAbove<T>() where T : class => this as T ?? Get<T>() ?? Parent?.FindAbove<T>();

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>
    /// Tells the widgets at or below this node that the rectangle which they are anchored to has changed.
    /// </summary>
    internal virtual void FollowAnchors()
    {
        foreach (var child in children)
            child.FollowAnchors();
    }

    internal void RefreshLife()
    {
        if (IsLive == ShouldLive())
            return;

        var affected = new List<Component>();
        SpreadLife(affected);
        if (affected.Count > 0)
            LifeCycle.Refresh(affected);
    }

    bool ShouldLive() => active && (IsSceneRoot || Parent is { IsLive: true });

    void SpreadLife(List<Component> affected)
    {
        if (IsLive == ShouldLive())
            return;

        IsLive = !IsLive;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadLife(affected);
    }

    void DestroyTree()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.End();
        foreach (var child in children.ToArray())
            child.DestroyTree();
    }
}
