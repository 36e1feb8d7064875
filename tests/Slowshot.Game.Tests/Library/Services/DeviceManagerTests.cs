/*
 * Checks what DeviceManager measures when it is created and what its static members answer
 * afterwards. Create() sets the window size and then adds the component, since the screen class is
 * fixed at that moment; display facts and region must likewise be set on the context beforehand.
 * ResolutionProbe records the resolution flag frame by frame. Other tests cover stored
 * preferences, the country name, the phone-only calls and the rule that only the first manager
 * stays active.
 */
using System;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Platform;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Tests.Library.Services;

public sealed class DeviceManagerTests : GameTest
{
    /// <summary>
    /// Stores the flag as another component sees it during its own update, for the first three
    /// frames; later frames are counted but not stored, which keeps the index within the array.
    /// </summary>
    private sealed class ResolutionProbe : Component
    {
        public bool[] Seen { get; } = new bool[3];

        public int Frames { get; private set; }

        protected override void OnUpdate()
        {
            if (Frames < Seen.Length)
            {
                Seen[Frames] = DeviceManager.ResolutionChanged;
            }
            Frames++;
        }
    }

    private DeviceManager Create(int width = 1024, int height = 2048)
    {
        Host.BackbufferSize = new PixelSize(width, height);
        return Spawn("Device").AddComponent<DeviceManager>();
    }

    [Fact]
    public void With_nothing_stored_vibration_is_on_the_name_is_Player_and_the_country_is_empty()
    {
        Assert.True(DeviceManager.UseVibrate);
        Assert.Equal("Player", DeviceManager.Name);
        Assert.Equal(string.Empty, DeviceManager.CountryName);

        // A stored 2 reads as off, so being non-zero is not enough. Switching vibration on stores
        // 1.
        Context.Preferences.SetInt("UseVibrate", 2);
        Assert.False(DeviceManager.UseVibrate);
        DeviceManager.UseVibrate = true;
        Assert.Equal(1, Context.Preferences.GetInt("UseVibrate"));
        // Nothing is asserted about the effect; the call only has to return without throwing.
        DeviceManager.Vibrate();
    }

    /// <summary>
    /// The ratio is long side over short side, so turning the window changes nothing. The lower
    /// bounds are inclusive: 1.9 is Galaxy and 1.899 Standard, 1.7 is Standard and 1.699 GalaxyTab,
    /// and 1.45 is still GalaxyTab. 2048 / 1536 is about 1.33 and gives Ipad.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, "Galaxy")]
    [InlineData(2400, 1080, "Galaxy")]
    [InlineData(1000, 1900, "Galaxy")]
    [InlineData(1000, 1899, "Standard")]
    [InlineData(1000, 1700, "Standard")]
    [InlineData(1000, 1699, "GalaxyTab")]
    [InlineData(1000, 1450, "GalaxyTab")]
    [InlineData(1536, 2048, "Ipad")]
    [InlineData(0, 0, "none")]
    public void The_screen_class_follows_the_window_ratio_measured_at_creation(int width, int height, string expected)
    {
        Create(width, height);
        // A size set after creation must not count. With its ratio of 2 this window would be
        // Galaxy, so a late measurement would fail the other rows.
        Host.BackbufferSize = new PixelSize(1024, 2048);

        string[] classes = ["Standard", "Galaxy", "GalaxyTab", "Ipad"];
        bool[] held = [DeviceManager.StandardScreen, DeviceManager.GalaxyScreen, DeviceManager.GalaxyTabScreen, DeviceManager.IpadScreen];
        // Checks all four flags, so exactly the expected one holds. The word none matches no class
        // and therefore demands that all are false.
        for (var i = 0; i < classes.Length; i++)
        {
            Assert.Equal(classes[i] == expected, held[i]);
        }
        // For the 0x0 window a plain division would be 0 / 0, which is NaN.
        Assert.False(float.IsNaN(DeviceManager.ScreenRatio) || float.IsInfinity(DeviceManager.ScreenRatio));
    }

    [Fact]
    public void A_tall_phone_window_has_the_ratio_of_its_long_side_over_its_short_one()
    {
        Create(1080, 2400);

        Assert.Equal(2400f / 1080f, DeviceManager.ScreenRatio, 4);
    }

