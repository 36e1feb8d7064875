/*
 * Drives the caution, exit and rate-the-app dialogs held by the overlay and checks which callbacks
 * run, which panels stay open and which addresses get opened. A test shows a dialog through its
 * own Show method or through CommonUI, then acts on it with Tap, TapStar or PressEscape. Callbacks
 * append to the shared calls list, so its content and order tell what ran. The rating tests must
 * show the dialog first, then pick a star, then submit. URL escaping is checked directly, with no
 * dialog.
 */
using System;
using System.Collections.Generic;
using Slowshot.Engine.Objects;
using Slowshot.Game.Content;
using Slowshot.Game.Library.Kit;
using Slowshot.Game.Library.Services;
using Slowshot.Game.Tests.Library.Services;

namespace Slowshot.Game.Tests.Library.Kit;

/// <summary>The caution and rate-the-app dialogs as the overlay holds them, pressed as a player would.</summary>
public sealed class CommonScreensTests : LibraryRootTest
{
    private readonly List<string> calls = new();

    private CautionScreen Caution => Overlay.cautionScreen!;

    private RateAppScreen Rate => Overlay.rateAppScreen!;

    private RateAppBox Stars => Rate.rateAppBox!;

    /// <summary>
    /// Star names count from 1, and the tap goes to the host of the RateStar found at or below the
    /// named object.
    /// </summary>
    private void TapStar(int number) => Tap(Named(Rate, RateAppDialog.StarName + number).GetComponentInChildren<RateStar>()!.Host);

    /// <summary>
    /// Copies the rate flags in array order, so index 0 is the star that TapStar(1) presses.
    /// </summary>
    private bool[] Lit()
    {
        var lit = new bool[Stars.rateStars.Length];
        for (var i = 0; i < lit.Length; i++)
        {
            lit[i] = Stars.rateStars[i].rate;
        }
        return lit;
    }

    [Fact]
    public void A_caution_without_texts_or_second_button_hides_them_and_ok_still_closes_it()
    {
        // The final false hides the second button even though a no callback is passed.
        Caution.Show(null, null, () => calls.Add("ok"), () => calls.Add("no"), false);

        Assert.False(Caution.head!.Host.ActiveSelf);
        Assert.False(Caution.body!.Host.ActiveSelf);
        // A button that was never built counts as hidden, just like an inactive one.
        Assert.True(Caution.noButton is null || !Caution.noButton.Host.ActiveSelf);
        Tap(Caution.okButton!.Host);

        Assert.False(IsOpen(Caution));
        Assert.Equal(["ok"], calls);
    }

    [Fact]
    public void Showing_with_the_ok_callback_alone_keeps_the_stored_no_callback_and_texts()
    {
        var exit = Overlay.exitScreen!;
        exit.Show("Head", "Body", () => calls.Add("ok1"), () => calls.Add("no1"), true);
        exit.OnClickOkButton();

        // Only the ok callback is replaced here, so the tap on no still runs no1 and ok2 is never
        // heard.
        exit.Show(() => calls.Add("ok2"));
        Assert.Equal("Head", exit.head!.Value);
        Tap(exit.noButton!.Host);

        Assert.Equal(["ok1", "no1"], calls);
        // An explicit null clears the stored no callback, unlike leaving the argument out, so the
        // click below adds nothing.
        exit.Show(() => calls.Add("ok3"), null);
        exit.OnClickNoButton();
        Assert.Equal(["ok1", "no1"], calls);
    }

    [Fact]
    public void The_two_button_form_puts_the_buttons_side_by_side_and_the_one_button_form_centres_ok()
    {
        var exit = Overlay.exitScreen!;
        CommonUI.ShowExitScreen();
        var ok = ((Engine.Objects.RectTransform)exit.okButton!.Host.Transform).AnchoredPosition.X;
        var no = ((Engine.Objects.RectTransform)exit.noButton!.Host.Transform).AnchoredPosition.X;
        Assert.Equal(exit.okButtonWithNoPosX, ok);
        Assert.Equal(exit.noButtonPosX, no);

        exit.Show("Head", null, null, null, false);
        Assert.Equal(exit.okButtonOnlyPosX, ((Engine.Objects.RectTransform)exit.okButton.Host.Transform).AnchoredPosition.X);
    }

    [Fact]
    public void Star_three_then_star_one_lights_only_the_first_and_submitting_reports_one()
    {
        var reported = new List<int>();
        CommonUI.ShowRateAppScreen(null);
        Assert.False(Stars.submitButton!.Interactable);
        // Subscribing with += leaves handlers that are already attached in place.
        Stars.SubmitAction += reported.Add;

        TapStar(3);
        Assert.Equal([true, true, true, false, false], Lit());
        // A tap sets the rating instead of adding to it: going from 3 to 1 must switch stars 2 and
        // 3 off again.
        TapStar(1);
        Assert.Equal([true, false, false, false, false], Lit());
        Assert.True(Stars.submitButton.Interactable);
        Assert.Equal(1f, Stars.submitText!.Color.A);
        Tap(Stars.submitButton.Host);

        Assert.Equal([1], reported);
        Assert.True(AccessManager.RateApp);
    }

