using System;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Core;

/// <summary>Publishes the shared sounds: the click sound is the <see cref="SoundComponent"/> of its child "Button".</summary>
public class SoundController : FrameworkBehaviour
{
    public const string ButtonChildName = "Button";

    public static SoundComponent? Button { get; internal set; }

    public static SoundComponent? Fire { get; internal set; }

    public static SoundComponent? FinalShoot { get; internal set; }

    public static SoundComponent? Coin { get; internal set; }

    public static SoundComponent? RewardShoot { get; internal set; }

    protected override void OnStart()
    {
        var transform = Host.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).Host;
            if (string.Equals(child.Name, ButtonChildName, StringComparison.Ordinal))
            {
                Button = child.GetComponent<SoundComponent>();
                return;
            }
        }
        Button = null;
    }
}
