using System;
using System.Collections.Generic;
using System.Numerics;
using Raylib_cs;
using Slowshot.Desktop.Typography;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using EngineMaterial = Slowshot.Engine.Rendering.Material;
using EngineTexture = Slowshot.Engine.Rendering.Texture;

namespace Slowshot.Desktop.Rendering;

/// <summary>
/// Draws the UI's draw list into the game area from the quads' screen corners: a camera canvas
/// right after its camera's scene, everything else after all cameras, in the list's order.
/// </summary>
internal sealed class UiRenderer
{
    /// <summary>How far an italic glyph's top leans right, as a share of its height.</summary>
    private const float ItalicLean = 0.2f;

    private readonly ShaderSet shaders;
    private readonly GpuTextureCache textures;
    private readonly FontSet fonts;
    private readonly List<ICanvasCamera> drawnCameras = new(8);
    private UiDrawList? list;
    private float height;
    private uint whiteId;

    public UiRenderer(ShaderSet shaders, GpuTextureCache textures, FontSet fonts)
    {
        this.shaders = shaders;
        this.textures = textures;
        this.fonts = fonts;
    }

    /// <summary>Takes the frame's draw list, which the engine has built; call before the cameras draw.</summary>
    public void Begin(EngineContext context, int targetHeight)
    {
        drawnCameras.Clear();
        height = targetHeight;
        whiteId = Rlgl.GetTextureIdDefault();
        list = UiSystem.Find(context)?.DrawList;
    }

    /// <summary>Draws the canvases seen through <paramref name="camera"/>, right after its scene.</summary>
    public void AfterCamera(Slowshot.Engine.Rendering.Camera camera)
    {
        if (list is null)
        {
            return;
        }
        drawnCameras.Add(camera);
        var canvases = list.Canvases;
        for (var i = 0; i < canvases.Length; i++)
        {
            if (ReferenceEquals(canvases[i].Camera, camera))
            {
                DrawCanvas(canvases[i]);
            }
        }
    }

    /// <summary>Draws the canvases no camera took: overlays, world-space ones and those whose camera is off.</summary>
    public void End()
    {
        if (list is null)
        {
            return;
        }
        var canvases = list.Canvases;
        for (var i = 0; i < canvases.Length; i++)
        {
            var camera = canvases[i].Camera;
            if (camera is null || !drawnCameras.Contains(camera))
            {
                DrawCanvas(canvases[i]);
            }
        }
    }

    private void DrawCanvas(in CanvasDraw canvas)
    {
        var graphics = list!.GraphicsOf(canvas);
        for (var g = 0; g < graphics.Length; g++)
        {
            ref readonly var graphic = ref graphics[g];
            var gray = graphic.Material is EngineMaterial { Shader: ShaderKind.UIGray };
            if (gray)
            {
                Raylib.BeginShaderMode(shaders.Gray);
            }
            var quads = list.QuadsOf(graphic);
            if (graphic.Font is not null)
            {
                DrawText(quads);
            }
            else
            {
                var textureId = graphic.Texture is EngineTexture texture && texture.IsAlive() ? textures.Get(texture).Id : whiteId;
                for (var q = 0; q < quads.Length; q++)
                {
                    DrawQuadUv(quads[q], textureId, quads[q].Uv);
                }
            }
            if (gray)
            {
                Raylib.EndShaderMode();
            }
        }
    }

    private void DrawText(ReadOnlySpan<DrawQuad> quads)
    {
        for (var q = 0; q < quads.Length; q++)
        {
            ref readonly var quad = ref quads[q];
            if (quad.Glyph == '\0')
            {
                DrawQuadUv(quad, whiteId, Rect.Unit);
                continue;
            }
            if (quad.Glyph == ' ')
            {
                continue;
            }
            var italic = quad.Style is FontStyle.Italic or FontStyle.BoldAndItalic;
            DrawGlyph(quad, fonts.FaceOf(quad.Style), italic);
        }
    }

