using System.Collections;

namespace Pelmora.Engine;

/// <summary>
/// An object of the scene tree. Build a subtree with initializers, then add it to a scene or to a node in one: only
/// then do its components wake.
/// </summary>
public partial class Node(string name = "") : IEnumerable<Node>
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private CancellationTokenSource? _lifetime;
    private bool _isSceneRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>Back to front. Setting it in an initializer adds them.</summary>
    public IReadOnlyList<Node> Children
    {
        get => _children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch; see also <see cref="ActiveInHierarchy"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnTreeChanged();
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether it and all its ancestors are active and it is part of a scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the node is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (_lifetime ??= new()).Token;

    public virtual void Add(Node child) => child.SetParent(this);

    public void Add(Component component)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        Add(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest node or component of a type, from this node upwards.</summary>
    public T? FindInParents<T>() where T : class => this as T ?? GetComponent<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Every node and component of a type in this subtree, active or not, parents first.</summary>
    public IEnumerable<T> FindAll<T>() where T : class
    {
        if (this is T self)
            yield return self;
        foreach (var match in _components.OfType<T>())
            yield return match;
        foreach (var match in _children.SelectMany(child => child.FindAll<T>()))
            yield return match;
    }

    public Node? FindChild(string childName) => _children.Find(child => child.Name == childName);

    /// <param name="parent">None takes the node out of its scene without destroying it.</param>
    /// <param name="keepWorldPlacement">False keeps the local placement instead.</param>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        ObjectDisposedException.ThrowIf(parent is { IsDestroyed: true }, typeof(Node));
        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;

        LeaveParent();
        Parent = parent;
        parent?._children.Add(this);
        OnTreeChanged();

        if (keepWorldPlacement)
        {
            Position = position;
            Rotation = rotation;
            Scale = scale / (parent?.WorldScale ?? Vector2.One);
        }

        RefreshActivity();
    }

    /// <summary>Moves the node among its siblings; a later one draws over an earlier one.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?._children is not { } siblings)
            return;

        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        OnTreeChanged();
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>Ends the node, its components and its subtree at once. Doing so again is harmless.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActivity();
        foreach (var component in _components.ToArray())
            component.Destroy();
        DestroyChildren();
        LeaveParent();
        _lifetime?.Cancel();
        OnDestroyed();
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Name.Length > 0 ? $"{GetType().Name} \"{Name}\"" : GetType().Name;

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => _children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    /// <summary>Frees what the node holds outside the managed heap.</summary>
    protected virtual void OnDestroyed() { }

    internal static Node CreateSceneRoot(string name, bool active) =>
        new(name) { _isSceneRoot = true, Active = active, ActiveInHierarchy = active };

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>Called when the node was switched or reordered, and before and after it changes its parent.</summary>
    private protected virtual void OnTreeChanged() { }

    private void LeaveParent()
    {
        Parent?._children.Remove(this);
        OnTreeChanged();
        Parent = null;
    }

    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        // Flags first, callbacks second: a component that wakes sees its whole subtree active.
        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private bool ShouldBeActive => Active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? _isSceneRoot);

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(affected);
    }
}
