/*
 * Covers buttons from press to effect: the click sound and push, greying of the graphics below a
 * button, and tab selection. Taps go through the host to test the input path, while OnPush is
 * called directly where just the button's own logic matters. Grayscale swaps materials and later
 * clears them, whereas ButtonGrayscaleToggle changes materials of its own and puts their first
 * values back. Both depend on UiMaterials.Register having supplied the grey material, and some
 * tests leave that call out or make it late.
 */
using System.Numerics;
using Slowshot.Engine.Audio;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Content;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Ui;

public sealed class ButtonTests : UiGameTest
{
    /// <summary>
    /// Shared by the tests in this class, so a button that changed it in place would spoil the
    /// others; the toggle test checks that it stays as it is.
    /// </summary>
    private static readonly Material Tinted = new(ShaderKind.UI, "Tinted") { Color = new Color(1f, 0f, 0f) };

    /// <summary>A button with an image on itself and a text and a marked-colour icon below it.</summary>
    private T GraphicButton<T>(out Image face, out Text label, out Image badge) where T : ButtonBehaviour, new()
    {
        var root = Element(null, "Button");
        face = root.AddComponent<Image>();
        face.Material = Tinted;
        label = Element(root, "Label").AddComponent<Text>();
        var badgeObject = Element(root, "Badge");
        badge = badgeObject.AddComponent<Image>();
        badgeObject.AddComponent<Ungrayscale>();
        // Added after the graphics, so they already exist when the button is created and can
        // record their materials.
        var button = root.AddComponent<T>();
        AddLive(root);
        return button;
    }

    /// <summary>The shared click sound, as the sound controller publishes it before its first frame.</summary>
    private void ClickSound()
    {
        var controller = new SceneObject("SoundController");
        controller.AddComponent<SoundController>();
        var click = new SceneObject(SoundController.ButtonChildName);
        click.AddComponent<SoundComponent>().clip = new AudioClip("Click", new float[441], 44100);
        click.Transform.SetParent(controller.Transform, false);
        AddLive(controller);
        // After this frame the click sound is ready to be used by a tap.
        Host.RunFrame();
    }

    [Fact]
    public void A_tap_sounds_and_pushes_but_not_while_input_is_off_and_a_disabled_button_only_sounds()
    {
        StartApplication();
        ClickSound();
        var button = Button<CountingButton>(Canvas(), "Button");

        Host.Tap(ScreenCentre);
        // Pairs pushes with sounds played, so each step shows both effects: (1, 1) after the tap,
        // unchanged with input off, then (1, 2) when the disabled button sounds without pushing.
        Assert.Equal((1, 1), (button.Pushes, Host.Mixer.Played.Count));
        InputGate.Enabled = false;
        Host.Tap(ScreenCentre);
        Assert.Equal((1, 1), (button.Pushes, Host.Mixer.Played.Count));
        // The gate is static, so it must be opened again before the next tap and for later tests.
        InputGate.Enabled = true;
        button.Enabled = false;
        Host.Tap(ScreenCentre);

        Assert.Equal((1, 2), (button.Pushes, Host.Mixer.Played.Count));
        Assert.Equal("Click", Host.Mixer.Played[1].Clip.Name);
    }

    [Fact]
    public void Without_a_click_sound_a_tap_still_pushes()
    {
        var button = Button<CountingButton>(Canvas(), "Button");

        Host.Tap(ScreenCentre);

        Assert.Equal(1, button.Pushes);
        // With no sound controller in the scene the click is skipped, and the push must not depend
        // on it.
        Assert.Empty(Host.Mixer.Played);
    }

    [Fact]
    public void Greying_and_ungreying_leaves_every_graphic_on_the_default_material_but_the_marked_one_is_never_grey()
    {
        UiMaterials.Register(Context);
        var button = GraphicButton<ButtonBehaviour>(out var face, out var label, out var badge);

        button.Grayscale(true);

        Assert.Equal(ShaderKind.UIGray, ((Material)face.Material!).Shader);
        Assert.Equal(ButtonBehaviour.GrayMaterialName, label.Material!.Name);
        // Each graphic gets a grey material of its own, so changing one does not affect the other.
        Assert.NotSame(face.Material, label.Material);
        Assert.Null(badge.Material);

        button.Grayscale(false);

        // Ungreying clears the material and does not bring back Tinted, unlike the toggle tested
        // below.
        Assert.Null(face.Material);
        Assert.Null(label.Material);
    }

