using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;

namespace Slowshot.Game.Ui;

/// <summary>A behaviour with a handle on the first label of its subtree; the label takes rich or plain text.</summary>
public class TextBehaviour : UiRectBehaviour
{
    protected Text? text;

    /// <summary>Runs the creation step first when it has not run yet.</summary>
    public Text? Text()
    {
        if (cachedTransform is null)
        {
            OnCreate();
        }
        return text;
    }

    /// <summary>An empty or missing text leaves the label as it is.</summary>
    public void Set(string? s)
    {
        if (Util.HasText(s) && text.IsAlive())
        {
            text.Value = s!;
        }
    }

    /// <summary>Changes the enabled flag only when it differs.</summary>
    public void SetEnabled(bool on) => Enabled = on;

    protected override void OnCreate()
    {
        if (cachedTransform is not null)
        {
            return;
        }
        base.OnCreate();
        text = Host.GetComponentInChildren<Text>();
    }
}
