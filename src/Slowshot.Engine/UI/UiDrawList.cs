using System;
using System.Numerics;
using Slowshot.Engine.Rendering;

namespace Slowshot.Engine.UI;

/// <summary>
/// What the UI looks like this frame, rebuilt by <see cref="UiSystem.BuildDrawList"/> when the host
/// presents: canvases in draw order, each with its graphics in draw order, each with its quads.
/// The arrays grow to the largest frame seen and are reused, so a steady frame allocates nothing.
/// </summary>
public sealed class UiDrawList
{
    private CanvasDraw[] canvases = new CanvasDraw[4];
    private GraphicDraw[] graphics = new GraphicDraw[64];
    private DrawQuad[] quads = new DrawQuad[256];
    private int canvasCount;
    private int graphicCount;
    private int quadCount;
    private int canvasStart;

    public ReadOnlySpan<CanvasDraw> Canvases => canvases.AsSpan(0, canvasCount);

    public ReadOnlySpan<GraphicDraw> GraphicsOf(in CanvasDraw canvas) => graphics.AsSpan(canvas.FirstGraphic, canvas.GraphicCount);

    public ReadOnlySpan<DrawQuad> QuadsOf(in GraphicDraw graphic) => quads.AsSpan(graphic.FirstQuad, graphic.QuadCount);

    /// <summary>The entry of a graphic drawn this frame; false when it was not drawn.</summary>
    public bool TryFind(Graphic graphic, out GraphicDraw draw)
    {
        for (var i = 0; i < graphicCount; i++)
        {
            if (graphics[i].Graphic == graphic)
            {
                draw = graphics[i];
                return true;
            }
        }
        draw = default;
        return false;
    }

    internal void Clear()
    {
        canvasCount = 0;
        graphicCount = 0;
        quadCount = 0;
    }

    internal void BeginCanvas() => canvasStart = graphicCount;

    internal void EndCanvas(Canvas canvas, CanvasRenderMode mode, ICanvasCamera? camera)
    {
        Grow(ref canvases, canvasCount + 1);
        canvases[canvasCount++] = new CanvasDraw(canvas, mode, camera, canvas.SortingOrder, canvasStart, graphicCount - canvasStart);
    }

    /// <summary>Adds a graphic's current mesh, placed by <paramref name="localToWorld"/> and seen through <paramref name="projector"/>.</summary>
    internal void AddGraphic(Graphic graphic, in Matrix4x4 localToWorld, in ScreenProjector projector, Color tint, float alpha)
    {
        var mesh = graphic.Mesh;
        var first = quadCount;
        Grow(ref quads, quadCount + mesh.Count);
        for (var i = 0; i < mesh.Count; i++)
        {
            var source = mesh[i];
            ref var quad = ref quads[quadCount++];
            quad.WorldTopLeft = Vector3.Transform(new Vector3(source.TopLeft, 0f), localToWorld);
            quad.WorldTopRight = Vector3.Transform(new Vector3(source.TopRight, 0f), localToWorld);
            quad.WorldBottomRight = Vector3.Transform(new Vector3(source.BottomRight, 0f), localToWorld);
            quad.WorldBottomLeft = Vector3.Transform(new Vector3(source.BottomLeft, 0f), localToWorld);
            quad.ScreenTopLeft = Flat(projector.Project(quad.WorldTopLeft));
            quad.ScreenTopRight = Flat(projector.Project(quad.WorldTopRight));
            quad.ScreenBottomRight = Flat(projector.Project(quad.WorldBottomRight));
            quad.ScreenBottomLeft = Flat(projector.Project(quad.WorldBottomLeft));
            var color = source.Color * tint;
            quad.Color = color.WithAlpha(color.A * alpha);
            quad.Uv = source.Uv;
            quad.Glyph = source.Glyph;
            quad.FontSize = source.FontSize;
            quad.Style = source.Style;
        }
        Grow(ref graphics, graphicCount + 1);
        graphics[graphicCount++] = new GraphicDraw(graphic, graphic.MainTexture, graphic is Text text ? text.Font : null, graphic.Material, first, mesh.Count);
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    private static void Grow<T>(ref T[] items, int needed)
    {
        if (needed > items.Length)
        {
            Array.Resize(ref items, Math.Max(needed, items.Length * 2));
        }
    }
}
