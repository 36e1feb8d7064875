/*
 * Checks how UI elements are adapted to the screen's shape, through records in ResolutionResolver
 * and through plain fields in RectTransformByResolution. Each test first calls Measure, which sets
 * the window size and adds the device manager that classifies it, and then adds a component that
 * applies the matching values at once. Expected results combine those values with the element's
 * starting position of 50, 60 and size of 100 by 100.
 */
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Content;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Tests.Library.Services;

public sealed class ResolutionAdaptationTests : GameTest
{
    /// <summary>
    /// The arguments are position, scale, size, left and right insets, then top and bottom insets.
    /// Each of the four records changes something different, so a wrongly chosen one shows up in
    /// the result.
    /// </summary>
    private static readonly ResolutionInfo Standard = new(new Vector2(10f, 20f), 2f, new Vector2(300f, 400f), Vector2.Zero, Vector2.Zero);
    private static readonly ResolutionInfo Galaxy = new(new Vector2(0f, 120f), 0f, Vector2.Zero, Vector2.Zero, Vector2.Zero);
    private static readonly ResolutionInfo GalaxyTab = new(new Vector2(-30f, 0f), 0f, new Vector2(0f, 90f), Vector2.Zero, Vector2.Zero);
    private static readonly ResolutionInfo Ipad = new(Vector2.Zero, 0.5f, Vector2.Zero, Vector2.Zero, Vector2.Zero);

    /// <summary>
    /// Filled by Measure, which therefore has to run before Resolver.
    /// </summary>
    private SceneObject canvas = null!;

    /// <summary>A device manager measured on a window of that size, and a canvas to put elements on.</summary>
    private void Measure(int width, int height)
    {
        Host.BackbufferSize = new PixelSize(width, height);
        Spawn("Device").AddComponent<DeviceManager>();
        canvas = new SceneObject("Canvas", rectTransform: true);
        canvas.AddComponent<Canvas>();
        TestScene.Add(canvas);
    }

    private ResolutionResolver Resolver()
    {
        var element = ScreenWidgets.Box(canvas, "Element", new Vector2(50f, 60f), new Vector2(100f, 100f));
        var resolver = new ResolutionResolver { standard = Standard, galaxy = Galaxy, galaxyTab = GalaxyTab, ipad = Ipad };
        element.AddComponent(resolver);
        return resolver;
    }

    /// <summary>
    /// Height over width picks the record: 1.8 standard, about 2.22 galaxy, 1.5 galaxyTab, about
    /// 1.33 ipad; a window of 0 by 0 applies none. A zero is judged per component: galaxy's 0, 120
    /// turns 50, 60 into 50, 120, and its scale of 0 leaves the scale at 1.
    /// </summary>
    [Theory]
    [InlineData(1000, 1800, 10f, 20f, 2f, 300f, 400f)]
    [InlineData(1080, 2400, 50f, 120f, 1f, 100f, 100f)]
    [InlineData(1000, 1500, -30f, 60f, 1f, 100f, 90f)]
    [InlineData(1536, 2048, 50f, 60f, 0.5f, 100f, 100f)]
    [InlineData(0, 0, 50f, 60f, 1f, 100f, 100f)]
    public void Each_screen_class_applies_its_record_at_creation_and_a_zero_keeps_the_value(int width, int height, float x, float y, float scale, float w, float h)
    {
        Measure(width, height);
        var resolver = Resolver();
        var rect = (RectTransform)resolver.Host.Transform;

        Assert.Equal(new Vector2(x, y), rect.AnchoredPosition);
        Assert.Equal(new Vector3(scale, scale, scale), rect.LocalScale);
        Assert.Equal(new Vector2(w, h), rect.SizeDelta);
    }

    [Fact]
    public void Edge_offsets_set_the_left_right_top_and_bottom_insets()
    {
        Measure(1000, 1800);
        var resolver = Resolver();
        var rect = (RectTransform)resolver.Host.Transform;
        // Left 5, right 6, top 7, bottom 8. Insets on the right and top count inward from the far
        // edge, so they appear as negative values in OffsetMax.
        var edges = new ResolutionInfo(Vector2.Zero, 0f, Vector2.Zero, new Vector2(5f, 6f), new Vector2(7f, 8f));

        resolver.ChangePositionAndScale(edges);

        Assert.Equal(5f, rect.OffsetMin.X, 3);
        Assert.Equal(-6f, rect.OffsetMax.X, 3);
        Assert.Equal(-7f, rect.OffsetMax.Y, 3);
        Assert.Equal(8f, rect.OffsetMin.Y, 3);
        Assert.Equal(edges, resolver.CurResolutionInfo);
    }

    [Fact]
    public void A_second_init_changes_nothing()
    {
        Measure(1080, 2400);
        var resolver = Resolver();
        var rect = (RectTransform)resolver.Host.Transform;
        // Moves the element off its adapted place, so a second application would be visible.
        rect.AnchoredPosition = new Vector2(1f, 2f);

        resolver.Init();

        Assert.Equal(new Vector2(1f, 2f), rect.AnchoredPosition);
    }

    [Fact]
    public void A_plain_transform_takes_the_position_as_its_local_one_with_z_zero()
    {
        Measure(1080, 2400);
        var plain = Spawn("Plain");
        plain.Transform.LocalPosition = new Vector3(4f, 5f, 6f);
        plain.AddComponent(new ResolutionResolver { galaxy = Galaxy });

        // X keeps its 4 because the record has 0 there, y takes 120, and z goes from 6 to 0.
        Assert.Equal(new Vector3(4f, 120f, 0f), plain.Transform.LocalPosition);
    }

    [Fact]
    public void The_field_form_works_on_rectangles_and_leaves_other_objects_alone()
    {
        Measure(1536, 2048);
        var element = ScreenWidgets.Box(canvas, "Element", new Vector2(50f, 60f), new Vector2(100f, 100f));
        // The window counts as an iPad, so the standard scale of 3 must be ignored, and the zeros
        // in position and size keep 50 and 100.
        element.AddComponent(new RectTransformByResolution { posIpad = new Vector2(0f, 120f), sizeIpad = new Vector2(70f, 0f), scaleStandard = 3f });
        var plain = Spawn("Plain");
        // The iPad scale does match this screen, yet nothing changes, since the object has no
        // rectangle.
        plain.AddComponent(new RectTransformByResolution { scaleIpad = 3f });

        var rect = (RectTransform)element.Transform;
        Assert.Equal(new Vector2(50f, 120f), rect.AnchoredPosition);
        Assert.Equal(new Vector2(70f, 100f), rect.SizeDelta);
        Assert.Equal(Vector3.One, rect.LocalScale);
        Assert.Equal(Vector3.One, plain.Transform.LocalScale);
    }
}
