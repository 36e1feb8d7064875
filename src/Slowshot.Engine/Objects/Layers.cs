using System;

namespace Slowshot.Engine.Objects;

/// <summary>
/// The layer table: 32 layers. The engine names the ones it uses itself; a program names its own at
/// boot with <see cref="SetName"/>, before anything looks them up.
/// </summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int UI = 5;

    private static readonly string[] Names = BuildNames();
    private static readonly object Gate = new();

    private static string[] BuildNames()
    {
        var names = new string[Count];
        for (var i = 0; i < Count; i++)
        {
            names[i] = string.Empty;
        }
        names[Default] = "Default";
        names[TransparentFX] = "TransparentFX";
        names[UI] = "UI";
        return names;
    }

    /// <summary>
    /// Names a layer for the whole process. Naming a layer again with its own name changes nothing, so
    /// every engine of a process may name the same table; a second name for a layer, or a name another
    /// layer has, is an error.
    /// </summary>
    public static void SetName(int layer, string name)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer, Count);
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        lock (Gate)
        {
            if (string.Equals(Names[layer], name, StringComparison.Ordinal))
            {
                return;
            }
            if (Names[layer].Length > 0)
            {
                throw new InvalidOperationException("Layer " + layer + " is already named \"" + Names[layer] + "\"; it cannot also be \"" + name + "\".");
            }
            var other = NameToLayer(name);
            if (other >= 0)
            {
                throw new InvalidOperationException("The layer name \"" + name + "\" is taken by layer " + other + ".");
            }
            Names[layer] = name;
        }
    }

    /// <summary>The layer's name, or empty for an unnamed or out-of-range layer.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < Count ? Names[layer] : string.Empty;

    /// <summary>The layer with this name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return -1;
        }
        for (var i = 0; i < Count; i++)
        {
            if (string.Equals(Names[i], name, StringComparison.Ordinal))
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>One bit per named layer; unknown names add nothing.</summary>
    public static int Mask(params string[] names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            var layer = NameToLayer(name);
            if (layer >= 0)
            {
                mask |= 1 << layer;
            }
        }
        return mask;
    }
}
