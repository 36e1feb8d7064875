using System;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Core;

/// <summary>Publishes the shared sounds: the click sound is the <see cref="SoundComponent"/> of its child "Button".</summary>
public class SoundController : FrameworkBehaviour
{
    public const string ButtonChildName = "Button";

    public static SoundComponent? Button { get => Slots.Button; internal set => Slots.Button = value; }

    public static SoundComponent? Fire { get => Slots.Fire; internal set => Slots.Fire = value; }

    public static SoundComponent? FinalShoot { get => Slots.FinalShoot; internal set => Slots.FinalShoot = value; }

    public static SoundComponent? Coin { get => Slots.Coin; internal set => Slots.Coin = value; }

    public static SoundComponent? RewardShoot { get => Slots.RewardShoot; internal set => Slots.RewardShoot = value; }

    private static SoundSlots Slots => SessionState<SoundSlots>.Value;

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

    private sealed class SoundSlots
    {
        public SoundComponent? Button;
        public SoundComponent? Fire;
        public SoundComponent? FinalShoot;
        public SoundComponent? Coin;
        public SoundComponent? RewardShoot;
    }
}
