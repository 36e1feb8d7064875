using System;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Library.Kit;

/// <summary>The star panel of the rate-the-app dialog: stars to light, a submit button that needs one, and not-now.</summary>
public class RateAppBox : Component
{
    /// <summary>Alpha of the submit label while there is nothing to submit.</summary>
    private const float DisabledAlpha = 0.33f;

    public Button? notNowButton;
    public Button? submitButton;
    public Text? submitText;
    public RateStar[] rateStars = [];

    /// <summary>One button per star, in the same order.</summary>
    public Button[] rateStarButtons = [];

    /// <summary>Run on submit with the number of lit stars from the left.</summary>
    public Action<int>? SubmitAction;

    /// <summary>Run after the panel closed itself.</summary>
    public Action? CloseAction;

    private Action? notNowAction;

    public void Show(Action? notNowAction)
    {
        this.notNowAction = notNowAction;
        Host.SetActive(true);
        OnClickStar(0);
    }

    /// <summary>Lights the first <paramref name="clickedNum"/> stars and darkens the rest; submitting needs one.</summary>
    public void OnClickStar(int clickedNum)
    {
        SetSubmitButtonActive(clickedNum != 0);
        for (var i = 0; i < rateStars.Length; i++)
        {
            if (rateStars[i].IsAlive())
            {
                rateStars[i].Rate(i < clickedNum);
            }
        }
    }

    public void SetSubmitButtonActive(bool value)
    {
        if (submitButton.IsAlive())
        {
            submitButton.Interactable = value;
        }
        if (submitText.IsAlive())
        {
            var color = submitText.Color;
            submitText.Color = color with { A = value ? 1f : DisabledAlpha };
        }
    }

    public void Close()
    {
        Host.SetActive(false);
        CloseAction?.Invoke();
    }

    public void OnClickNotNowButton()
    {
        notNowAction?.Invoke();
        Close();
    }

    /// <summary>Marks the app as rated and reports the lit stars counted from the left up to the first unlit one.</summary>
    public void OnClickSubmitButton()
    {
        AccessManager.RateApp = true;
        var count = 0;
        while (count < rateStars.Length && rateStars[count].IsAlive() && rateStars[count].rate)
        {
            count++;
        }
        SubmitAction?.Invoke(count);
    }

    public void OnClickBackButton() => Close();

    protected override void OnCreate()
    {
        for (var i = 0; i < rateStarButtons.Length; i++)
        {
            var stars = i + 1;
            rateStarButtons[i].Wire(() => OnClickStar(stars));
        }
        notNowButton.Wire(OnClickNotNowButton);
        submitButton.Wire(OnClickSubmitButton);
    }

    protected override void OnStart() => SetSubmitButtonActive(false);
}
