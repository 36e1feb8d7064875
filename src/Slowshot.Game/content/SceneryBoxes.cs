/*
 * Builds the box-shaped solid scenery of a stage. Register ties each kind name to a builder that
 * takes a stage entity and a parent transform and returns the new root object. Most builders go
 * through Solid, which makes the root with Group, sets its layer and has Block add the mesh and
 * collider; Window instead sets four pieces around an opening. Sizes and colours come from the
 * entity, with each builder supplying its own defaults, and a side of 0 or less is refused with an
 * entity error. No builder applies the entity's position itself: the root is only attached to the
 * parent.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Physics;
using Slowshot.Engine.Rendering;
using Slowshot.Game.Core;
using Slowshot.Game.Play;
using EngineLayers = Slowshot.Engine.Objects.Layers;

namespace Slowshot.Game.Content;

/// <summary>
/// Solid scenery made of boxes, each standing on its entry's position: walls, a wall with a
/// window, ceilings, buildings, crates, score blocks and obstacle bars. params "size" [x, y, z]
/// in world units and "color" [r, g, b].
/// </summary>
public static class SceneryBoxes
{
    private static readonly Color Concrete = new(0.72f, 0.7f, 0.66f);
    private static readonly Color Brick = new(0.66f, 0.38f, 0.3f);
    private static readonly Color Wood = new(0.72f, 0.5f, 0.28f);
    private static readonly Color Gold = new(0.95f, 0.78f, 0.2f);
    private static readonly Color Hazard = new(0.95f, 0.62f, 0.1f);

    public static void Register()
    {
        StageEntityKinds.Register("wall", Wall);
        StageEntityKinds.Register("window", Window);
        StageEntityKinds.Register("ceiling", Ceiling);
        StageEntityKinds.Register("building", Building);
        StageEntityKinds.Register("crate", Crate);
        StageEntityKinds.Register("scoreblock", ScoreBlock);
        StageEntityKinds.Register("bar", Bar);
    }

    public static SceneObject Wall(StageEntity entity, Transform parent) =>
        Solid(entity, parent, "Wall", new Vector3(10f, 4f, 0.5f), Brick, EngineLayers.Default);

    /// <summary>params also "hole" [x, y]: the opening's centre x and bottom y on the wall, and "holeSize" [width, height].</summary>
    public static SceneObject Window(StageEntity entity, Transform parent)
    {
        var size = Size(entity, new Vector3(12f, 5f, 0.5f));
        var at = entity.GetVector2("hole", new Vector2(0f, 1f));
        var opening = entity.GetVector2("holeSize", new Vector2(1.6f, 1.2f));
        // The vector packs the opening as centre x, bottom y, width and height in X, Y, Z and W.
        // The defaults give left -0.8, right 0.8, bottom 1 and top 2.2.
        var hole = new Vector4(at.X, at.Y, opening.X, opening.Y);
        var left = hole.X - (hole.Z * 0.5f);
        var right = hole.X + (hole.Z * 0.5f);
        var top = hole.Y + hole.W;
        if (hole.Z <= 0f || hole.W <= 0f)
        {
            throw entity.Error("params.holeSize", "width and height must be above 0");
        }
        // The comparisons are strict so that each of the four pieces below keeps a size above 0.
        // An opening flush with an edge, such as a doorway with bottom y 0, is therefore refused
        // too.
        if (left <= -size.X * 0.5f || right >= size.X * 0.5f || hole.Y <= 0f || top >= size.Y)
        {
            throw entity.Error("params.hole", "the opening must lie inside the wall");
        }
        var colour = entity.GetColor("color", Concrete);
        var root = Group("Window", parent);
        // The piece fills the wall from its left edge to the opening, and its centre is the
        // midpoint of the two. With the defaults the edge is at -6 and the opening starts at -0.8,
        // so the centre is -3.4 and the width 5.2; the right piece mirrors this.
        Piece(root, "Left", new Vector3((-size.X * 0.5f + left) * 0.5f, 0f, 0f), new Vector3(left + size.X * 0.5f, size.Y, size.Z), colour);
        Piece(root, "Right", new Vector3((size.X * 0.5f + right) * 0.5f, 0f, 0f), new Vector3(size.X * 0.5f - right, size.Y, size.Z), colour);
        // The pieces below and above are only as wide as the opening, so they meet the side pieces
        // without overlapping them. By default the lower one is 1 high, and the upper one starts
        // at 2.2 and is 2.8 high.
        Piece(root, "Below", new Vector3(hole.X, 0f, 0f), new Vector3(hole.Z, hole.Y, size.Z), colour);
        Piece(root, "Above", new Vector3(hole.X, top, 0f), new Vector3(hole.Z, size.Y - top, size.Z), colour);
        return root;
    }

    /// <summary>A slab whose underside is at the entry's height, on layer "Field".</summary>
    public static SceneObject Ceiling(StageEntity entity, Transform parent) =>
        Solid(entity, parent, "Ceiling", new Vector3(12f, 0.4f, 10f), Concrete, GameLayers.Field);

    public static SceneObject Building(StageEntity entity, Transform parent) =>
        Solid(entity, parent, "Building", new Vector3(8f, 4f, 6f), new Color(0.82f, 0.78f, 0.7f), EngineLayers.Default);

    public static SceneObject Crate(StageEntity entity, Transform parent)
    {
        var crate = Solid(entity, parent, "Crate", new Vector3(1.2f, 1.2f, 1.2f), Wood, EngineLayers.Default);
        // The behaviour goes on the root, the same object on which Solid put the collider.
        crate.AddComponent<BlockBehaviour>();
        return crate;
    }

    /// <summary>params also "phase" and "value", whole numbers.</summary>
    public static SceneObject ScoreBlock(StageEntity entity, Transform parent)
    {
        var block = Solid(entity, parent, "ScoreBlock", new Vector3(0.8f, 0.8f, 0.8f), Gold, EngineLayers.Default);
        var score = block.AddComponent<ScoreBlockBehaviour>();
        // An entity that leaves these out gets phase 0 and value 10.
        score.phaseIndex = entity.GetInt("phase", 0);
        score.value = entity.GetInt("value", 10);
        return block;
    }

    public static SceneObject Bar(StageEntity entity, Transform parent)
    {
        var bar = Solid(entity, parent, "Bar", new Vector3(6f, 0.3f, 0.3f), Hazard, EngineLayers.Default);
        bar.AddComponent<ObstacleBehaviour>();
        return bar;
    }

    /// <summary>One solid box on <paramref name="layer"/>, its underside on the entry's position.</summary>
    internal static SceneObject Solid(StageEntity entity, Transform parent, string name, Vector3 defaultSize, Color defaultColor, int layer)
    {
        var root = Group(name, parent);
        // The layer must be set before Block runs, because Block copies the holder's layer to the
        // mesh child; set afterwards, it would reach the root alone.
        root.Layer = layer;
        Block(root, Size(entity, defaultSize), entity.GetColor("color", defaultColor));
        return root;
    }

    internal static SceneObject Group(string name, Transform parent)
    {
        var root = new SceneObject(name);
        root.Transform.SetParent(parent, false);
        return root;
    }

    private static void Piece(SceneObject root, string name, Vector3 position, Vector3 size, Color colour)
    {
        // The position is the middle of the piece's underside, not its centre, because Block
        // raises the box by half its height.
        var piece = ModelParts.Joint(root.Transform, name, position);
        Block(piece, size, colour);
    }

    /// <summary>A box mesh and collider on <paramref name="holder"/>, standing on its origin.</summary>
    private static void Block(SceneObject holder, Vector3 size, Color colour)
    {
        // Half the height lifts the box so that it spans 0 to size.Y: a crate 1.2 high is centred
        // at 0.6. Mesh and collider share this centre and size, so what is seen and what is hit
        // coincide.
        var centre = new Vector3(0f, size.Y * 0.5f, 0f);
        ModelParts.Add(holder.Transform, "Mesh", PrimitiveKind.Box, centre, size, colour).Layer = holder.Layer;
        var collider = holder.AddComponent<BoxCollider>();
        collider.Size = size;
        collider.Center = centre;
    }

    private static Vector3 Size(StageEntity entity, Vector3 fallback)
    {
        var size = entity.GetVector3("size", fallback);
        // The check runs on the fallback as well as on a given size, so a new default must also
        // have three sides above 0.
        if (size.X <= 0f || size.Y <= 0f || size.Z <= 0f)
        {
            throw entity.Error("params.size", "every side must be above 0");
        }
        return size;
    }
}