    [Fact]
    public void Density_gives_the_diagonal_and_the_dp_conversions()
    {
        // Width, height and density come from the display facts, not from the 1024x2048 window
        // that Create() sets.
        Context.Display = new DisplayFacts(1080, 2400, 320f);
        Create();

        Assert.Equal(1080f, DeviceManager.ScreenWidth);
        Assert.Equal(2400f, DeviceManager.ScreenHeight);
        // The diagonal is about 2632 pixels, which at 320 per inch makes roughly 8.22 inches.
        Assert.Equal(MathF.Sqrt((1080f * 1080f) + (2400f * 2400f)) / 320f, DeviceManager.DiagonalInches, 4);
        // One dp is a pixel at density 160, so at 320 it is two pixels: 10 dp is 20 px and back.
        Assert.Equal(20f, DeviceManager.ConvertDpToPx(10f));
        Assert.Equal(10f, DeviceManager.ConvertPxToDp(20f));
    }

    [Fact]
    public void An_unreported_density_gives_zeros_rather_than_infinities()
    {
        // Density is the divisor for the diagonal and for pixels to dp, so 0 has to be caught
        // before dividing.
        Context.Display = new DisplayFacts(1080, 2400, 0f);
        Create();

        Assert.Equal(0f, DeviceManager.DiagonalInches);
        Assert.Equal(0f, DeviceManager.ConvertPxToDp(20f));
        Assert.Equal(0f, DeviceManager.ConvertDpToPx(20f));
    }

    [Fact]
    public void ResolutionChanged_holds_in_the_first_frame_after_creation_only()
    {
        // The probe is spawned before the manager and must still see the flag as true in the first
        // frame, and as false from the second on.
        var probe = Spawn("Probe").AddComponent<ResolutionProbe>();
        Create();
        Host.RunFrames(3);

        Assert.Equal(new[] { true, false, false }, probe.Seen);
        Assert.Equal(60, Context.Clock.TargetFrameRate);
    }

    [Theory]
    [InlineData("FR", "France")]
    [InlineData("RE", "R\u00e9union")]
    [InlineData("419", "Latin America")]
    public void The_country_is_the_device_region_in_English_and_is_rewritten_at_each_creation(string code, string country)
    {
        // A different name is stored first, so the result shows that creation overwrites it. The
        // row 419 is a region code for an area and not a country, yet it still gets a name.
        DeviceManager.CountryName = "Atlantis";
        Context.Region = DeviceRegion.Fixed(code);

        Create();

        Assert.Equal(country, DeviceManager.CountryName);
        Assert.Equal(country, DeviceManager.GetCountryName());
    }

    [Theory]
    [InlineData("")]
    [InlineData("XX")]
    public void A_region_that_names_no_country_leaves_the_stored_one_and_the_rest_of_the_set_up_runs(string code)
    {
        DeviceManager.CountryName = "Atlantis";
        Context.Region = DeviceRegion.Fixed(code);
        // The probe and the tall window show that set-up carries on past the unknown region: the
        // flag is raised and 2400 / 1080, about 2.22, is classed as Galaxy.
        var probe = Spawn("Probe").AddComponent<ResolutionProbe>();

        Create(1080, 2400);
        Host.RunFrame();

        Assert.Equal("Atlantis", DeviceManager.CountryName);
        Assert.True(probe.Seen[0]);
        Assert.True(DeviceManager.GalaxyScreen);
    }

    [Fact]
    public void Phone_only_calls_get_the_desktop_answers()
    {
        Context.InstalledPackages.Add("com.studio.other");

        Assert.True(DeviceManager.IsPackageInstalled("com.studio.other"));
        Assert.False(DeviceManager.IsPackageInstalled("com.studio.absent"));
        Assert.False(DeviceManager.GetAndroidVersionNum(out var version));
        Assert.Equal(0, version);
        Assert.Contains("France", DeviceManager.GetCountryList());
        // A set drops repeats, so equal counts mean that no country is listed twice.
        Assert.Equal(DeviceManager.GetCountryList().Count, new System.Collections.Generic.HashSet<string>(DeviceManager.GetCountryList()).Count);
    }

    [Fact]
    public void The_network_is_the_engine_answer_and_switching_wifi_changes_nothing()
    {
        Assert.True(DeviceManager.InternetEnabled);
        Context.Network.Override = false;
        Assert.False(DeviceManager.InternetEnabled);

        // The assignment is accepted but has no effect; the answer still comes from the network
        // override.
        DeviceManager.InternetEnabled = true;

        Assert.False(DeviceManager.InternetEnabled);
    }

    [Fact]
    public void A_second_device_manager_deactivates_itself_and_the_first_keeps_its_measurements()
    {
        var first = Create(1080, 2400);
        // The second window has a ratio of about 1.33, which is Ipad. Galaxy still holding
        // afterwards proves that the second manager did not overwrite the shared measurements.
        var second = Create(1536, 2048);

        Assert.Same(first, DeviceManager.Instance);
        Assert.False(second.Host.ActiveSelf);
        Assert.True(DeviceManager.GalaxyScreen);
    }
}
