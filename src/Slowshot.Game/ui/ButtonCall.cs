using System;

namespace Slowshot.Game.Ui;

/// <summary>A button whose push calls one method of its view, bound in the template.</summary>
public class ButtonCall : ButtonBehaviour
{
    public Action? onPush;

    public override bool OnPush()
    {
        onPush?.Invoke();
        return true;
    }
}
