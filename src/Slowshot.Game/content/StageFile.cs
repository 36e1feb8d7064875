/*
 * Turns the JSON text of a stage into a checked list of entities. Load reads the file and hands
 * its text to Parse, which passes the root element to Read, and Read calls ReadEntity for each
 * entry in file order. The first problem found throws a StageFileException, so a caller gets a
 * complete stage or none. Kinds are not looked up here, and params are only checked to be an
 * object; their values are checked when StageEntity's getters read them.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Numerics;
using System.Text.Json;

namespace Slowshot.Game.Content;

/// <summary>
/// A stage as data: <c>{ "name": "...", "entities": [ { "kind": "floor", "position": [x, y, z],
/// "rotation": [x, y, z], "params": { ... } } ] }</c>. Position and rotation (Euler degrees) default
/// to zero and params to none; what params mean is up to the entity's kind. A file that does not
/// fit is rejected whole, with a message that names the file, the entry and the field.
/// </summary>
public sealed class StageFile
{
    private static readonly JsonDocumentOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// A new field must be listed here as well as read below, or RejectUnknown refuses files that
    /// use it. The lists also supply the names shown in its message.
    /// </summary>
    private static readonly string[] FileFields = ["name", "entities"];
    private static readonly string[] EntityFields = ["kind", "position", "rotation", "params"];

    private StageFile(string file, string name, List<StageEntity> entities)
    {
        File = file;
        Name = name;
        Entities = entities;
    }

    /// <summary>The file as messages name it.</summary>
    public string File { get; }

    public string Name { get; }

    public IReadOnlyList<StageEntity> Entities { get; }

    /// <summary>Reads and checks a stage file; <paramref name="shownAs"/> is how messages name it (the path when null).</summary>
    public static StageFile Load(string path, string? shownAs = null)
    {
        var file = shownAs ?? path;
        string text;
        try
        {
            // Written with its namespace because the File property hides the class name here.
            text = System.IO.File.ReadAllText(path);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new StageFileException(file + ": cannot be read: " + problem.Message, problem);
        }
        return Parse(text, file);
    }

    public static StageFile Parse(string text, string file)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, Options);
        }
        catch (JsonException problem)
        {
            throw new StageFileException(file + ": not valid JSON at line " + (problem.LineNumber + 1) + ", byte " + (problem.BytePositionInLine + 1) + ".", problem);
        }
        // Disposing the document invalidates its elements, so whatever the stage keeps must be
        // copied out inside this block: names become strings and params are cloned.
        using (document)
        {
            return Read(document.RootElement, file);
        }
    }

    private static StageFile Read(JsonElement root, string file)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new StageFileException(file + ": expected an object with \"name\" and \"entities\", found " + StageJson.Describe(root) + ".");
        }
        // Runs before the required fields are checked, so "nmae" is reported as an unknown field
        // rather than as a missing name. Index -1 and a null kind stand for the file itself, not
        // an entry.
        RejectUnknown(root, FileFields, file, -1, null);
        if (!root.TryGetProperty("name", out var name) || name.ValueKind != JsonValueKind.String || name.GetString()!.Length == 0)
        {
            throw StageFileException.At(file, -1, null, "name", "expected the stage's name as a text");
        }
        if (!root.TryGetProperty("entities", out var list) || list.ValueKind != JsonValueKind.Array)
        {
            throw StageFileException.At(file, -1, null, "entities", "expected a list of entities");
        }
        var entities = new List<StageEntity>(list.GetArrayLength());
        foreach (var item in list.EnumerateArray())
        {
            // Count is read before the add, so it equals the entry's place in the list, from 0.
            entities.Add(ReadEntity(item, file, entities.Count));
        }
        return new StageFile(file, name.GetString()!, entities);
    }

    private static StageEntity ReadEntity(JsonElement item, string file, int index)
    {
        if (item.ValueKind != JsonValueKind.Object)
        {
            throw new StageFileException(file + ", entities[" + index + "]: expected an object, found " + StageJson.Describe(item) + ".");
        }
        // The kind is read before unknown fields are rejected so that later errors can name it. A
        // misspelt "kind" is therefore reported as missing.
        if (!item.TryGetProperty("kind", out var kindValue) || kindValue.ValueKind != JsonValueKind.String || kindValue.GetString()!.Length == 0)
        {
            throw StageFileException.At(file, index, null, "kind", "expected the entity's kind as a text");
        }
        var kind = kindValue.GetString()!;
        RejectUnknown(item, EntityFields, file, index, kind);
        var position = ReadVector(item, "position", file, index, kind);
        var rotation = ReadVector(item, "rotation", file, index, kind);
        // A default element has the kind Undefined, which StageEntity's lookup treats as holding
        // no parameters, so its getters return their fallbacks.
        var parameters = default(JsonElement);
        if (item.TryGetProperty("params", out var given))
        {
            // Leaving params out is fine, but an explicit null is an error.
            if (given.ValueKind != JsonValueKind.Object)
            {
                throw StageFileException.At(file, index, kind, "params", "expected an object, found " + StageJson.Describe(given));
            }
            // Cloned, so the entity outlives the parsed document.
            parameters = given.Clone();
        }
        return new StageEntity(file, index, kind, position, rotation, parameters);
    }

    private static Vector3 ReadVector(JsonElement item, string field, string file, int index, string kind)
    {
        if (!item.TryGetProperty(field, out var value))
        {
            return Vector3.Zero;
        }
        Span<float> numbers = stackalloc float[3];
        // A negative result means failure, with the reason in problem. The minimum of 3 equals the
        // span's length, so no component is optional.
        if (StageJson.Numbers(value, numbers, 3, out var problem) < 0)
        {
            throw StageFileException.At(file, index, kind, field, problem);
        }
        return new Vector3(numbers[0], numbers[1], numbers[2]);
    }

    /// <summary>A misspelt field would otherwise be dropped without a word.</summary>
    private static void RejectUnknown(JsonElement item, string[] known, string file, int index, string? kind)
    {
        foreach (var property in item.EnumerateObject())
        {
            // The match is exact, case included: "Position" is rejected where "position" is
            // expected.
            if (Array.IndexOf(known, property.Name) < 0)
            {
                throw StageFileException.At(file, index, kind, property.Name, "is not a field here; expected one of " + string.Join(", ", known));
            }
        }
    }
}
