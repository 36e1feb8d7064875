/*
 * Keeps five sound references in per-session state, reached through static properties without a
 * reference to this component. On start it looks through its object's direct children and
 * publishes two of them by name. The other three are not assigned here and read as null until
 * other code sets them.
 */
using System;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Core;

/// <summary>Publishes the shared sounds: the click sound is the <see cref="SoundComponent"/> of its child "Button", the coin tick that of "Coin".</summary>
public class SoundController : FrameworkBehaviour
{
    public const string ButtonChildName = "Button";
    public const string CoinChildName = "Coin";

    public static SoundComponent? Button { get => Slots.Button; internal set => Slots.Button = value; }

    public static SoundComponent? Fire { get => Slots.Fire; internal set => Slots.Fire = value; }

    public static SoundComponent? FinalShoot { get => Slots.FinalShoot; internal set => Slots.FinalShoot = value; }

    public static SoundComponent? Coin { get => Slots.Coin; internal set => Slots.Coin = value; }

    public static SoundComponent? RewardShoot { get => Slots.RewardShoot; internal set => Slots.RewardShoot = value; }

    private static SoundSlots Slots => SessionState<SoundSlots>.Value;

    /// <summary>
    /// Both slots are overwritten even when the child is missing, so a later controller without it
    /// resets them to null.
    /// </summary>
    protected override void OnStart()
    {
        Button = Child(ButtonChildName);
        Coin = Child(CoinChildName);
    }

    /// <summary>
    /// The search ends at the first exact, case-sensitive match, whatever GetComponent returns for
    /// it; grandchildren are not visited.
    /// </summary>
    private SoundComponent? Child(string name)
    {
        var transform = Host.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).Host;
            if (string.Equals(child.Name, name, StringComparison.Ordinal))
            {
                return child.GetComponent<SoundComponent>();
            }
        }
        return null;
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
