using System;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Library.Kit;

/// <summary>
/// A message dialog: a title, a body, an OK button and an optional second button, each closing the dialog
/// and then running its caller's callback. Callbacks stay stored until a later show replaces them.
/// </summary>
public class CautionScreen : BaseScreen
{
    public Text? head;
    public Text? body;
    public Button? okButton;
    public Button? noButton;

    /// <summary>
    /// Anchored x of the OK button when it stands alone and when the no-button stands beside it, and the
    /// no-button's own x, in units of the dialog's card (whose centre is 0).
    /// </summary>
    public float okButtonOnlyPosX;
    public float okButtonWithNoPosX = 190f;
    public float noButtonPosX = -190f;

    private Action? okButtonCallback;
    private Action? noButtonCallback;

    /// <summary>
    /// Shows the texts given (an absent one hides its label), the no-button when <paramref name="setNoButton"/>,
    /// and stores both callbacks, an absent one clearing the stored one; then opens the dialog.
    /// </summary>
    public void Show(string? head, string? body, Action? okButtonCallback, Action? noButtonCallback, bool setNoButton)
    {
        SetLabel(this.head, head);
        SetLabel(this.body, body);
        if (noButton.IsAlive())
        {
            noButton.Host.SetActive(setNoButton);
            Place(noButton, noButtonPosX);
        }
        Place(okButton, setNoButton && noButton.IsAlive() ? okButtonWithNoPosX : okButtonOnlyPosX);
        this.okButtonCallback = okButtonCallback;
        this.noButtonCallback = noButtonCallback;
        Host.SetActive(true);
    }

    /// <summary>Replaces the OK callback only; the texts and the no callback stay as they were.</summary>
    public void Show(Action? okButtonCallback)
    {
        this.okButtonCallback = okButtonCallback;
        Host.SetActive(true);
    }

    public void Show(Action? okButtonCallback, Action? noButtonCallback)
    {
        this.okButtonCallback = okButtonCallback;
        this.noButtonCallback = noButtonCallback;
        Host.SetActive(true);
    }

    /// <summary>Closes the dialog directly, without <see cref="BaseScreen.HideAction"/>, then runs the OK callback.</summary>
    public void OnClickOkButton()
    {
        Host.SetActive(false);
        okButtonCallback?.Invoke();
    }

    public void OnClickNoButton()
    {
        Host.SetActive(false);
        noButtonCallback?.Invoke();
    }

    public override void Init()
    {
    }

    /// <summary>Does nothing: the overlay opens these dialogs with their texts and callbacks.</summary>
    public override void Show()
    {
    }

    /// <summary>Does nothing: the back key reaches these dialogs through the overlay, which presses OK.</summary>
    public override void OnClickBackButton()
    {
    }

    protected override void OnCreate()
    {
        okButton.Wire(OnClickOkButton);
        noButton.Wire(OnClickNoButton);
    }

    private static void Place(Button? button, float x)
    {
        if (button.IsAlive() && button.Host.Transform is RectTransform rect)
        {
            rect.SetAnchoredPositionX(x);
        }
    }

    private static void SetLabel(Text? label, string? value)
    {
        if (!label.IsAlive())
        {
            return;
        }
        label.Host.SetActive(value is not null);
        if (value is not null)
        {
            label.Value = value;
        }
    }
}
