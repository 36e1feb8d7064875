using Slowshot.Game.Core;

namespace Slowshot.Game.Ui;

/// <summary>
/// Base of every button. The scenes bind the widget's click to <see cref="OnClick"/>, which
/// keeps to the input gate and then runs <see cref="OnPush"/>.
/// </summary>
public class ButtonBehaviour : ImageBehaviour
{
    /// <summary>A disabled button component does not act.</summary>
    public virtual void OnClick()
    {
        if (!InputGate.Enabled)
        {
            return;
        }
        if (Enabled)
        {
            OnPush();
        }
    }

    public virtual void Inactive()
    {
    }

    public virtual void Active()
    {
    }

    /// <summary>The button's action; true when it handled the push.</summary>
    public virtual bool OnPush() => false;
}
