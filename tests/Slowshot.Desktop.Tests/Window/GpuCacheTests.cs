/*
 * Compares the host's counts of textures and meshes with what the screen shows while engine
 * objects are changed, swapped, destroyed or hidden. Each test draws one object across the centre
 * of a 300 by 600 window, so pixel (150, 300) tells which version of it is in use. The counts then
 * show whether a change replaced the GPU copy or added another, and whether an unused copy was
 * dropped. Frames must run between a change and a count, since drawing is what brings the caches
 * up to date.
 */
using System;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>Engine textures and meshes on the GPU follow their changes and leave once unused.</summary>
[Collection(WindowCollection.Name)]
public sealed class GpuCacheTests
{
    private static Texture Filled(int width, int height, Color color)
    {
        var texture = new Texture(width, height, "Swatch");
        Fill(texture, color);
        return texture;
    }

    /// <summary>
    /// Writes all pixels first and applies them once at the end, so the texture's change is handed
    /// on as a whole. It serves both for a new texture and for changing one already drawn.
    /// </summary>
    private static void Fill(Texture texture, Color color)
    {
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                texture.SetPixel(x, y, color);
            }
        }
        texture.Apply();
    }

    /// <summary>A raw image over the whole game area.</summary>
    private static RawImage FullScreenImage(WindowSession window, Texture texture)
    {
        var canvas = new SceneObject("Canvas", rectTransform: true);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        window.Scene.Add(canvas);
        var holder = new SceneObject("Picture", rectTransform: true);
        holder.Transform.SetParent(canvas.Transform, false);
        var rect = (RectTransform)holder.Transform;
        // Anchors at opposite corners with no extra size stretch the image to its parent's edges,
        // whatever the size of the texture.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        var image = holder.AddComponent<RawImage>();
        image.Texture = texture;
        return image;
    }

    [WindowFact]
    public void A_texture_applied_as_no_longer_readable_is_drawn_from_the_GPU_copy_alone()
    {
        using var window = new WindowSession(300, 600);
        var texture = new Texture(4, 4, "Atlas");
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                texture.SetPixel(x, y, new Color(0f, 0f, 1f));
            }
        }
        // From here on the pixels may be given up on the CPU side, but not before the upload,
        // which the frames below bring about.
        texture.Apply(makeNoLongerReadable: true);
        FullScreenImage(window, texture);

        window.RunFrames(2);

        Assert.False(texture.IsReadable, "the CPU copy is kept after the upload");
        // The CPU copy is gone by now, so the blue in this picture has to come from the GPU.
        using var picture = new Picture(window.Screenshot("texture-unreadable.png"));
        picture.AssertColour(150, 300, 0, 0, 255);
    }

    [WindowFact]
    public void A_texture_is_uploaded_again_when_its_pixels_change_and_leaves_the_GPU_once_destroyed()
    {
        using var window = new WindowSession(300, 600);
        var texture = Filled(4, 4, new Color(1f, 0f, 0f));
        var image = FullScreenImage(window, texture);
        window.RunFrames(2);
        // Other textures may be cached too, so later counts are compared with this number and not
        // with 1.
        var cached = window.Host.Textures.Count;
        using (var red = new Picture(window.Screenshot("texture-red.png")))
        {
            red.AssertColour(150, 300, 255, 0, 0);
        }

        Fill(texture, new Color(0f, 0f, 1f));
        // No frames are run between the fill and the screenshot, so the screenshot itself must
        // pick up the new pixels.
        using (var blue = new Picture(window.Screenshot("texture-blue.png")))
        {
            blue.AssertColour(150, 300, 0, 0, 255);
        }
        // An unchanged count shows that the new pixels replaced the old GPU copy and did not add a
        // second one.
        Assert.Equal(cached, window.Host.Textures.Count);

        // The image takes another texture and the first is destroyed: its GPU copy goes with it.
        var larger = Filled(8, 8, new Color(0f, 1f, 0f));
        image.Texture = larger;
        // The image already points to the larger texture, so nothing in the scene draws the
        // destroyed one.
        EngineObject.Destroy(texture);
        using (var green = new Picture(window.Screenshot("texture-green.png")))
        {
            green.AssertColour(150, 300, 0, 255, 0);
        }
        // One more frame gives the cache the chance to drop the destroyed texture. One added and
        // one removed brings the count back to where it was.
        window.RunFrames(1);
        Assert.Equal(cached, window.Host.Textures.Count);
    }

    [WindowFact]
    public void A_custom_mesh_follows_its_colours_and_shape_and_leaves_the_GPU_when_no_longer_drawn()
    {
        using var window = new WindowSession(300, 600);
        WindowScene.Camera(window, new Vector3(0f, 0f, -3f), new Color(0f, 0f, 0f));
        var mesh = new Mesh("Panel");
        // Four corners of a square two units wide, centred before the camera. The two triangles
        // below share the diagonal from corner 0 to corner 2.
        mesh.SetVertices([new(-1f, -1f, 0f), new(-1f, 1f, 0f), new(1f, 1f, 0f), new(1f, -1f, 0f)]);
        mesh.SetTriangles([0, 1, 2, 0, 2, 3]);
        mesh.SetColors([new(1f, 0f, 0f), new(1f, 0f, 0f), new(1f, 0f, 0f), new(1f, 0f, 0f)]);
        var panel = new SceneObject("Panel");
        var renderer = panel.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = new Material(ShaderKind.VertexColor, "Panel");
        window.Scene.Add(panel);
        window.RunFrames(2);
        Assert.Equal(1, window.Host.Meshes.Count);

        // Shape and vertex count stay the same here, so a cache that looked at those alone would
        // keep drawing red.
        mesh.SetColors([new(0f, 1f, 0f), new(0f, 1f, 0f), new(0f, 1f, 0f), new(0f, 1f, 0f)]);
        using (var green = new Picture(window.Screenshot("mesh-green.png")))
        {
            green.AssertColour(150, 300, 0, 255, 0);
        }

        // One more corner: the mesh is uploaded again, now a wider shape.
        mesh.SetVertices([new(-1f, -1f, 0f), new(-1f, 1f, 0f), new(1f, 1f, 0f), new(1f, -1f, 0f), new(3f, 0f, 0f)]);
        // The third triangle joins the right edge, corners 3 and 2, to the new corner 4, which
        // must already exist when its index is used. The colour list grows to five as well, one
        // per vertex.
        mesh.SetTriangles([0, 1, 2, 0, 2, 3, 3, 2, 4]);
        mesh.SetColors([new(0f, 0f, 1f), new(0f, 0f, 1f), new(0f, 0f, 1f), new(0f, 0f, 1f), new(0f, 0f, 1f)]);
        using (var blue = new Picture(window.Screenshot("mesh-blue.png")))
        {
            blue.AssertColour(150, 300, 0, 0, 255);
        }
        // Still one entry after two changes: the larger mesh took the place of the earlier upload.
        Assert.Equal(1, window.Host.Meshes.Count);

        // The mesh is neither destroyed nor taken from its renderer; it just stops being drawn. An
        // unused mesh may stay cached for a while, so the test runs 250 frames before it expects
        // the count to reach 0.
        renderer.Enabled = false;
        window.RunFrames(250);
        Assert.Equal(0, window.Host.Meshes.Count);
    }
}