    /// <summary>Places the glyph inside its cell, a box one font size high whose top is the line's ascent.</summary>
    private void DrawGlyph(in DrawQuad cell, GlyphAtlas face, bool italic)
    {
        var (source, offsetX, offsetY) = face.Place(face.Require(cell.Glyph));
        var cellWidth = Vector2.Distance(cell.ScreenTopLeft, cell.ScreenTopRight);
        var cellHeight = Vector2.Distance(cell.ScreenTopLeft, cell.ScreenBottomLeft);
        if (cellWidth <= 0f || cellHeight <= 0f || source.Width <= 0f)
        {
            return;
        }
        var scale = cellHeight / face.BaseSize;
        var x0 = offsetX * scale / cellWidth;
        var x1 = (offsetX + source.Width) * scale / cellWidth;
        var y0 = offsetY * scale / cellHeight;
        var y1 = (offsetY + source.Height) * scale / cellHeight;
        var lean = italic ? ItalicLean * cellHeight / cellWidth : 0f;
        var topLeft = Inside(cell, x0 + lean * (1f - y0), y0);
        var topRight = Inside(cell, x1 + lean * (1f - y0), y0);
        var bottomRight = Inside(cell, x1 + lean * (1f - y1), y1);
        var bottomLeft = Inside(cell, x0 + lean * (1f - y1), y1);
        var atlas = face.Texture;
        var u0 = source.X / atlas.Width;
        var u1 = (source.X + source.Width) / atlas.Width;
        var vTop = source.Y / atlas.Height;
        var vBottom = (source.Y + source.Height) / atlas.Height;
        Emit(atlas.Id, cell.Color, topLeft, bottomLeft, bottomRight, topRight, new Vector2(u0, vTop), new Vector2(u0, vBottom), new Vector2(u1, vBottom), new Vector2(u1, vTop));
    }

    /// <summary>A point of the cell by fractions across (left to right) and down (top to bottom), in screen pixels.</summary>
    private static Vector2 Inside(in DrawQuad cell, float across, float down)
    {
        var top = Vector2.Lerp(cell.ScreenTopLeft, cell.ScreenTopRight, across);
        var bottom = Vector2.Lerp(cell.ScreenBottomLeft, cell.ScreenBottomRight, across);
        return Vector2.Lerp(top, bottom, down);
    }

    private void DrawQuadUv(in DrawQuad quad, uint textureId, Rect uv)
    {
        // Engine textures keep rows bottom-up, as OpenGL does, so UVs pass straight through.
        Emit(
            textureId,
            quad.Color,
            quad.ScreenTopLeft,
            quad.ScreenBottomLeft,
            quad.ScreenBottomRight,
            quad.ScreenTopRight,
            new Vector2(uv.XMin, uv.YMax),
            new Vector2(uv.XMin, uv.YMin),
            new Vector2(uv.XMax, uv.YMin),
            new Vector2(uv.XMax, uv.YMax));
    }

    /// <summary>One quad in Raylib's winding (top-left, bottom-left, bottom-right, top-right), y flipped to the target's rows.</summary>
    private void Emit(uint textureId, Slowshot.Engine.Rendering.Color color, Vector2 topLeft, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, Vector2 uvTopLeft, Vector2 uvBottomLeft, Vector2 uvBottomRight, Vector2 uvTopRight)
    {
        var tint = RaylibConvert.ToRay(color);
        if (tint.A == 0)
        {
            return;
        }
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        Rlgl.TexCoord2f(uvTopLeft.X, uvTopLeft.Y);
        Rlgl.Vertex2f(topLeft.X, height - topLeft.Y);
        Rlgl.TexCoord2f(uvBottomLeft.X, uvBottomLeft.Y);
        Rlgl.Vertex2f(bottomLeft.X, height - bottomLeft.Y);
        Rlgl.TexCoord2f(uvBottomRight.X, uvBottomRight.Y);
        Rlgl.Vertex2f(bottomRight.X, height - bottomRight.Y);
        Rlgl.TexCoord2f(uvTopRight.X, uvTopRight.Y);
        Rlgl.Vertex2f(topRight.X, height - topRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
