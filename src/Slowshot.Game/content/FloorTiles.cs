/*
 * Turns a stage entry of kind "tiles" into one flat, vertex-coloured mesh, with no object per
 * tile. Register ties the kind to Build. Build reads and checks the parameters and settles the
 * tile counts, and Paving then fills arrays sized exactly from those counts. The checks have to
 * come first, because Paving relies on positive sizes and a bounded count.
 */
using System;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Content;

/// <summary>
/// Paving over the floor, so the eye can judge scale and distance: square tiles in two shades, with
/// a brighter row every ten metres of depth. It lies a hair above the floor and takes no hits.
/// </summary>
public static class FloorTiles
{
    private const float Lift = 0.01f;
    private const int MetresPerMarker = 10;
    /// <summary>
    /// Upper limit for across times deep; at 16000 tiles the mesh has 64000 vertices and 96000
    /// indices.
    /// </summary>
    private const int MaximumTiles = 16000;

    public static void Register() => StageEntityKinds.Register("tiles", Build);

    /// <summary>params: "size" [width, depth] centred on the entry, "tile" side, "color" and "color2" of the two shades.</summary>
    public static SceneObject Build(StageEntity entity, Transform parent)
    {
        var size = entity.GetVector2("size", new Vector2(30f, 60f));
        var tile = entity.GetFloat("tile", 2f);
        if (size.X <= 0f || size.Y <= 0f)
        {
            throw entity.Error("params.size", "width and depth must be above 0");
        }
        // Rounds up so that a part tile still covers the edge: width 5 with tile 2 gives 3
        // columns, and Paving cuts the last one to 1 metre.
        var across = (int)MathF.Ceiling(size.X / tile);
        var deep = (int)MathF.Ceiling(size.Y / tile);
        // The product is taken as a long, since two large int counts could overflow and slip under
        // the limit. The default 30 by 60 with tile 2 gives 15 * 30 = 450.
        if (tile <= 0f || (long)across * deep > MaximumTiles)
        {
            throw entity.Error("params.tile", "must be above 0 and leave at most " + MaximumTiles + " tiles");
        }
        var light = entity.GetColor("color", new Color(0.62f, 0.64f, 0.6f));
        var dark = entity.GetColor("color2", new Color(0.5f, 0.53f, 0.5f));
        var root = SceneryBoxes.Group("Tiles", parent);
        var renderer = root.AddComponent<MeshRenderer>();
        renderer.Mesh = Paving(size, tile, across, deep, light, dark);
        renderer.Material = new Material(ShaderKind.VertexColor, "Tiles");
        return root;
    }

    private static Mesh Paving(Vector2 size, float tile, int across, int deep, Color light, Color dark)
    {
        var count = across * deep;
        var vertices = new Vector3[count * 4];
        var colours = new Color[count * 4];
        var triangles = new int[count * 6];
        var marker = Color.Lerp(light, Color.White, 0.45f);
        var origin = new Vector2(-size.X * 0.5f, -size.Y * 0.5f);
        var n = 0;
        for (var row = 0; row < deep; row++)
        {
            var z0 = origin.Y + row * tile;
            var z1 = MathF.Min(z0 + tile, origin.Y + size.Y);
            // True when the row's two edges fall in different ten-metre bands. With depth 60 and
            // tile 2, row 4 runs from -22 to -20, bands -3 and -2, so it is marked. Floor is
            // needed for negative z: a bare cast would merge the bands on both sides of 0.
            var markerRow = (int)MathF.Floor(z0 / MetresPerMarker) != (int)MathF.Floor(z1 / MetresPerMarker);
            for (var column = 0; column < across; column++)
            {
                var x0 = origin.X + column * tile;
                var x1 = MathF.Min(x0 + tile, origin.X + size.X);
                var shade = markerRow ? marker : (row + column) % 2 == 0 ? light : dark;
                // Each tile owns four vertices, even where neighbours touch, so its shade stays
                // flat instead of blending into the next.
                var v = n * 4;
                vertices[v] = new Vector3(x0, Lift, z0);
                vertices[v + 1] = new Vector3(x0, Lift, z1);
                vertices[v + 2] = new Vector3(x1, Lift, z1);
                vertices[v + 3] = new Vector3(x1, Lift, z0);
                for (var c = 0; c < 4; c++)
                {
                    colours[v + c] = shade;
                }
                var t = n * 6;
                // Both triangles wind the same way, with the cross product of their edges pointing
                // up (+y); changing the order of one would flip its facing.
                triangles[t] = v;
                triangles[t + 1] = v + 1;
                triangles[t + 2] = v + 2;
                triangles[t + 3] = v;
                triangles[t + 4] = v + 2;
                triangles[t + 5] = v + 3;
                n++;
            }
        }
        var mesh = new Mesh("Tiles");
        mesh.SetVertices(vertices);
        mesh.SetTriangles(triangles);
        mesh.SetColors(colours);
        return mesh;
    }
}
