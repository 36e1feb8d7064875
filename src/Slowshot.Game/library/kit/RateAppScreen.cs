using System;
using System.Globalization;
using System.Text;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Library.Kit;

/// <summary>
/// The rate-the-app dialog: the star panel first; one to three stars lead to an offer to write feedback by
/// e-mail, four or more to the store page.
/// </summary>
public class RateAppScreen : Component
{
    /// <summary>The most stars that still count as a complaint worth an e-mail.</summary>
    private const int FeedbackStars = 3;

    /// <summary>Bytes written as they are; every other one, the listed marks among them, is percent-escaped.</summary>
    private const string EscapedMarks = "&;:<>=?'/\\!#%+$,{}|^[]@\"`";

    public RateAppBox? rateAppBox;

    /// <summary>The feedback panel that offers an e-mail.</summary>
    public SceneObject? sendEmailBox;

    public Button? yesButton;
    public Button? noButton;

    /// <summary>The studio's support address, on a reserved example domain.</summary>
    public string mailAddress = "support@slowshot.example";

    public string mailSubject = string.Empty;

    /// <summary>The e-mail's body, already escaped.</summary>
    public string mailBody = string.Empty;

    public void Show(Action? notNowAction)
    {
        Host.SetActive(true);
        if (rateAppBox.IsAlive())
        {
            rateAppBox.Show(notNowAction);
        }
        if (sendEmailBox.IsAlive())
        {
            sendEmailBox.SetActive(false);
        }
    }

    /// <summary>
    /// Nothing for no stars; else the star panel goes (without its close action, so the dialog stays), and
    /// a low rating offers the e-mail while a high one opens the store page and closes the dialog.
    /// </summary>
    public void OnClickSubmitButton(int starNum)
    {
        if (starNum == 0)
        {
            return;
        }
        if (rateAppBox.IsAlive())
        {
            rateAppBox.Host.SetActive(false);
        }
        if (starNum <= FeedbackStars)
        {
            if (sendEmailBox.IsAlive())
            {
                sendEmailBox.SetActive(true);
            }
            return;
        }
        PublishManager.OpenProductPage();
        Host.SetActive(false);
    }

    /// <summary>Writes the feedback e-mail; the subject goes in as it is, the body escaped.</summary>
    public void OnClickYesButton()
    {
        mailSubject = PlatformUtil.ProductName + " Issue";
        var body = "Device Model : " + PlatformUtil.DeviceModel + "\n\nDevice OS : " + PlatformUtil.OperatingSystem
            + "\n\n______\n\nTell us what you didn't like : \n\n";
        mailBody = EscapeURL(body);
        PlatformUtil.OpenURL("mailto:" + mailAddress + "?subject=" + mailSubject + "&body=" + mailBody);
        Host.SetActive(false);
    }

    public void OnClickNoButton() => Host.SetActive(false);

    /// <summary>The star panel closes (and the dialog with it); the feedback panel declines; else nothing.</summary>
    public void OnClickBackButton()
    {
        if (rateAppBox.IsAlive() && rateAppBox.Host.ActiveInHierarchy)
        {
            rateAppBox.Close();
        }
        else if (sendEmailBox.IsAlive() && sendEmailBox.ActiveInHierarchy)
        {
            OnClickNoButton();
        }
    }

    /// <summary>The text's UTF-8 bytes escaped for an address, with every space as %20 and lower-case hex digits.</summary>
    public static string EscapeURL(string url)
    {
        var escaped = new StringBuilder(url.Length * 3);
        foreach (var b in Encoding.UTF8.GetBytes(url))
        {
            if (b == (byte)' ')
            {
                escaped.Append('+');
            }
            else if (b < 32 || b > 126 || EscapedMarks.Contains((char)b, StringComparison.Ordinal))
            {
                escaped.Append('%').Append(b.ToString("x2", CultureInfo.InvariantCulture));
            }
            else
            {
                escaped.Append((char)b);
            }
        }
        return escaped.Replace("+", "%20").ToString();
    }

    protected override void OnCreate()
    {
        if (rateAppBox.IsAlive())
        {
            rateAppBox.CloseAction += () => Host.SetActive(false);
            rateAppBox.SubmitAction += OnClickSubmitButton;
        }
        yesButton.Wire(OnClickYesButton);
        noButton.Wire(OnClickNoButton);
    }
}
