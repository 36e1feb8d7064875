/*
 * Checks what reaches the draw list: opacity, the order of canvases and graphics, textures with
 * their uv, and the quads of filled images. Most tests build a small tree, run one frame and read
 * the result through Drawn, DrawnQuad or DrawList; the fill tests read the image's own quads
 * without running a frame. The last test covers looking up sprites, atlases and fonts by name.
 */
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;

namespace Slowshot.Engine.Tests.UI;

public sealed class DrawListTests : UiTest
{
    [Fact]
    public void Group_opacity_multiplies_down_the_tree()
    {
        var canvas = OverlayCanvas();
        var outer = AddImage(canvas, "Outer", Vector2.Zero, new Vector2(100f, 100f));
        // A group affects the graphic on its own object as well as those below it.
        outer.Host.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = AddImage(outer, "Inner", Vector2.Zero, new Vector2(50f, 50f));
        inner.Color = new Color(1f, 1f, 1f, 0.8f);
        inner.Host.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var leaf = AddImage(inner, "Leaf", Vector2.Zero, new Vector2(10f, 10f));
        var off = AddImage(inner, "Off", Vector2.Zero, new Vector2(10f, 10f));
        var disabled = off.Host.AddComponent<CanvasGroup>();
        disabled.Alpha = 0f;
        // Alpha 0 would hide the image if a disabled group still counted.
        disabled.Enabled = false;

        Host.RunFrame();

        Assert.Equal(0.5f, DrawnQuad(outer).Color.A);
        // Own colour times both groups: 0.8 * 0.5 * 0.5 = 0.2. The leaf gets 0.25, because the
        // groups pass down but the parent's colour alpha of 0.8 does not.
        Assert.Equal(0.2f, DrawnQuad(inner).Color.A, 5);
        Assert.Equal(0.25f, DrawnQuad(leaf).Color.A);
        Assert.Equal(0.25f, DrawnQuad(off).Color.A);
        // The image's own quads keep the plain colour; group opacity is applied only to the drawn
        // copy, so changing a group does not alter them.
        Assert.Equal(0.8f, inner.Quads[0].Color.A);
    }

    [Fact]
    public void Canvases_draw_world_then_by_camera_depth_then_overlays_and_graphics_in_hierarchy_order()
    {
        // The canvases are created out of drawing order, so creation order cannot pass for the
        // right answer.
        var overlayHigh = OverlayCanvas("OverlayHigh", sortingOrder: 1);
        var overlayLow = OverlayCanvas("OverlayLow", sortingOrder: 0);
        var deep = CameraCanvas(DepthCamera(5f), 10f, "CameraDeep");
        // The sorting orders contradict the camera depths here (-3 at depth 5, 9 at depth 1), and
        // the world canvas has the highest of all. Depth must win between cameras, and the kind of
        // canvas must win over both.
        deep.SortingOrder = -3;
        var shallow = CameraCanvas(DepthCamera(1f), 10f, "CameraShallow");
        shallow.SortingOrder = 9;
        var world = OverlayCanvas("World", sortingOrder: 50);
        world.RenderMode = CanvasRenderMode.WorldSpace;
        var parent = AddImage(overlayLow, "Parent", Vector2.Zero, new Vector2(10f, 10f));
        AddImage(parent, "Child", Vector2.Zero, new Vector2(10f, 10f));
        AddImage(overlayLow, "Sibling", Vector2.Zero, new Vector2(10f, 10f));

        Host.RunFrame();

        var canvases = new List<string>();
        foreach (var canvas in DrawList.Canvases)
        {
            canvases.Add(canvas.Canvas.Host.Name);
        }
        Assert.Equal(new[] { "World", "CameraShallow", "CameraDeep", "OverlayLow", "OverlayHigh" }, canvases);
        var graphics = new List<string>();
        // Index 3 is OverlayLow. Its graphics come depth first: a child is drawn right after its
        // parent and before the parent's next sibling.
        foreach (var graphic in DrawList.GraphicsOf(DrawList.Canvases[3]))
        {
            graphics.Add(graphic.Graphic.Host.Name);
        }
        Assert.Equal(new[] { "Parent", "Child", "Sibling" }, graphics);
    }

