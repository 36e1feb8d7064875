using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Screens;

/// <summary>Opens the privacy page in the system's browser.</summary>
public class ButtonPrivacyPolicy : ButtonBehaviour
{
    /// <summary>Stands in until the studio's own page is set in the scene; a reserved example domain, so it reaches no one.</summary>
    public const string DefaultUrl = "https://www.example.com/slowshot/privacy";

    public string url = DefaultUrl;

    public override bool OnPush()
    {
        PlatformUtil.OpenURL(url);
        return true;
    }
}
