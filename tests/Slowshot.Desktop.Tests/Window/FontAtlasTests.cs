/*
 * Checks the glyph atlas of the window's fonts from two sides: through labels drawn on a canvas,
 * and through direct glyph requests without any label. The label tests build a canvas, add labels,
 * and run frames so that the texts ask for their glyphs; only then do they read counts, versions
 * or pixels. Screenshots taken before and after more glyphs are added show whether earlier text
 * still finds its place in the atlas.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>Glyphs are baked when texts first ask for them, and what was drawn before a rebuild draws the same after it.</summary>
[Collection(WindowCollection.Name)]
public sealed class FontAtlasTests
{
    /// <summary>
    /// Places a white text in a box 1000 by 300 units, y units above the canvas centre. A canvas
    /// 1024 units wide shown on 300 pixels puts y = 600 at about row 124 from the top, y = -300 at
    /// row 388 and y = -600 at row 476, which is where the pixel counts below look.
    /// </summary>
    private static Text Label(Transform canvas, string value, float y, FontStyle style = FontStyle.Normal)
    {
        var holder = new SceneObject("Label", rectTransform: true);
        holder.Transform.SetParent(canvas, false);
        var rect = (RectTransform)holder.Transform;
        rect.AnchoredPosition = new Vector2(0f, y);
        rect.SizeDelta = new Vector2(1000f, 300f);
        var text = holder.AddComponent<Text>();
        text.FontSize = 150;
        text.FontStyle = style;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = Color.White;
        text.Value = value;
        return text;
    }

    private static Transform Canvas(WindowSession window)
    {
        // The black background keeps the white pixels counted in the screenshots down to those of
        // the labels.
        WindowScene.Camera(window, new Vector3(0f, 0f, -6f), new Color(0f, 0f, 0f));
        var canvas = new SceneObject("Canvas", rectTransform: true);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        window.Scene.Add(canvas);
        return canvas.Transform;
    }

    [WindowFact]
    public void Nothing_is_baked_at_start_and_a_text_bakes_only_the_glyphs_it_shows()
    {
        using var window = new WindowSession(300, 600);
        var fonts = window.Host.FontFaces;
        Assert.Equal(0, fonts.Regular.Count);

        var canvas = Canvas(window);
        Label(canvas, "LEVEL 1", 400f);
        window.RunFrames(2);

        // L, E, V, space and 1: five glyphs, in one atlas, with nothing of the bold face.
        Assert.Equal(5, fonts.Regular.Count);
        // OpenGL uses 0 for no texture, so another id shows that the atlas was uploaded.
        Assert.NotEqual(0u, fonts.Regular.Texture.Id);
        // Both styles may share one face object. Its count would then be the five glyphs above,
        // and expecting 0 would be wrong.
        if (!ReferenceEquals(fonts.Bold, fonts.Regular))
        {
            Assert.Equal(0, fonts.Bold.Count);
        }
    }

    [WindowFact]
    public void A_text_asking_for_new_glyphs_gets_them_and_text_drawn_before_the_rebuild_draws_the_same_after_it()
    {
        using var window = new WindowSession(300, 600);
        var canvas = Canvas(window);
        Label(canvas, "ABC", 600f);
        window.RunFrames(2);
        var fonts = window.Host.FontFaces;
        // Remembered so that the new glyphs can be shown to have changed the atlas; without a
        // rebuild, equal pictures would prove nothing.
        var version = fonts.AtlasVersion;
        int before;
        using (var first = new Picture(window.Screenshot("atlas-before.png")))
        {
            before = first.CountColour(0, 0, 300, 200, 255, 255, 255, tolerance: 40);
        }
        // Guards the later comparison, which would also hold if ABC were missing from both
        // pictures.
        Assert.True(before > 100, "ABC is not drawn");

        // The underline widget asks for "*"; country names carry accents; a bold title has its own face.
        Label(canvas, "*Côte d'Ivoire", -300f);
        Label(canvas, "ÉTÉ", -600f, FontStyle.Bold);
        window.RunFrames(2);
        // The first label above already shows the star, so this repeats a request for a glyph in
        // use, and the lookups below must still succeed.
        fonts.RequestGlyphs("*", 150f, FontStyle.Normal);

        Assert.NotEqual(version, fonts.AtlasVersion);
        Assert.True(fonts.TryGetGlyphUv('*', 150f, FontStyle.Normal, out var star) && star.Width > 0f && star.Height > 0f);
        Assert.True(fonts.TryGetGlyphUv('É', 150f, FontStyle.Bold, out _));
        // No text here asks for this letter, so the lookup must report it as missing.
        Assert.False(fonts.TryGetGlyphUv('Ж', 150f, FontStyle.Normal, out _));
        using var after = new Picture(window.Screenshot("atlas-after.png"));
        // The pixel count must match exactly, so earlier text may not shift, blur or pick up parts
        // of other glyphs after the rebuild.
        Assert.Equal(before, after.CountColour(0, 0, 300, 200, 255, 255, 255, tolerance: 40));
        Assert.True(after.CountColour(0, 350, 300, 450, 255, 255, 255, tolerance: 40) > 100, "the accented name is not drawn");
        Assert.True(after.CountColour(0, 450, 300, 560, 255, 255, 255, tolerance: 40) > 50, "the bold title is not drawn");
    }

    [WindowFact]
    public void A_face_of_a_few_tall_glyphs_gets_an_atlas_that_holds_every_one_of_them_whole()
    {
        using var window = new WindowSession(300, 600);
        var fonts = window.Host.FontFaces;

        // Two requests for the same face and size: the second has to make room for three more
        // glyphs while the first one stays valid, which the loop checks by looking up all four
        // afterwards.
        fonts.RequestGlyphs("(", 150f, FontStyle.Bold);
        fonts.RequestGlyphs("0|Q", 150f, FontStyle.Bold);

        foreach (var glyph in "(0|Q")
        {
            Assert.True(fonts.TryGetGlyphUv(glyph, 150f, FontStyle.Bold, out var uv), glyph + " is not baked");
            Assert.True(uv.Width > 0f && uv.Height > 0f, glyph + " has no place in the atlas");
            // Places are fractions of the atlas, so a glyph at X = 0.75 with a width of 0.25 ends
            // exactly on the edge and still passes. Anything beyond 1 would be cut off.
            Assert.True(uv.X >= 0f && uv.Y >= 0f && uv.X + uv.Width <= 1f && uv.Y + uv.Height <= 1f, glyph + " reaches out of the atlas: " + uv);
        }
    }
}
