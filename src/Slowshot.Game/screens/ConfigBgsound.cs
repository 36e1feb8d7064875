using Slowshot.Game.Ui;

namespace Slowshot.Game.Screens;

/// <summary>The music switch: the music pauses or resumes the moment it is flipped.</summary>
public class ConfigBgsound : ConfigOption
{
    public override void Apply()
    {
        base.Apply();
        BgsoundBehaviour.Refresh();
    }
}
