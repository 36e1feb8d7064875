/*
 * Cloning runs in two passes that share one map from each source object, transform and component
 * to its copy. The first pass walks the tree recursively, builds the copies and fills the map; the
 * second goes through the fields of each cloned component by reflection and swaps values by way of
 * the map. The second must wait for the whole tree, since a field can refer to an object that is
 * copied later.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Reflection;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Scenes;

/// <summary>
/// Deep-copies a tree of objects. Component fields are copied as they stand, except that
/// references into the copied tree (objects, components, delegates bound to them, and the
/// elements of arrays and lists of those) are pointed at the copies; arrays and the standard
/// generic collections are copied so that a copy never edits its template's data. Other
/// reference fields (fonts, clips, textures) are shared with the template.
/// </summary>
internal static class ObjectCloner
{
    /// <summary>
    /// Keyed by the component's concrete type and kept for the life of the process; read and
    /// written only under Gate.
    /// </summary>
    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = new();
    private static readonly object Gate = new();

    public static SceneObject Clone(SceneObject original)
    {
        // Compares by reference, so a type that overrides Equals cannot make two different objects
        // share one entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copies = new List<Component>();
        var root = CopyTree(original, map, copies);
        foreach (var component in copies)
        {
            Remap(component, map);
        }
        return root;
    }

    private static SceneObject CopyTree(SceneObject source, Dictionary<object, object> map, List<Component> copies)
    {
        var copy = new SceneObject(source.Name, source.Transform is RectTransform)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        copy.activeSelf = source.activeSelf;
        copy.Transform.CopyPoseFrom(source.Transform);
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        // Starts at 1: slot 0 is not cloned, and the transform's copy came with the new
        // SceneObject and is mapped above.
        for (var i = 1; i < source.components.Count; i++)
        {
            var component = source.components[i];
            if (component.destroyed)
            {
                // It gets no map entry either, so a field that refers to it keeps the old
                // reference.
                continue;
            }
            var clone = component.CloneUnattached();
            clone.Attach(copy);
            copy.components.Add(clone);
            map[component] = clone;
            copies.Add(clone);
        }
        var children = source.Transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = CopyTree(children[i].Host, map, copies);
            copy.Transform.AdoptDetached(child.Transform);
        }
        return copy;
    }

    private static void Remap(Component component, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(component.GetType()))
        {
            var value = field.GetValue(component);
            if (value is null)
            {
                continue;
            }
            var mapped = MapValue(value, map);
            // A boxed number or struct comes back as the same box, so only values that were really
            // replaced are written.
            if (!ReferenceEquals(mapped, value))
            {
                field.SetValue(component, mapped);
            }
        }
    }

    /// <summary>
    /// Returns the same instance when nothing needs replacing, which the caller relies on. In
    /// arrays and lists only engine objects and delegates are mapped; other elements carry over as
    /// they stand.
    /// </summary>
    private static object MapValue(object value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case EngineObject:
                return map.TryGetValue(value, out var copy) ? copy : value;
            case Delegate callback:
                return MapDelegate(callback, map);
            case Array array:
                var arrayCopy = (Array)array.Clone();
                for (var i = 0; i < arrayCopy.Length; i++)
                {
                    var item = arrayCopy.GetValue(i);
                    if (item is EngineObject or Delegate)
                    {
                        arrayCopy.SetValue(MapValue(item, map), i);
                    }
                }
                return arrayCopy;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list)
                {
                    listCopy.Add(item is EngineObject or Delegate ? MapValue(item, map) : item);
                }
                return listCopy;
            default:
                // Uses the constructor that takes an existing collection; the elements are not
                // mapped.
                return IsStandardCollection(value.GetType()) ? Activator.CreateInstance(value.GetType(), value)! : value;
        }
    }

    /// <summary>
    /// The IEnumerable test keeps out comparers, which live in the same namespace but are not
    /// collections.
    /// </summary>
    private static bool IsStandardCollection(Type type) =>
        type.IsGenericType && type.Namespace == "System.Collections.Generic" && typeof(IEnumerable).IsAssignableFrom(type);

    /// <summary>
    /// Rebinds each handler separately. With one handler on a copied component and one on an object
    /// outside the tree, the first moves to the copy and the second keeps its target. Static
    /// handlers have no target and stay.
    /// </summary>
    private static Delegate MapDelegate(Delegate callback, Dictionary<object, object> map)
    {
        var parts = callback.GetInvocationList();
        var changed = false;
        for (var i = 0; i < parts.Length; i++)
        {
            var target = parts[i].Target;
            if (target is not null && map.TryGetValue(target, out var newTarget))
            {
                parts[i] = Delegate.CreateDelegate(parts[i].GetType(), newTarget, parts[i].Method);
                changed = true;
            }
        }
        return changed ? Delegate.Combine(parts)! : callback;
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        lock (Gate)
        {
            if (FieldCache.TryGetValue(type, out var fields))
            {
                return fields;
            }
            var list = new List<FieldInfo>();
            // Climbs the base types because reflection on a derived type leaves out private fields
            // of its bases. Stopping at Component keeps that class's own fields out of the
            // remapping.
            for (var current = type; current is not null && current != typeof(Component); current = current.BaseType)
            {
                foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    // A readonly int is skipped, as it can hold no reference to swap; a readonly
                    // List is kept, because its contents must still be separated from the
                    // template's.
                    if (!field.IsInitOnly || !field.FieldType.IsValueType)
                    {
                        list.Add(field);
                    }
                }
            }
            fields = list.ToArray();
            FieldCache[type] = fields;
            return fields;
        }
    }
}
