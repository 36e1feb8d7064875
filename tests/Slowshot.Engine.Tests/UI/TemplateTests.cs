/*
 * Checks that a copy made from a template is independent of it: the click listener and target
 * graphic must lead to the copy's own components, and changing the copy's text must leave the
 * template's quads alone.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;

namespace Slowshot.Engine.Tests.UI;

public sealed class TemplateTests : UiTest
{
    [Fact]
    public void A_copied_button_clicks_its_own_listener_and_owns_its_mesh()
    {
        var template = new SceneObject("OkButton", rectTransform: true);
        ((RectTransform)template.Transform).SizeDelta = new Vector2(200f, 100f);
        var label = template.AddComponent<Text>();
        label.Value = "OK";
        var button = template.AddComponent<Button>();
        var counter = template.AddComponent<ClickCounter>();
        // This delegate points at the template's counter. The copy's button has to call the
        // counter on the copy instead.
        button.Clicked += counter.Count;
        // The template's own mesh is built, so a copy that shared its buffers would show it.
        Assert.Equal(2, label.Quads.Length);
        var canvas = OverlayCanvas();

        var copy = Context.Templates.Instantiate(template, canvas.Host.Transform);
        copy.GetComponent<Text>()!.Value = "Cancel";
        Host.RunFrame();
        // The copy sits at the middle of the canvas, so the tap lands on it.
        Host.Tap(new Vector2(512f, 1024f));

        Assert.Equal(1, copy.GetComponent<ClickCounter>()!.Clicks);
        Assert.Equal(0, counter.Clicks);
        Assert.Equal(2, label.Quads.Length);
        // Each letter makes one quad: six for "Cancel", while the template keeps its two for "OK".
        Assert.Equal(6, copy.GetComponent<Text>()!.Quads.Length);
        Assert.Same(copy.GetComponent<Text>(), copy.GetComponent<Button>()!.TargetGraphic);
    }

    private sealed class ClickCounter : Component
    {
        public int Clicks { get; private set; }

        public void Count() => Clicks++;
    }
}