    /// <summary>
    /// The boundary lies between 3 and 4: three stars keep the dialog open on the e-mail panel with
    /// nothing opened, four close it and open one address.
    /// </summary>
    [Theory]
    [InlineData(3, true, 0)]
    [InlineData(4, false, 1)]
    [InlineData(5, false, 1)]
    public void Three_stars_offer_an_e_mail_and_four_open_the_store_page(int stars, bool feedback, int opened)
    {
        CommonUI.ShowRateAppScreen(null);
        TapStar(stars);
        Tap(Stars.submitButton!.Host);

        Assert.True(AccessManager.RateApp);
        Assert.Equal(feedback, IsOpen(Rate));
        Assert.Equal(feedback, Rate.sendEmailBox!.ActiveInHierarchy);
        Assert.False(Stars.Host.ActiveSelf);
        Assert.Equal(opened, Addresses.Opened.Count);
    }

    [Fact]
    public void Submitting_no_stars_does_nothing()
    {
        CommonUI.ShowRateAppScreen(null);

        // Calls the handler directly because the button is not interactable until a star is
        // chosen, so the handler's own check for no stars is what gets tested.
        Stars.OnClickSubmitButton();

        Assert.True(Stars.Host.ActiveInHierarchy);
        Assert.False(Rate.sendEmailBox!.ActiveSelf);
    }

    [Fact]
    public void Not_now_runs_its_action_and_back_closes_without_it()
    {
        CommonUI.ShowRateAppScreen(() => calls.Add("not now"));
        Tap(Stars.notNowButton!.Host);
        Assert.False(IsOpen(Rate));
        Assert.Equal(["not now"], calls);

        CommonUI.ShowRateAppScreen(() => calls.Add("not now again"));
        PressEscape();
        Assert.False(IsOpen(Rate));
        // The second action is stored by the new Show but escape must not run it, so the list
        // keeps its single entry.
        Assert.Equal(["not now"], calls);
    }

    [Fact]
    public void Back_on_the_feedback_panel_closes_the_dialog_without_an_e_mail()
    {
        CommonUI.ShowRateAppScreen(null);
        TapStar(2);
        Tap(Stars.submitButton!.Host);

        PressEscape();

        Assert.False(IsOpen(Rate));
        Assert.Empty(Addresses.Opened);
    }

    [Fact]
    public void The_feedback_e_mail_escapes_its_body_and_leaves_the_subject_as_it_is()
    {
        CommonUI.ShowRateAppScreen(null);
        TapStar(1);
        Tap(Stars.submitButton!.Host);
        Tap(Rate.yesButton!.Host);

        Assert.False(IsOpen(Rate));
        Assert.Equal("Slowshot Issue", Rate.mailSubject);
        Assert.Contains("%20", Rate.mailBody, StringComparison.Ordinal);
        Assert.Contains("%0a%0a______%0a%0aTell%20us%20what%20you%20didn%27t%20like%20%3a%20%0a%0a", Rate.mailBody, StringComparison.Ordinal);
        // A plus sign would mean form encoding; spaces must become %20.
        Assert.DoesNotContain("+", Rate.mailBody, StringComparison.Ordinal);
        Assert.DoesNotContain(" ", Rate.mailBody, StringComparison.Ordinal);
        Assert.StartsWith("Device%20Model%20%3a%20", Rate.mailBody, StringComparison.Ordinal);
        var mail = Assert.Single(Addresses.Opened);
        // The expected prefix stops before the subject's space, so the form of that space in the
        // opened address is left open.
        Assert.StartsWith("mailto:support@slowshot.example?subject=Slowshot", mail, StringComparison.Ordinal);
    }

    /// <summary>
    /// The cases cover UTF-8 (é is the two bytes c3 a9) and the punctuation that passes unchanged;
    /// the apostrophe is escaped although the parentheses and asterisk are not.
    /// </summary>
    [Theory]
    [InlineData("a b", "a%20b")]
    [InlineData("a+b", "a%2bb")]
    [InlineData("line\nfeed", "line%0afeed")]
    [InlineData("x@y.z/?&=#", "x%40y.z%2f%3f%26%3d%23")]
    [InlineData("\"`'", "%22%60%27")]
    [InlineData("é", "%c3%a9")]
    [InlineData("AZaz09-_.~*()", "AZaz09-_.~*()")]
    public void Escaping_writes_percent_codes_in_lower_case_hex_and_spaces_as_percent_20(string text, string escaped)
    {
        Assert.Equal(escaped, RateAppScreen.EscapeURL(text));
    }
}
