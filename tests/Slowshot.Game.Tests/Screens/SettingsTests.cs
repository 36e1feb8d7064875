/*
 * Drives the settings view through real taps and checks three things against each other: the
 * stored preference, the look of the switch, and the effect on music or vibration. The preference
 * keys are negative, so a stored 1 means the feature is off; Is() reports that flag and
 * InverseIs() the state the player sees. Tests open a view with OpenSettings, which runs a frame
 * before looking it up, then act on it with TapObject. Several views can be open together, and the
 * last canvas child is the one on top.
 */
using System.Numerics;
using Slowshot.Engine.Audio;
using Slowshot.Engine.Input;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Platform;
using Slowshot.Game.Content;
using Slowshot.Game.Library.Services;
using Slowshot.Game.Screens;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Screens;

public sealed class SettingsTests : MetaScreenTest
{
    /// <summary>
    /// The frame between the call and the lookup lets the new view come to life; with other copies
    /// open, the newest is returned.
    /// </summary>
    private ViewConfig OpenSettings()
    {
        ViewConfig.ON();
        Host.RunFrame();
        return LastView<ViewConfig>();
    }

    /// <summary>
    /// Walks the canvas children from last to first, so the view opened most recently wins.
    /// Throwing here gives a clear failure where a null would surface later in the test.
    /// </summary>
    private T LastView<T>() where T : Component
    {
        var canvas = UiCanvas.Host.Transform;
        for (var i = canvas.ChildCount - 1; i >= 0; i--)
        {
            var view = canvas.GetChild(i).Host.GetComponent<T>();
            if (view.IsAlive())
            {
                return view;
            }
        }
        throw new Xunit.Sdk.XunitException("no " + typeof(T).Name + " is open");
    }

    /// <summary>
    /// Find gives null for an unknown key, so a caller must pass the key of a switch the view
    /// really has.
    /// </summary>
    private static ConfigOption Switch(ViewConfig view, string key) => view.options.Find(option => option.ID() == key)!;

    /// <summary>The music loop as the main scene carries it.</summary>
    private AudioSource Music()
    {
        var music = new SceneObject("Bgsound");
        var source = music.AddComponent<AudioSource>();
        source.Clip = new AudioClip("Music", new float[44100], 44100);
        // Looping keeps the clip from running out, so a stop seen by a test comes from the switch.
        source.Loop = true;
        music.AddComponent<BgsoundBehaviour>();
        music.AddComponent<PlayOnStart>();
        TestScene.Add(music);
        // The source starts playing during this frame, so callers can rely on IsPlaying at once.
        Host.RunFrame();
        return source;
    }

    [Fact]
    public void A_fresh_install_shows_every_switch_on()
    {
        var view = OpenSettings();

        Assert.Equal(3, view.options.Count);
        foreach (var option in view.options)
        {
            // With nothing stored the flags read as 0, which the inverse turns into a switch shown
            // on.
            Assert.True(option.InverseIs(), option.ID() + " shows on");
            Assert.True(option.m_on!.ActiveSelf);
            Assert.Equal(ConfigOption.KnobOnX, option.m_switch!.AnchoredPosition.X);
        }
    }

    [Theory]
    [InlineData(ConfigKeys.NotSound)]
    [InlineData(ConfigKeys.NotBgsound)]
    [InlineData(ConfigKeys.NotVibration)]
    public void Tapping_a_switch_stores_its_flag_at_once_and_moves_its_knob_back_and_forth(string key)
    {
        OpenSettings();

        TapObject(key);
        // Nothing runs between the tap and these checks, so storing the flag and moving the knob
        // must both happen inside the tap itself.
        var option = Switch(LastView<ViewConfig>(), key);
        Assert.Equal(1, Context.Preferences.GetInt(key));
        Assert.Equal(ConfigOption.KnobOffX, option.m_switch!.AnchoredPosition.X);
        Assert.False(option.m_on!.ActiveSelf);

        TapObject(key);
        Assert.Equal(0, Context.Preferences.GetInt(key));
        Assert.Equal(ConfigOption.KnobOnX, option.m_switch.AnchoredPosition.X);
        Assert.True(option.m_on.ActiveSelf);
    }

