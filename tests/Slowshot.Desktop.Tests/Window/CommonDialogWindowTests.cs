/*
 * Boots the game in a real window, opens the shared dialogs and library screens over it, and
 * presses their buttons with a scripted pointer. Each step goes the same way: a CommonUI call
 * shows a dialog, Keep takes its picture and looks for the card, Tap presses a button, and IsOpen
 * tells whether the dialog went away. The steps of the long test share one window and one overlay,
 * so each has to leave its dialog closed for the next.
 */
using System;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Platform;
using Slowshot.Engine.UI;
using Slowshot.Game.Content;
using Slowshot.Game.Flow;
using Slowshot.Game.Library.Kit;
using Slowshot.Game.Library.Services;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>The studio's dialogs over the running game in the default 480x960 window: seen, kept as pictures, and pressed.</summary>
[Collection(WindowCollection.Name)]
public sealed class CommonDialogWindowTests
{
    /// <summary>Frames for the boot, the first stage and the fade of the capture overlay.</summary>
    private const int BootFrames = 240;

    /// <summary>The card's face, as the result cards have it.</summary>
    private static readonly (int R, int G, int B) CardFace = (247, 247, 255);

    private static CommonUI Overlay => CommonUI.Instance!;

    /// <summary>
    /// Takes null as well as a destroyed screen for closed; a living one must also have its parents
    /// active to count as open.
    /// </summary>
    private static bool IsOpen(Component? screen) => screen.IsAlive() && screen.Host.ActiveInHierarchy;

