/*
 * Registers a template builder for each row of a model table, under the path CAssets.GetPath
 * derives from the row's id and kind. Registering builds no model; the stored delegate does that
 * when it is invoked, choosing the scope shape for SCOPE rows and the gun shape for the rest. Both
 * shapes are assembled from primitives under a root named after the id, and scale along z with the
 * row's length.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Screens;

namespace Slowshot.Game.Content;

/// <summary>
/// The catalogue's weapons and scopes as simple models, one template under each entry's resource
/// path ("Weapons/Rifles/Scout" and so on), for the ids the shipped "Assets.xml" lists.
/// </summary>
public static class WeaponTemplates
{
    private static readonly (ShopItemKind Type, string Id, float Length, Color Color)[] Models =
    [
        (ShopItemKind.RIFLE, "Scout", 1.1f, new Color(0.25f, 0.27f, 0.3f)),
        (ShopItemKind.RIFLE, "Marksman", 1.3f, new Color(0.32f, 0.36f, 0.22f)),
        (ShopItemKind.RIFLE, "Carbine", 0.9f, new Color(0.18f, 0.18f, 0.2f)),
        (ShopItemKind.SPECIAL, "Sidearm", 0.35f, new Color(0.2f, 0.2f, 0.22f)),
        (ShopItemKind.SPECIAL, "Breacher", 0.8f, new Color(0.4f, 0.26f, 0.16f)),
        (ShopItemKind.SCOPE, "RedDot", 0.12f, new Color(0.12f, 0.12f, 0.14f)),
        (ShopItemKind.SCOPE, "Zoom4x", 0.3f, new Color(0.12f, 0.12f, 0.14f)),
        (ShopItemKind.SCOPE, "Zoom8x", 0.45f, new Color(0.12f, 0.12f, 0.14f)),
    ];

    public static void Register(TemplateRegistry templates)
    {
        foreach (var (type, id, length, color) in Models)
        {
            // The path comes from CAssets.GetPath, not from text written here, so both follow one
            // naming rule; the row's kind must be one it can map.
            var path = CAssets.GetPath(new AssetEntry { id = id, type = type })!;
            // The loop variables are new in each pass, so each delegate keeps its own row.
            templates.Register(path, () => type == ShopItemKind.SCOPE ? Scope(id, length, color) : Gun(id, length, color));
        }
    }

    /// <summary>A stock, a body and a barrel along +z.</summary>
    private static SceneObject Gun(string id, float length, Color color)
    {
        var root = new SceneObject(id);
        ModelParts.Add(root.Transform, "Body", PrimitiveKind.Box, Vector3.Zero, new Vector3(0.08f, 0.12f, length * 0.45f), color);
        // The stock overlaps the back of the body, leaving no gap at any length: at 1.1 the body
        // reaches back to -0.2475 and the stock starts at -0.1925.
        ModelParts.Add(root.Transform, "Stock", PrimitiveKind.Box, new Vector3(0f, -0.03f, -length * 0.3f), new Vector3(0.06f, 0.14f, length * 0.25f), color);
        // The cylinder's long axis is y, so a quarter turn about x lays it along z.
        ModelParts.Add(root.Transform, "Barrel", PrimitiveKind.Cylinder, new Vector3(0f, 0.02f, length * 0.4f), new Vector3(0.03f, length * 0.3f, 0.03f), color).Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        return root;
    }

    /// <summary>A tube with a lens at the front.</summary>
    private static SceneObject Scope(string id, float length, Color color)
    {
        var root = new SceneObject(id);
        ModelParts.Add(root.Transform, "Tube", PrimitiveKind.Cylinder, Vector3.Zero, new Vector3(0.05f, length * 0.5f, 0.05f), color).Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        // Flattened along z into a disc at the tube's front, in a fixed blue whatever the row's
        // colour.
        ModelParts.Add(root.Transform, "Lens", PrimitiveKind.Sphere, new Vector3(0f, 0f, length * 0.5f), new Vector3(0.045f, 0.045f, 0.01f), new Color(0.3f, 0.6f, 0.9f), ShaderKind.Unlit);
        return root;
    }
}
