using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Ui;

/// <summary>A button that counts its pushes.</summary>
public sealed class CountingButton : ButtonBehaviour
{
    public int Pushes { get; private set; }

    public override bool OnPush()
    {
        Pushes++;
        return true;
    }
}
