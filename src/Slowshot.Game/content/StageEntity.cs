using System;
using System.Numerics;
using System.Text.Json;
using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Content;

/// <summary>
/// One placed entry of a stage file: its kind, its pose (position in world units, rotation as
/// Euler degrees) and its parameters. A parameter that is absent gives the caller's default; one
/// of the wrong type is an error that names the file, the entry and the field.
/// </summary>
public sealed class StageEntity
{
    private readonly JsonElement parameters;

    internal StageEntity(string file, int index, string kind, Vector3 position, Vector3 rotation, JsonElement parameters)
    {
        File = file;
        Index = index;
        Kind = kind;
        Position = position;
        Rotation = rotation;
        this.parameters = parameters;
    }

    /// <summary>The stage file, as its errors name it.</summary>
    public string File { get; }

    /// <summary>Place in the file's entity list, from 0.</summary>
    public int Index { get; }

    public string Kind { get; }

    public Vector3 Position { get; }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Rotation { get; }

    public bool Has(string name) => Find(name).HasValue;

    public float GetFloat(string name, float fallback)
    {
        if (Find(name) is not { } value)
        {
            return fallback;
        }
        return StageJson.Number(value, out var problem) ?? throw Error("params." + name, problem);
    }

    /// <summary>A whole number; a fraction is an error.</summary>
    public int GetInt(string name, int fallback)
    {
        if (Find(name) is not { } value)
        {
            return fallback;
        }
        return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number)
            ? number
            : throw Error("params." + name, "expected a whole number, found " + StageJson.Describe(value));
    }

    public bool GetBool(string name, bool fallback)
    {
        if (Find(name) is not { } value)
        {
            return fallback;
        }
        return value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Error("params." + name, "expected true or false, found " + StageJson.Describe(value)),
        };
    }

    public string GetString(string name, string fallback)
    {
        if (Find(name) is not { } value)
        {
            return fallback;
        }
        return value.ValueKind == JsonValueKind.String
            ? value.GetString()!
            : throw Error("params." + name, "expected a text, found " + StageJson.Describe(value));
    }

    public Vector2 GetVector2(string name, Vector2 fallback)
    {
        Span<float> numbers = stackalloc float[2];
        return Read(name, numbers, 2) ? new Vector2(numbers[0], numbers[1]) : fallback;
    }

    public Vector3 GetVector3(string name, Vector3 fallback)
    {
        Span<float> numbers = stackalloc float[3];
        return Read(name, numbers, 3) ? new Vector3(numbers[0], numbers[1], numbers[2]) : fallback;
    }

    /// <summary>[r, g, b] or [r, g, b, a], each channel 0 to 1.</summary>
    public Color GetColor(string name, Color fallback)
    {
        Span<float> numbers = stackalloc float[4];
        numbers[3] = 1f;
        return Read(name, numbers, 3) ? new Color(numbers[0], numbers[1], numbers[2], numbers[3]) : fallback;
    }

    /// <summary>An error about one of this entry's fields, for builders that check more than types.</summary>
    public StageFileException Error(string field, string problem) => StageFileException.At(File, Index, Kind, field, problem);

    private bool Read(string name, Span<float> into, int minimum)
    {
        if (Find(name) is not { } value)
        {
            return false;
        }
        if (StageJson.Numbers(value, into, minimum, out var problem) < 0)
        {
            throw Error("params." + name, problem);
        }
        return true;
    }

    private JsonElement? Find(string name) =>
        parameters.ValueKind == JsonValueKind.Object && parameters.TryGetProperty(name, out var value) ? value : null;
}