    [Fact]
    public void Sprites_raw_images_and_plain_colours_name_their_texture_and_uv()
    {
        var atlas = new TestTexture("Atlas", 256, 128);
        var sprite = new Sprite("Coin", atlas, new Rect(64f, 32f, 64f, 32f));
        var picture = new TestTexture("Capture", 1024, 2048);
        var canvas = OverlayCanvas();
        var icon = AddImage(canvas, "Icon", Vector2.Zero, new Vector2(10f, 10f));
        icon.Sprite = sprite;
        var raw = Element(canvas, "Raw", Vector2.Zero, new Vector2(10f, 10f)).Host.AddComponent<RawImage>();
        raw.Texture = picture;
        raw.UvRect = new Rect(0f, 0f, 0.5f, 1f);
        var plain = AddImage(canvas, "Plain", Vector2.Zero, new Vector2(10f, 10f));

        Host.RunFrame();

        Assert.Same(atlas, Drawn(icon).Texture);
        // The sprite's pixel rectangle divided by the texture size: 64 / 256 and 32 / 128 are both
        // 0.25, for the corner as for the size.
        Assert.Equal(new Rect(0.25f, 0.25f, 0.25f, 0.25f), DrawnQuad(icon).Uv);
        Assert.Same(picture, Drawn(raw).Texture);
        // A raw image's UvRect is already in fractions of the texture and passes through
        // unchanged.
        Assert.Equal(new Rect(0f, 0f, 0.5f, 1f), DrawnQuad(raw).Uv);
        Assert.Null(Drawn(plain).Texture);
        Assert.Null(Drawn(plain).Font);
        Assert.Null(Drawn(plain).Material);
    }

    /// <summary>
    /// The image spans -50 to 50 on both axes. A quarter filled from the horizontal end covers x
    /// from 25 to 50, and an amount of 2 is limited to 1, the whole image.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Start, 0.25f, -50f, -50f, 25f, 100f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.End, 0.25f, 25f, -50f, 25f, 100f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Start, 0.5f, -50f, -50f, 100f, 50f)]
    [InlineData(FillMethod.Vertical, FillOrigin.End, 2f, -50f, -50f, 100f, 100f)]
    public void A_filled_image_shows_its_part_from_the_origin_edge(FillMethod method, FillOrigin origin, float amount, float x, float y, float width, float height)
    {
        var image = AddImage(OverlayCanvas(), "Bar", Vector2.Zero, new Vector2(100f, 100f));
        image.Sprite = new Sprite("Bar", new TestTexture("Bar", 100, 100));
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;

        var quad = image.Quads[0];

        Assert.Equal(new Vector2(x, y), quad.BottomLeft);
        Assert.Equal(new Vector2(x + width, y + height), quad.TopRight);
        // The uv shrinks with the quad, so the picture is cut off rather than squeezed: x = 25
        // gives u = 0.75 with width 0.25. The sprite covers its whole texture, which makes image
        // and texture fractions equal.
        Assert.Equal(new Rect((x + 50f) / 100f, (y + 50f) / 100f, width / 100f, height / 100f), quad.Uv);
    }

    [Fact]
    public void An_empty_fill_draws_nothing()
    {
        var image = AddImage(OverlayCanvas(), "Bar", Vector2.Zero, new Vector2(100f, 100f));
        image.Type = ImageType.Filled;
        image.FillAmount = 0f;

        // An amount of zero yields no quad at all, not one without area.
        Assert.Equal(0, image.Quads.Length);
    }

    [Fact]
    public void Assets_are_found_by_name_and_a_later_one_replaces_an_earlier()
    {
        var assets = UiAssets.Current;
        var texture = new TestTexture("Sheet", 64, 64);
        var atlas = new SpriteAtlas("Flags");
        atlas.Add(new Sprite("Korea", texture));
        // Has the same name but another rectangle, so the checks by reference below can tell it
        // from the first sprite.
        var replacement = new Sprite("Korea", texture, new Rect(0f, 0f, 8f, 8f));
        atlas.Add(replacement);
        assets.Register(atlas);
        assets.Register(replacement);
        assets.Register(new Font("Title"));

        Assert.Same(atlas, assets.FindAtlas("Flags"));
        // The second Add took the place of the first sprite instead of standing beside it.
        Assert.Equal(1, atlas.SpriteCount);
        Assert.Same(replacement, atlas.GetSprite("Korea"));
        Assert.Same(replacement, assets.FindSprite("Korea"));
        Assert.Equal("Title", assets.FindFont("Title")!.Name);
        // The default font is found under its name without the test registering it; an unknown or
        // null sprite name answers null instead of throwing.
        Assert.Same(Font.Default, assets.FindFont("Default"));
        Assert.Null(assets.FindSprite("Japan"));
        Assert.Null(assets.FindSprite(null));
    }

    /// <summary>
    /// Both cameras share one position and projection, so Depth is the only camera setting that can
    /// order their canvases.
    /// </summary>
    private TestCamera DepthCamera(float depth)
    {
        var camera = Camera(new Vector3(0f, 0f, -20f), Vector3.Zero, orthographic: true);
        camera.Depth = depth;
        return camera;
    }
}
