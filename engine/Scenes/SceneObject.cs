using System.Collections.ObjectModel;

namespace Vesk.Engine;

/// <summary>A node of a scene: a place in space, its components and its children.</summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];
    private bool _isLoadedRoot;

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = new Transform(this);
        Components = _components.AsReadOnly();
        Children = _children.AsReadOnly();
        foreach (var component in components)
        {
            Add(component);
        }
    }

    /// <summary>For people reading errors; nothing is looked up by name.</summary>
    public string Name { get; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public ReadOnlyCollection<SceneObject> Children { get; }

    public ReadOnlyCollection<Component> Components { get; }

    /// <summary>The object's own flag; see <see cref="IsLive"/> for whether it takes part in the game.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether this object and all above it are active, in a scene that has been woken.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the times that the object stopped being live, which ends the routines started before.</summary>
    internal int Lifetime { get; private set; }

    /// <summary>Attaches a component. On a live object it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.NotifyAttached();
        component.Refresh();
        return component;
    }

    public SceneObject AddChild(string name, params ReadOnlySpan<Component> components) =>
        AddChild(new SceneObject(name, components));

    /// <summary>Puts <paramref name="child"/> last under this object. Under a live object it wakes at once.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the object in the hierarchy, keeping its local transform.</summary>
    public void SetParent(SceneObject? parent)
    {
        for (var above = parent; above is not null; above = above.Parent)
        {
            if (above == this)
            {
                throw new InvalidOperationException($"{this} cannot be put below itself.");
            }
        }

        var former = Parent;
        former?._children.Remove(this);
        (Parent, Transform.Parent) = (parent, parent?.Transform);
        parent?._children.Add(this);
        Transform.Invalidate();
        former?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
        Refresh();
    }

    /// <summary>
    /// Changes the object's place among its siblings; later ones are laid out after and drawn over earlier ones.
    /// </summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is { _children: var siblings })
        {
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
            Parent.NotifyChildrenChanged();
        }
    }

    public void SetActive(bool isActive)
    {
        if (IsActive != isActive)
        {
            IsActive = isActive;
            Parent?.NotifyChildrenChanged();
            Refresh();
        }
    }

    /// <summary>Switches the object off and returns it, for building scenes.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Disables and removes this object and everything below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        var components = FindAll<Component>(includeInactive: true);
        MarkDestroyed();
        SetParent(null);
        components.ForEach(component => component.Remove());
    }

    /// <summary>The first component of this object that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first <typeparamref name="T"/> on this object or below it.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < _children.Count; i++)
        {
            match = includeInactive || _children[i].IsActive ? _children[i].Find<T>(includeInactive) : null;
        }

        return match;
    }

    /// <summary>Every <typeparamref name="T"/> on this object and below it, in hierarchy order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Adds every <typeparamref name="T"/> on this object and below it to <paramref name="found"/>, in hierarchy order.</summary>
    public void FindAll<T>(List<T> found, bool includeInactive = false)
        where T : class => Collect(found, includeInactive);

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Whether this is <paramref name="around"/> or lies somewhere under it.</summary>
    public bool IsWithin(SceneObject around)
    {
        for (var at = this; at is not null; at = at.Parent)
        {
            if (at == around)
            {
                return true;
            }
        }

        return false;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void WakeAsRoot()
    {
        _isLoadedRoot = true;
        Refresh();
    }

    internal void Detach(Component component) => _components.Remove(component);

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.IsActive)
            {
                child.Collect(found, includeInactive);
            }
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        _children.ForEach(child => child.MarkDestroyed());
    }

    private void NotifyChildrenChanged()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].NotifyChildrenChanged();
        }
    }

    // All flags change before any callback runs, and callbacks work on a copy: they are free to rearrange the scene.
    private void Refresh()
    {
        if (IsLive == ShouldBeLive())
        {
            return;
        }

        var schedule = Application.Current.Components;
        var affected = schedule.RentList();
        UpdateLive(affected);
        foreach (var component in affected)
        {
            component.Refresh();
        }

        schedule.Return(affected);
    }

    private bool ShouldBeLive() => IsActive && !IsDestroyed && (Parent?.IsLive ?? _isLoadedRoot);

    private void UpdateLive(List<Component> affected)
    {
        if (IsLive == ShouldBeLive())
        {
            return;
        }

        IsLive = !IsLive;
        Lifetime += IsLive ? 0 : 1;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.UpdateLive(affected);
        }
    }
}
