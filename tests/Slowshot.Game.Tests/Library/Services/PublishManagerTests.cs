/*
 * Checks that the social and policy pages open only with a network, while the store pages open
 * without asking, and that the static settings come from the live PublishManager. The inherited
 * set-up supplies the manager, the overlay with its no-internet dialog and a recorder that
 * collects opened addresses.
 */
using System;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Tests.Library.Services;

public sealed class PublishManagerTests : LibraryRootTest
{
    [Fact]
    public void Without_network_the_social_and_policy_pages_show_the_no_internet_dialog_instead()
    {
        Online = false;

        Assert.False(PublishManager.OpenTwitterPage());
        Assert.False(PublishManager.OpenFacebookPage());
        Assert.False(PublishManager.OpenInstagramPage());
        PublishManager.OpenPolicyPage();

        Assert.True(IsOpen(Overlay.internetCautionScreen));
        Assert.Empty(Addresses.Opened);
    }

    [Fact]
    public void With_network_each_page_opens_and_the_store_pages_never_ask()
    {
        Assert.True(PublishManager.OpenTwitterPage());
        PublishManager.OpenPolicyPage();
        // Going offline halfway shows that the two store calls skip the network check: both
        // addresses are still recorded and no dialog appears.
        Online = false;
        PublishManager.OpenProductPage();
        PublishManager.OpenDeveloperStore();

        Assert.Equal([PublishManager.TwitterPage, PublishManager.PolicyPage, PublishManager.Instance!.androidProductPage, PublishManager.AndroidDeveloperStore], Addresses.Opened);
        Assert.False(IsOpen(Overlay.internetCautionScreen));
    }

    [Fact]
    public void The_settings_are_the_live_manager_and_the_release_date_is_made_at_its_hour()
    {
        var manager = PublishManager.Instance!;

        Assert.Equal(new DateTime(2026, 1, 1, 0, 0, 0), PublishManager.ReleaseDate);
        Assert.Equal(manager.domain, PublishManager.Domain);
        Assert.Equal(manager.controllerFolder, PublishManager.ControllerFolder);
        Assert.Equal(manager.gameFolder, PublishManager.GameFolder);
    }

    [Fact]
    public void Release_fields_that_form_no_date_are_reported_and_leave_the_default_date()
    {
        // The existing manager must be gone, and a frame run, before the broken one can become the
        // instance.
        Engine.Objects.EngineObject.Destroy(PublishManager.Instance!.Host);
        Host.RunFrame();
        // Month 13 is set before the component is added, so start-up already sees it.
        var broken = new PublishManager { releaseMonth = 13 };
        Spawn("Broken").AddComponent(broken);

        Assert.Same(broken, PublishManager.Instance);
        Assert.Equal(default, PublishManager.ReleaseDate);
        Assert.True(Host.LogLines.Contains("PublishManager: the release fields form no date."));
    }
}
