/*
 * Drives the social and settings screens through taps and checks what they call, open and show.
 * The constructor installs sprites, templates and the atlas; Open then builds a screen under the
 * overlay, shows it and runs a frame. The social screen's two actions write to a shared list, so a
 * test can check their order, while opened pages are read from Addresses.
 */
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Content;
using Slowshot.Game.Content.Sprites;
using Slowshot.Game.Library.Kit;
using Slowshot.Game.Library.Services;
using Slowshot.Game.Tests.Library.Services;

namespace Slowshot.Game.Tests.Library.Kit;

/// <summary>The social and settings screens from their templates, on the overlay, over the running root.</summary>
public sealed class SocialAndSettingsScreenTests : LibraryRootTest
{
    private const int FramesPerSecond = 60;

    private readonly List<string> calls = new();

    public SocialAndSettingsScreenTests()
    {
        // The sprites must be installed before the atlas is looked up by name below, and the
        // templates registered before Open asks for one.
        GameSprites.Install(Context);
        LibraryScreenTemplates.Register(Context.Templates);
        var atlas = new SceneObject(nameof(SpriteAtlasManager));
        atlas.AddComponent(new SpriteAtlasManager { spriteAtlas = UiAssets.Current.FindAtlas(GameSprites.IconAtlasName) });
        TestScene.Add(atlas);
    }

    /// <summary>
    /// Creates the screen from its template, stretches it over the overlay and returns it shown,
    /// one frame later. A wrong path or screen class makes the test fail here.
    /// </summary>
    private T Open<T>(string path) where T : BaseScreen
    {
        var copy = Context.Templates.Instantiate(path, Overlay.Host.Transform)!;
        ((RectTransform)copy.Transform).SetFullScreen();
        var screen = copy.GetComponent<T>()!;
        screen.Show();
        Host.RunFrame();
        return screen;
    }

    private SocialScreen Social()
    {
        var social = Open<SocialScreen>(LibraryScreenTemplates.SocialPath);
        social.TakeAction = id => calls.Add("take " + id);
        // The logged flag tells whether the character was taken before the screen closed.
        social.CloseAction = taken => calls.Add("close " + taken);
        return social;
    }

    [Fact]
    public void A_social_press_takes_the_character_opens_the_page_and_closes_two_seconds_later()
    {
        var social = Social();
        Assert.NotNull(social.characterImage!.Sprite);

        Tap(social.twitterButton!.Host);
        Assert.Equal(["take 0"], calls);
        Assert.True(AccessManager.Social);
        Assert.Equal([PublishManager.TwitterPage], Addresses.Opened);

        // During the two seconds after a press, neither Escape nor the not-now button may close
        // the screen or log a second close.
        PressEscape();
        Tap(social.notNowButton!.Host);
        Assert.True(IsOpen(social));

        Host.RunFrames(2 * FramesPerSecond);
        Assert.False(IsOpen(social));
        Assert.Equal(["take 0", "close True"], calls);
    }

    /// <summary>
    /// The second press neither cancels nor replaces the first one's pending close, so each press
    /// yields its own take and its own close.
    /// </summary>
    [Fact]
    public void Two_social_presses_within_two_seconds_take_twice_and_close_twice()
    {
        var social = Social();

        Tap(social.instagramButton!.Host);
        Tap(social.facebookButton!.Host);
        Host.RunFrames(2 * FramesPerSecond);

        Assert.Equal(["take 0", "take 0", "close True", "close True"], calls);
    }

    [Fact]
    public void Not_now_before_any_take_closes_without_the_character_and_without_the_network_the_page_is_not_opened()
    {
        Online = false;
        var social = Social();
        Tap(social.notNowButton!.Host);
        Assert.Equal(["close False"], calls);

        // The same screen is shown again, so the earlier "close False" stays at the head of the
        // list.
        social.Show();
        Host.RunFrame();
        Tap(social.facebookButton!.Host);
        Assert.True(IsOpen(Overlay.internetCautionScreen));
        Assert.Empty(Addresses.Opened);
        // Without a network the press still takes the character; the caution screen appears in
        // place of the page.
        Assert.Equal(["close False", "take 0"], calls);
    }

    [Fact]
    public void A_second_social_screen_deactivates_itself()
    {
        var first = Social();
        var second = Context.Templates.Instantiate(LibraryScreenTemplates.SocialPath, Overlay.Host.Transform)!;
        Host.RunFrame();

        // The first screen keeps the static instance, and the static character id goes on matching
        // it.
        Assert.Same(first, SocialScreen.Instance);
        Assert.False(second.ActiveSelf);
        Assert.Equal(first.characterId, SocialScreen.CharacterId);
    }

    [Fact]
    public void The_sound_icon_changes_only_on_a_press_and_showing_again_does_not_read_the_mute_switch()
    {
        var settings = Open<SettingsScreen>(LibraryScreenTemplates.SettingsPath);
        var icon = settings.SoundImage!;
        var before = icon.Sprite;

        Tap(settings.SoundButton!.Host);
        Assert.True(SoundManager.MuteLoop);
        Assert.Same(settings.SoundOff, icon.Sprite);

        // Changes the switch behind the screen's back: hiding and showing must leave the muted
        // icon, though the loop is no longer muted.
        SoundManager.MuteLoop = false;
        settings.OnClickBackButton();
        settings.Show();
        Host.RunFrame();
        Assert.Same(settings.SoundOff, icon.Sprite);

        // Puts the switch back in step with the icon, so that the next press unmutes and brings
        // back the sprite the screen opened with.
        SoundManager.MuteLoop = true;
        Tap(settings.SoundButton.Host);
        Assert.False(SoundManager.MuteLoop);
        Assert.Same(settings.SoundOn, icon.Sprite);
        Assert.Same(before, icon.Sprite);
    }

    [Fact]
    public void A_press_on_the_backdrop_closes_the_settings_and_one_on_the_panel_above_it_does_not()
    {
        var settings = Open<SettingsScreen>(LibraryScreenTemplates.SettingsPath);

        // Both taps share the same x; y = 1100 falls on the panel and y = 300 on the backdrop
        // beyond it.
        Host.Tap(new Vector2(512f, 1100f));
        Assert.True(IsOpen(settings));

        Host.Tap(new Vector2(512f, 300f));
        Assert.False(IsOpen(settings));
    }

    [Fact]
    public void The_settings_links_open_the_pages_and_its_close_button_hides_it()
    {
        var settings = Open<SettingsScreen>(LibraryScreenTemplates.SettingsPath);

        Tap(settings.InstagramButton!.Host);
        Tap(settings.FacebookButton!.Host);
        Tap(settings.TwitterButton!.Host);
        // The back button comes last because it hides the screen that holds the links.
        Tap(settings.BackButton!.Host);

        Assert.Equal([PublishManager.InstagramPage, PublishManager.FacebookPage, PublishManager.TwitterPage], Addresses.Opened);
        Assert.False(IsOpen(settings));
    }
}