    /// <summary>Presses and releases the primary button over the middle of <paramref name="target"/>, as a player would.</summary>
    private static void Tap(WindowSession window, SceneObject target)
    {
        Assert.True(target.ActiveInHierarchy, target.Name + " is not shown");
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)target.Transform).GetWorldCorners(corners);
        // Corners 0 and 2 lie diagonally opposite, so half their sum is the middle wherever the
        // pivot is: (0, 0) and (80, 40) give (40, 20).
        var point = CanvasSpace.WorldToScreen(target.GetComponentInParent<Canvas>()!, (corners[0] + corners[2]) * 0.5f);
        var scripted = window.Host.Scripted;
        scripted.Pointer = point;
        // The pointer rests on the target for a frame before the button goes down. The press and
        // the release then get two frames each, so the screen has reacted by the time Tap returns.
        window.RunFrames(1);
        scripted.ButtonHeld = true;
        window.RunFrames(2);
        scripted.ButtonHeld = false;
        window.RunFrames(2);
    }

    /// <summary>Saves the window and checks the card's face shows in the middle of it.</summary>
    private static void Keep(WindowSession window, string name)
    {
        // Lets a dialog that was only just shown be drawn before the picture is taken.
        window.RunFrames(2);
        using var picture = new Picture(window.Screenshot(name));
        Assert.Equal(480, picture.Width);
        Assert.Equal(960, picture.Height);
        Assert.True(picture.CountColour(60, 330, 420, 630, CardFace.R, CardFace.G, CardFace.B) > 20_000, name + ": no card in the middle of the window");
    }

    private static SceneObject Child(Component under, string name)
    {
        var found = Find(under.Host, name);
        Assert.NotNull(found);
        return found!;
    }

    /// <summary>
    /// Searches depth first, the node itself before its children, and returns the first active
    /// match. An inactive object of the same name is passed over, so a hidden copy does not hide a
    /// shown one.
    /// </summary>
    private static SceneObject? Find(SceneObject node, string name)
    {
        if (node.Name == name && node.ActiveInHierarchy)
        {
            return node;
        }
        for (var i = 0; i < node.Transform.ChildCount; i++)
        {
            var found = Find(node.Transform.GetChild(i).Host, name);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    [WindowFact]
    public void Each_common_dialog_shows_over_the_running_game_and_its_buttons_do_what_they_say()
    {
        using var window = new WindowSession(480, 960);
        Assert.True(GameBoot.Start(window.Context) > 0);
        window.Host.Scripted.Active = true;
        window.RunFrames(BootFrames);
        // Shows that BootFrames was long enough: the logo is gone and a stage is loaded before the
        // first dialog opens.
        Assert.False(LogoScreen.Instance.IsAlive());
        Assert.True(GameBehaviour.currentStageScene.IsLoaded);
        var addresses = (RecordingAddressOpener)window.Context.Addresses;

        CommonUI.ShowAdCautionScreen();
        Keep(window, "dialog-caution.png");
        Tap(window, Overlay.cautionScreen!.okButton!.Host);
        Assert.False(IsOpen(Overlay.cautionScreen));

        CommonUI.ShowForceUpdateScreen();
        Keep(window, "dialog-force-update.png");
        // The forced update uses the same screen and button as the caution above, but here OK
        // opens the product page and leaves the dialog up.
        Tap(window, Overlay.cautionScreen.okButton.Host);
        Assert.True(IsOpen(Overlay.cautionScreen));
        // Exactly one address in the list also shows that OK on the plain caution opened none.
        Assert.Equal([PublishManager.Instance!.androidProductPage], addresses.Opened);
        // An update cannot be declined; the test takes the dialog down itself.
        Overlay.cautionScreen.Host.SetActive(false);

        CommonUI.ShowInternetCautionScreen();
        Keep(window, "dialog-no-internet.png");
        Tap(window, Overlay.internetCautionScreen!.okButton!.Host);
        Assert.False(IsOpen(Overlay.internetCautionScreen));

        CommonUI.ShowExitScreen();
        Keep(window, "dialog-quit.png");
        Tap(window, Overlay.exitScreen!.noButton!.Host);
        Assert.False(IsOpen(Overlay.exitScreen));
        Assert.False(window.Context.QuitRequested);

        var notNow = 0;
        CommonUI.ShowRateAppScreen(() => notNow++);
        Keep(window, "dialog-rate.png");
        // The submit button is checked only after a star has been pressed, as the choice of a star
        // is what must leave it enabled.
        Tap(window, Child(Overlay.rateAppScreen!, "Star3").GetComponentInChildren<RateStar>()!.Host);
        Assert.True(Overlay.rateAppScreen!.rateAppBox!.submitButton!.Interactable);
        Keep(window, "dialog-rate-three-stars.png");
        Tap(window, Overlay.rateAppScreen.rateAppBox.notNowButton!.Host);
        Assert.False(IsOpen(Overlay.rateAppScreen));
        // The callback runs once for the one press of Not now.
        Assert.Equal(1, notNow);

        CommonUI.ShowRateAppScreen(null);
        Tap(window, Child(Overlay.rateAppScreen, "Star2").GetComponentInChildren<RateStar>()!.Host);
        Tap(window, Overlay.rateAppScreen.rateAppBox.submitButton.Host);
        // Submitting two stars keeps the screen open for feedback, which its own No button then
        // closes. With a null callback this path has to work without one.
        Assert.True(IsOpen(Overlay.rateAppScreen));
        Keep(window, "dialog-rate-feedback.png");
        Tap(window, Overlay.rateAppScreen.noButton!.Host);
        Assert.False(IsOpen(Overlay.rateAppScreen));

        Assert.True(GameBehaviour.currentStageScene.IsLoaded);
        // Checked once after all the dialogs, so an error logged by any step above fails the test
        // here.
        Assert.Equal(0, window.Lines.Count(Slowshot.Engine.Hosting.LogLevel.Error));

        // Yes on the quit dialog asks to end the program the way closing the window does, and the root allows it.
        CommonUI.ShowExitScreen();
        // Comes last because it asks the program to end, which the earlier check on the No button
        // needs to find unasked.
        Tap(window, Overlay.exitScreen.okButton!.Host);
        Assert.True(window.Context.QuitRequested);
        Assert.True(window.Context.MayQuit());
    }

    [WindowFact]
    public void The_display_is_measured_from_the_monitor_the_window_is_on()
    {
        using var window = new WindowSession(480, 960);

        var display = window.Host.MeasureDisplay();

        // The monitor holds the window; its density may or may not be reported, but is never negative or infinite.
        Assert.True(display.Width >= 480 && display.Height >= 960, "monitor " + display.Width + "x" + display.Height);
        Assert.True(display.Dpi >= 0f && float.IsFinite(display.Dpi));
    }

    [WindowFact]
    public void The_social_and_settings_screens_look_finished_over_the_game()
    {
        using var window = new WindowSession(480, 960);
        Assert.True(GameBoot.Start(window.Context) > 0);
        window.Host.Scripted.Active = true;
        window.RunFrames(BootFrames);

        foreach (var path in new[] { LibraryScreenTemplates.SocialPath, LibraryScreenTemplates.SettingsPath })
        {
            // Made straight from its template under the overlay, not through a CommonUI call, so
            // the test has to stretch and show it itself.
            var screen = window.Context.Templates.Instantiate(path, Overlay.Host.Transform)!;
            ((RectTransform)screen.Transform).SetFullScreen();
            screen.GetComponent<BaseScreen>()!.Show();
            Keep(window, "screen-" + path + ".png");
            // Removed before the next path, so that the two screens do not cover each other in the
            // pictures.
            EngineObject.Destroy(screen);
        }
    }
}
