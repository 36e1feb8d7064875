using System.Collections;
using System.Collections.Generic;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Library.Kit;

namespace Slowshot.Game.Library.Services;

/// <summary>
/// Pools of inactive copies, keyed by object name: a template and its copies share a name, so a copy given back
/// finds its pool. The copy that has rested longest is taken first. Without a live manager nothing is pooled.
/// </summary>
public class ObjectManager : Component
{
    private const int FirstGrowth = 2;

    public static ObjectManager? Instance { get => SessionSlot<ObjectManager>.Value; private set => SessionSlot<ObjectManager>.Value = value; }

    /// <summary>Pools by object name; made empty when the manager is created.</summary>
    public static Dictionary<string, InstanceSet> objectPool => SessionState<ObjectPools>.Value.Pools;

    /// <summary>Makes sure the template's pool exists, then rests <paramref name="instanceNum"/> new copies in it.</summary>
    public static void NewTemplate(SceneObject? template, int instanceNum)
    {
        if (!Instance.IsAlive() || !template.IsAlive())
        {
            return;
        }
        var name = template.Name;
        var pool = PoolOf(name);
        var templates = EngineContext.Current.Templates;
        for (var i = 0; i < instanceNum; i++)
        {
            var copy = templates.Instantiate(template, pool.Parent);
            copy.Name = name;
            pool.Instaces.Add(copy);
            copy.SetActive(false);
        }
    }

    /// <summary>The longest-resting copy, still inactive and under its holder; null for a missing or destroyed template.</summary>
    public static SceneObject? Pull(SceneObject? template)
    {
        if (!Instance.IsAlive() || !template.IsAlive())
        {
            return null;
        }
        var name = template.Name;
        if (!objectPool.ContainsKey(name))
        {
            NewTemplate(template, FirstGrowth);
        }
        var resting = objectPool[name].Instaces;
        DropDestroyed(resting);
        if (resting.Count == 0)
        {
            NewTemplate(template, 1);
        }
        var taken = resting[0];
        resting.RemoveAt(0);
        taken.SetActive(false);
        return taken;
    }

    /// <summary>Rests the object in the pool of its current name, made when missing; an object already resting stays once.</summary>
    public static void Push(SceneObject? instance)
    {
        if (!Instance.IsAlive() || !instance.IsAlive())
        {
            return;
        }
        var pool = PoolOf(instance.Name);
        if (pool.Instaces.Contains(instance))
        {
            return;
        }
        pool.Instaces.Add(instance);
        instance.Transform.SetParent(pool.Parent, false);
        instance.SetActive(false);
    }

    public static void PushList(List<SceneObject> instanceList)
    {
        for (var i = 0; i < instanceList.Count; i++)
        {
            Push(instanceList[i]);
        }
        instanceList.Clear();
    }

    /// <summary>Pushes the object after <paramref name="time"/> seconds, unless it was destroyed meanwhile.</summary>
    public static void ReservePush(SceneObject? instance, float time, bool useRealTime)
    {
        if (Instance.IsAlive())
        {
            Instance.StartRoutine(PushRoutine(instance, time, useRealTime));
        }
    }

    protected override void OnCreate()
    {
        if (SingleInstance.Claim(this))
        {
            objectPool.Clear();
        }
    }

    /// <summary>The pools go with the manager's object, which holds their copies.</summary>
    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            objectPool.Clear();
        }
        SingleInstance.Release(this);
    }

    private static IEnumerator PushRoutine(SceneObject? instance, float time, bool useRealTime)
    {
        yield return useRealTime ? TimeExtensions.RealtimeWait(time) : TimeExtensions.ScaledWait(time);
        Push(instance);
    }

    private static InstanceSet PoolOf(string name)
    {
        var pools = objectPool;
        if (!pools.TryGetValue(name, out var pool))
        {
            var holder = new SceneObject(name);
            holder.Transform.SetParent(Instance!.Host.Transform, false);
            pool = new InstanceSet(holder.Transform, new List<SceneObject>());
            pools.Add(name, pool);
        }
        return pool;
    }

    // A resting copy destroyed by someone else is no longer there to hand out.
    private static void DropDestroyed(List<SceneObject> resting)
    {
        for (var i = resting.Count - 1; i >= 0; i--)
        {
            if (!resting[i].IsAlive())
            {
                resting.RemoveAt(i);
            }
        }
    }
}
