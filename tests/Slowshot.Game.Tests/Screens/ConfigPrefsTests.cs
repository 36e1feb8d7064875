/*
 * Checks the sound, background sound and vibration settings, which are stored as negated flags: a
 * missing or 0 value means on. They are read through to the preferences, so a change needs no
 * reload.
 */
using Slowshot.Game.Screens;

namespace Slowshot.Game.Tests.Screens;

public sealed class ConfigPrefsTests : GameTest
{
    [Fact]
    public void A_fresh_install_has_every_setting_on()
    {
        Assert.True(ConfigPrefs.IsSound);
        Assert.True(ConfigPrefs.IsBgsound);
        Assert.True(ConfigPrefs.IsVibrate);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void Any_stored_value_but_0_switches_a_setting_off(int stored, bool on)
    {
        Context.Preferences.SetInt(ConfigKeys.NotSound, stored);

        Assert.Equal(on, ConfigPrefs.IsSound);
        // Switching the sound setting must leave the vibration setting alone.
        Assert.True(ConfigPrefs.IsVibrate);
    }

    [Fact]
    public void A_change_is_seen_by_the_very_next_call()
    {
        Assert.True(ConfigPrefs.IsBgsound);
        Context.Preferences.SetInt(ConfigKeys.NotBgsound, 1);
        // The same getter was read just before the change, so an answer remembered from that call
        // would fail here.
        Assert.False(ConfigPrefs.IsBgsound);
        Context.Preferences.SetInt(ConfigKeys.NotBgsound, 0);
        Assert.True(ConfigPrefs.IsBgsound);
    }
}