    [Fact]
    public void Without_the_grey_material_greying_changes_nothing()
    {
        var button = GraphicButton<ButtonBehaviour>(out var face, out var label, out _);

        button.Grayscale(true);

        // The face keeps the very same material object, so a missing grey material must be noticed
        // before anything is replaced.
        Assert.Same(Tinted, face.Material);
        Assert.Null(label.Material);
    }

    [Fact]
    public void The_toggle_greys_on_its_first_push_and_restores_the_creation_time_materials_on_the_second()
    {
        UiMaterials.Register(Context);
        var toggle = GraphicButton<ButtonGrayscaleToggle>(out var face, out var label, out _);
        var own = (Material)face.Material!;
        // Creating the toggle has already given the face a private copy, which later pushes can
        // alter without touching the shared material.
        Assert.NotSame(Tinted, own);

        Assert.True(toggle.OnPush());
        Assert.Equal(ShaderKind.UIGray, own.Shader);
        // Greying takes over the colour as well as the shader, so the red tint is gone until the
        // second push.
        Assert.Equal(Color.White, own.Color);
        Assert.Equal(ShaderKind.UIGray, ((Material)label.Material!).Shader);

        toggle.OnPush();

        // The same object is kept through both pushes; its shader and colour are rewritten in
        // place.
        Assert.Same(own, face.Material);
        Assert.Equal(ShaderKind.UI, own.Shader);
        Assert.Equal(Tinted.Color, own.Color);
        Assert.Equal(ShaderKind.UI, ((Material)label.Material!).Shader);
        Assert.Equal(ShaderKind.UI, Tinted.Shader);
    }

    [Fact]
    public void A_toggle_push_without_the_grey_material_only_flips_the_flag()
    {
        var toggle = GraphicButton<ButtonGrayscaleToggle>(out var face, out _, out _);

        toggle.OnPush();
        // The first push turned the flag to grey without a visible change. With the material now
        // present, the second push therefore means ungrey, and it takes the third to show grey.
        UiMaterials.Register(Context);
        toggle.OnPush();
        Assert.Equal(ShaderKind.UI, ((Material)face.Material!).Shader);
        toggle.OnPush();

        Assert.Equal(ShaderKind.UIGray, ((Material)face.Material!).Shader);
    }

    [Fact]
    public void A_tab_group_selects_its_default_before_the_first_frame_and_unselects_the_old_tab()
    {
        var journal = new System.Collections.Generic.List<string>();
        var root = Element(null, "Tabs");
        var group = root.AddComponent<TabController>();
        var first = Button<RecordingTab>(root, "first");
        var second = Button<RecordingTab>(root, "second", new Vector2(0f, 300f));
        // One journal for both tabs records the order of calls across them.
        first.Journal = second.Journal = journal;
        group.m_default = first;
        // Attached to the canvas last, so the group goes live with its default tab and journal
        // already set.
        root.Transform.SetParent(Canvas().Transform, false);

        Host.RunFrame();
        Host.Tap(ScreenCentre + new Vector2(0f, 300f));
        // Pushes the tab that is already selected: it is selected again, with no unselect before
        // it, which gives the fourth journal entry.
        second.OnPush();

        Assert.Equal(new[] { "select first", "unselect first", "select second", "select second" }, journal);
        Assert.Same(second, group.Selected);
    }

    [Fact]
    public void A_tab_outside_any_group_handles_its_push_and_selects_nothing()
    {
        var tab = Button<RecordingTab>(Canvas(), "tab");
        tab.Journal = new System.Collections.Generic.List<string>();

        // The push counts as handled even with no group to pass it to, and the empty journal shows
        // that the tab does not select itself.
        Assert.True(tab.OnPush());
        Assert.Empty(tab.Journal);
    }
}
