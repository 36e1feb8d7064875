using Slowshot.Engine.Animation;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Screens;

/// <summary>
/// One section of the wheel: its gold (0 or less starts the challenge instead) and its celebration.
/// It covers <see cref="span"/> degrees of the wheel centred on its own z angle, so the section under
/// the pin follows from the wheel's angle alone.
/// </summary>
public class RouletteRewardSection : TransformBehaviour
{
    public int nGold;
    public ParticleEmitter? m_particle;

    /// <summary>Degrees of the wheel the section covers.</summary>
    public float span = 45f;

    public void Take() => GoldStore.RewardAward(Transform().Position, nGold);

    public void Effect()
    {
        if (m_particle.IsAlive())
        {
            Util.Show(m_particle!.Host);
            m_particle.Play();
        }
    }

    /// <summary>Whether the pin, straight up from the hub, points into the section when the wheel is turned <paramref name="wheelAngle"/> degrees.</summary>
    public bool IsUnderPin(float wheelAngle)
    {
        // Where the section's middle points, in degrees from straight up, in [-180, 180).
        var offset = Wrap(Transform().LocalEulerAngles.Z + wheelAngle);
        var half = span * 0.5f;
        return offset >= -half && offset < half;
    }

    private static float Wrap(float degrees)
    {
        var wrapped = ((degrees % 360f) + 360f) % 360f;
        return wrapped >= 180f ? wrapped - 360f : wrapped;
    }
}
