/*
 * Checks how a UI builds its screens from templates, finds them by class, and shows, hides and
 * steps back through them. Template makes the prototypes, NewUI puts them on a canvas in the live
 * scene, and the screens write what happens to them into one shared journal. Most checks compare
 * that journal line by line, so the order of events matters as much as their presence. Tests that
 * are not about creation clear the journal after Init to drop the setup lines.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Tests.Library.Kit;

public sealed class BaseUITests : GameTest
{
    /// <summary>
    /// Handed to each template and still written to by the copies made from it, which is how the
    /// tests see calls on screens they did not create themselves.
    /// </summary>
    private readonly ScreenJournal journal = new();

    /// <summary>
    /// The 10 by 10 size is deliberately not zero: a copy whose SizeDelta reads zero must have been
    /// stretched by the UI. The active flag decides when the copy reports its creation.
    /// </summary>
    private SceneObject Template<T>(string name, bool active = true) where T : TestScreen, new()
    {
        var template = new SceneObject(name, rectTransform: true);
        template.AddComponent<T>().journal = journal;
        ((RectTransform)template.Transform).SizeDelta = new Vector2(10f, 10f);
        template.SetActive(active);
        return template;
    }

    private TestUI NewUI(params SceneObject[] templates)
    {
        var canvas = new SceneObject("Canvas", rectTransform: true);
        canvas.AddComponent<Canvas>();
        var ui = canvas.AddComponent<TestUI>();
        // Set before the canvas joins the scene, so the templates are already there for whatever
        // the UI does on entering it.
        ui.screenTemplates = templates;
        TestScene.Add(canvas);
        return ui;
    }

    [Fact]
    public void Screens_are_made_from_templates_named_after_them_stretched_and_left_active()
    {
        var ui = NewUI(Template<TestScreen>("Settings"), Template<OtherScreen>("Social", active: false));

        Assert.Same(ui.Host.GetComponent<Canvas>(), ui.Canvas);
        var settings = ui.GetScreen<TestScreen>()!;
        var social = ui.GetScreen<OtherScreen>()!;
        Assert.Equal("Settings", settings.Host.Name);
        Assert.Equal("Social", social.Host.Name);
        Assert.Same(ui.Host.Transform, settings.Host.Transform.Parent);
        var rect = (RectTransform)social.Host.Transform;
        Assert.Equal(Vector2.Zero, rect.AnchorMin);
        Assert.Equal(Vector2.One, rect.AnchorMax);
        Assert.Equal(Vector2.Zero, rect.SizeDelta);
        Assert.True(settings.Host.ActiveSelf && social.Host.ActiveSelf);
        // A template stored active is created while it is copied, before the copy is renamed; one stored inactive when all are shown.
        Assert.Equal(new[] { "Settings(Clone) created", "Social created" }, journal.Lines);
    }

    [Fact]
    public void Init_prepares_and_hides_every_screen_and_two_of_one_class_are_both_kept()
    {
        var ui = NewUI(Template<TestScreen>("First"), Template<TestScreen>("Second"));
        ui.Init();

        Assert.Equal(new[] { "First(Clone) created", "Second(Clone) created", "First init", "Second init" }, journal.Lines);
        // Lookup by class gives the later of two screens of the same class; the earlier one is
        // still reached through Screens.
        Assert.Equal("Second", ui.GetScreen<TestScreen>()!.Host.Name);
        Assert.All(ui.Screens, screen => Assert.False(screen!.Host.ActiveSelf));
    }

    [Fact]
    public void Back_goes_to_the_last_active_screen_in_template_order_or_nowhere()
    {
        var ui = NewUI(Template<TestScreen>("A"), Template<OtherScreen>("B"), Template<OwnShowScreen>("C"));
        ui.Init();
        journal.Lines.Clear();

        // Init has hidden every screen, so there is none to send the step back to and nothing is
        // logged.
        ui.OnClickBackButton();
        Assert.Empty(journal.Lines);

        ui.Screens[0]!.Show();
        ui.Screens[2]!.Show();
        // A and C are active here and C, the later template, gets the call. Once C is hidden, the
        // next press passes over the hidden B and reaches A.
        ui.OnClickBackButton();
        ui.Screens[2]!.Hide();
        ui.OnClickBackButton();
        Assert.Equal(new[] { "C own show", "C back", "A back" }, journal.Lines);
    }

    [Fact]
    public void Show_and_hide_run_their_listeners_after_the_change_and_an_own_show_replaces_the_base()
    {
        var ui = NewUI(Template<TestScreen>("Plain"), Template<OwnShowScreen>("Own"));
        ui.Init();
        var plain = ui.GetScreen<TestScreen>()!;
        var own = ui.GetScreen<OwnShowScreen>()!;
        plain.ShowAction += () => journal.Add("shown " + plain.Host.ActiveSelf);
        plain.HideAction += () => journal.Add("hidden " + plain.Host.ActiveSelf);
        plain.HideAction += () => journal.Add("hidden again");
        own.ShowAction += () => journal.Add("base show ran");
        journal.Lines.Clear();

        ui.ShowScreen<TestScreen>();
        plain.Hide();
        // Hiding a hidden screen still runs both listeners, hence two pairs of hidden lines in the
        // expected journal.
        plain.Hide();
        // The own Show activates the screen without raising ShowAction, so "base show ran" must be
        // missing from the journal.
        ui.ShowScreen<OwnShowScreen>();

        Assert.Equal(new[] { "shown True", "hidden False", "hidden again", "hidden False", "hidden again", "Own own show" }, journal.Lines);
        Assert.True(own.Host.ActiveSelf);
    }

    [Fact]
    public void A_class_without_a_screen_is_found_as_none()
    {
        var ui = NewUI(Template<TestScreen>("Only"));
        Assert.Null(ui.GetScreen<OtherScreen>());
        // Has no assertion after it: the test passes as long as asking for a missing screen does
        // not throw.
        ui.ShowScreen<OtherScreen>();
    }
}
