/*
 * Checks the timed logo screen, which registers itself as the current instance, hides after a wait
 * in real time and announces its end through a static action. The constructor hooks a counter to
 * that action before a logo is spawned, and xUnit creates the class anew for each test, so the
 * count starts at zero.
 */
using Slowshot.Engine.Objects;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Tests.Library;

public sealed class LogoScreenTests : GameTest
{
    private int ended;

    public LogoScreenTests() => LogoScreen.DeactivateAction += () => ended++;

    private LogoScreen AddLogo(string name) => Spawn(name).AddComponent<LogoScreen>();

    [Fact]
    public void The_logo_hides_after_two_seconds_of_real_time_even_with_game_time_stopped()
    {
        var logo = AddLogo("Logo");
        Context.Clock.TimeScale = 0f;

        // 110 frames are about 1.8 seconds and 20 more make 2.2, so the two checks lie on either
        // side of the limit.
        Host.RunFrames(110);
        Assert.True(LogoScreen.Active);
        Assert.Equal(0, ended);

        Host.RunFrames(20);
        Assert.False(logo.Host.ActiveSelf);
        Assert.False(LogoScreen.Active);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_second_logo_deactivates_itself_and_leaves_the_first_in_place()
    {
        var first = AddLogo("First");
        var second = AddLogo("Second");

        Assert.Same(first, LogoScreen.Instance);
        Assert.False(second.Host.ActiveSelf);
        Assert.True(first.Host.ActiveSelf);
    }

    [Fact]
    public void A_logo_destroyed_before_its_time_never_announces_its_end()
    {
        var logo = AddLogo("Logo");
        Host.RunFrames(30);

        EngineObject.Destroy(logo.Host);
        Host.RunFrames(200);

        Assert.Equal(0, ended);
        Assert.False(LogoScreen.Active);
    }

    [Fact]
    public void The_time_is_read_when_the_timer_starts()
    {
        var logo = AddLogo("Logo");
        logo.showTime = 0.5f;
        // Two frames let the timer start with 0.5; the later 9999 must not prolong it.
        Host.RunFrames(2);
        logo.showTime = 9999f;

        Host.RunFrames(40);

        Assert.Equal(1, ended);
    }
}
