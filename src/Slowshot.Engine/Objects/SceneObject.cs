using System;
using System.Collections.Generic;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Scenes;

namespace Slowshot.Engine.Objects;

/// <summary>
/// An object of the scene hierarchy: a name, a layer, a tag, an active flag, one transform and an
/// ordered list of components. A new object belongs to no scene and stays inert until it is added
/// to one (or parented under an object that is).
/// </summary>
public sealed class SceneObject : EngineObject
{
    public const string Untagged = "Untagged";

    internal readonly List<Component> components = new(4);
    internal bool activeSelf = true;
    internal bool activeInHierarchy;
    internal SceneData? scene;
    private int layer;

    public SceneObject(string name = "SceneObject", bool rectTransform = false)
    {
        Name = name;
        Transform = rectTransform ? new RectTransform() : new Transform();
        Transform.Attach(this);
        components.Add(Transform);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>Layer index 0–31; anything else is refused.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (value is < 0 or >= Layers.Count)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A layer is an index from 0 to 31.");
            }
            layer = value;
        }
    }

    public Transform Transform { get; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>The scene this object belongs to; invalid while it belongs to none.</summary>
    public Scene Scene => scene is null ? default : new Scene(scene.Handle);

    public int ComponentCount => components.Count;

    public Component GetComponentAt(int index) => components[index];

    public void SetActive(bool value)
    {
        if (activeSelf == value || destroyed)
        {
            return;
        }
        activeSelf = value;
        if (scene is not null)
        {
            EngineContext.Current.Lifecycle.Refresh(this);
        }
    }

    internal bool ComputeActiveInHierarchy()
    {
        if (!activeSelf || destroyed)
        {
            return false;
        }
        var parent = Transform.parent;
        return parent is null ? scene is not null && scene.Live : parent.Host.activeInHierarchy;
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AddComponent(component);
        return component;
    }

    /// <summary>Attaches a component built elsewhere; it runs its creation step at once when this object is active.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component is Transform)
        {
            throw new InvalidOperationException("An object has exactly one transform.");
        }
        if (component.IsAlive() && component.Host is not null)
        {
            throw new InvalidOperationException("The component already belongs to an object.");
        }
        component.Attach(this);
        components.Add(component);
        if (scene is not null)
        {
            EngineContext.Current.Lifecycle.Added(component);
        }
        return component;
    }

    /// <summary>The first live component of this type (subclasses count) on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match && !components[i].destroyed)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>On this object or its descendants, object first and then pre-order; inactive ones only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }
        var children = Transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = children[i].Host.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>On this object or its ancestors, nearest first, inactive ones included.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var current = Transform; current is not null; current = current.parent)
        {
            var found = current.Host.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Appends every match on this object and its descendants to <paramref name="results"/>, in hierarchy order.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return;
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match && !components[i].destroyed)
            {
                results.Add(match);
            }
        }
        var children = Transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Host.GetComponentsInChildren(results, includeInactive);
        }
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        GetComponentsInChildren(results, includeInactive);
        return results;
    }

    public override string ToString() => Name;
}
