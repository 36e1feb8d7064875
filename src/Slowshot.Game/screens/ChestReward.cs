using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Screens;

/// <summary>A row of keys, used one by one from the last held one, and extended by two up to five.</summary>
public class ChestReward : Component
{
    private const int MostKeysBeforeExpand = 4;
    private const int KeysAdded = 2;
    private const float KeySpacing = 150f;
    private const int LaidOut = 5;

    public readonly List<ChestRewardKey> keys = new(LaidOut);
    public Transform? layerKeys;
    public SceneObject? keySample;

    private bool gathered;

    public bool Is()
    {
        for (var i = 0; i < keys.Count; i++)
        {
            if (keys[i].Is())
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Uses the held key with the highest index, if any.</summary>
    public void Consume()
    {
        for (var i = keys.Count - 1; i >= 0; i--)
        {
            if (keys[i].Is())
            {
                keys[i].Consume();
                return;
            }
        }
    }

    /// <summary>Held keys before used ones.</summary>
    public void Sort()
    {
        for (var i = 0; i < keys.Count - 1; i++)
        {
            for (var j = i + 1; j < keys.Count; j++)
            {
                if (!keys[i].Is() && keys[j].Is())
                {
                    (keys[i], keys[j]) = (keys[j], keys[i]);
                }
            }
        }
    }

    /// <summary>
    /// Two more keys, then the first five laid out from -300 to 300. Fewer than three keys to start
    /// with lays out only the keys there are.
    /// </summary>
    public void Expand()
    {
        if (keys.Count > MostKeysBeforeExpand)
        {
            return;
        }
        for (var i = 0; i < KeysAdded; i++)
        {
            var copy = Util.Instantiate(layerKeys, keySample);
            var key = copy is null ? null : copy.Host.GetComponent<ChestRewardKey>();
            if (key is not null)
            {
                // The sample waits hidden in the chest, so that it is not taken for one of its keys.
                key.Host.SetActive(true);
                keys.Add(key);
            }
        }
        Sort();
        var placed = System.Math.Min(keys.Count, LaidOut);
        for (var i = 0; i < placed; i++)
        {
            keys[i].Transform().LocalPosition = new Vector3((i - 2) * KeySpacing, 0f, 0f);
        }
    }

    protected override void OnCreate()
    {
        if (gathered)
        {
            return;
        }
        gathered = true;
        Host.GetComponentsInChildren(keys);
    }
}