    [Fact]
    public void The_music_switch_pauses_the_music_loop_at_once_and_resumes_it()
    {
        var music = Music();
        Assert.True(music.IsPlaying);
        OpenSettings();

        TapObject(ConfigKeys.NotBgsound);
        Assert.False(music.IsPlaying);

        TapObject(ConfigKeys.NotBgsound);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void The_vibration_switch_sets_the_device_manager_at_once()
    {
        OpenSettings();

        TapObject(ConfigKeys.NotVibration);
        Assert.False(DeviceManager.UseVibrate);

        TapObject(ConfigKeys.NotVibration);
        Assert.True(DeviceManager.UseVibrate);
    }

    [Fact]
    public void Stored_settings_come_back_in_a_new_view()
    {
        // Both flags are written before the view opens, because the view takes its switch states
        // from the preferences when it is created.
        Context.Preferences.SetInt(ConfigKeys.NotSound, 1);
        Context.Preferences.SetInt(ConfigKeys.NotBgsound, 1);

        var view = OpenSettings();

        Assert.False(Switch(view, ConfigKeys.NotSound).InverseIs());
        Assert.False(Switch(view, ConfigKeys.NotBgsound).InverseIs());
        // The vibration key was left unset, so it shows that one stored flag does not spill over
        // to another switch.
        Assert.True(Switch(view, ConfigKeys.NotVibration).InverseIs());
    }

    [Fact]
    public void A_switch_without_an_id_stores_under_its_object_name()
    {
        var root = new SceneObject("MySetting", rectTransform: true);
        var option = root.AddComponent<ConfigOption>();
        root.Transform.SetParent(UiCanvas.Host.Transform, false);
        Host.RunFrame();
        // The fallback of -1 tells a missing key from a stored 0: reading 0 proves that the option
        // wrote its default under the object name during its first frame.
        Assert.Equal(0, Context.Preferences.GetInt("MySetting", -1));

        // Pushed directly, since this bare option has no graphic that a tap could hit.
        option.OnPush();

        Assert.Equal("MySetting", option.ID());
        Assert.Equal(1, Context.Preferences.GetInt("MySetting", -1));
    }

    [Fact]
    public void Two_settings_views_each_store_every_switch_when_they_close()
    {
        var first = OpenSettings();
        var second = OpenSettings();
        Assert.Equal(2, Copies(ViewConfig.TemplatePath));

        TapObject(ConfigKeys.NotSound);
        // The tap reaches the second view, which lies on top. The first keeps its own copy of the
        // flag, so the two now disagree: 0 in the first, 1 in the second.
        Assert.False(Switch(first, ConfigKeys.NotSound).Is());
        Assert.True(Switch(second, ConfigKeys.NotSound).Is());

        // Closing writes the switches of the closing view, so the order of the two releases
        // decides the final value: 1 after the second view, then 0 after the first.
        second.Release();
        Host.RunFrame();
        Assert.Equal(1, Context.Preferences.GetInt(ConfigKeys.NotSound));

        // The older view still shows sound on, and closing it stores that again.
        first.Release();
        Host.RunFrame();
        Assert.Equal(0, Context.Preferences.GetInt(ConfigKeys.NotSound));
        Assert.Equal(0, Copies(ViewConfig.TemplatePath));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_back_key_or_a_right_button_release_closes_only_the_top_view_once(bool escape)
    {
        AtStage(3);
        OpenSettings();
        // Leaves a changed flag behind, so the last assertion can show that closing by the back
        // key keeps it.
        TapObject(ConfigKeys.NotSound);
        // The weekly gift opens over the settings.
        WeeklyReward.ON();
        Host.RunFrame();

        // One back action must be used up by the gift on top; if it also reached the settings, the
        // count of 1 below would drop to 0.
        Back(escape);
        Assert.Equal(1, Copies(ViewConfig.TemplatePath));
        Assert.Equal(0, Copies(WeeklyReward.TemplatePath));

        Back(escape);
        Assert.Equal(0, Copies(ViewConfig.TemplatePath));
        Assert.Equal(1, Context.Preferences.GetInt(ConfigKeys.NotSound));
    }

    /// <summary>
    /// Performs one whole back action by either route and then runs a frame, so that the closed
    /// view is gone before copies are counted.
    /// </summary>
    private void Back(bool escape)
    {
        if (escape)
        {
            Host.PressKey(Key.Escape);
        }
        else
        {
            // Press and release fall in separate frames, because the view reacts to the release
            // and both changes in one frame could go unseen.
            Host.SetButton(1, true);
            Host.RunFrame();
            Host.SetButton(1, false);
            Host.RunFrame();
        }
        Host.RunFrame();
    }

    [Fact]
    public void The_privacy_button_opens_its_address_and_the_gear_opens_the_view()
    {
        var gear = new SceneObject("Bar", rectTransform: true);
        gear.Transform.SetParent(UiCanvas.Host.Transform, false);
        MetaHud.AddButtons(gear);
        Host.RunFrame();

        TapObject(nameof(ButtonConfig));
        // The view opened by the gear needs a frame before its privacy button can be found and
        // tapped.
        Host.RunFrame();
        TapObject(nameof(ButtonPrivacyPolicy));

        Assert.Equal(1, Copies(ViewConfig.TemplatePath));
        // Comparing the whole list also proves that one tap opens the address once. The opener in
        // the test context records addresses in place of launching them.
        Assert.Equal([ButtonPrivacyPolicy.DefaultUrl], ((RecordingAddressOpener)Context.Addresses).Opened);
    }

    [Fact]
    public void A_privacy_address_that_is_not_a_web_or_mail_address_opens_nothing()
    {
        var view = OpenSettings();
        // The address is replaced after the view has opened and before the tap, so the check has
        // to happen at the moment of the press.
        view.Host.GetComponentInChildren<ButtonPrivacyPolicy>()!.url = "file:///etc/passwd";

        TapObject(nameof(ButtonPrivacyPolicy));

        Assert.Empty(((RecordingAddressOpener)Context.Addresses).Opened);
        // The refusal is logged with the address in quotes, and the empty list above shows that
        // the opener was not reached.
        Assert.True(Host.LogLines.Contains("Not opened: \"file:///etc/passwd\""));
    }
}
