using System;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;

namespace Slowshot.Game.Screens;

/// <summary>
/// The flying coin: after its start delay it pops out with three falling bounces, pauses a quarter of
/// a second, flies to its target, credits its amount there and goes. Without a target it goes after
/// the pop-out and credits nothing.
/// </summary>
public class TakeItem : UiRectBehaviour
{
    private const float PauseBetweenLegs = 0.25f;
    private const float NoTargetSquared = 1e-10f;
    private const float SpreadX = 300f;
    private const float SpreadY = 100f;

    public Graphic? graphic;
    public Vector2 from;
    public Vector2 to;

    /// <summary>0 to 1 is the pop-out leg, 1 to 2 the flight.</summary>
    public float lerp;

    /// <summary>Height of the first bounce, in canvas units.</summary>
    public float bounce = 150f;

    /// <summary>Progress per second.</summary>
    public float speed = 3f;

    public float ease = 2f;

    /// <summary>Seconds of start delay left; reused for the pause between the legs.</summary>
    public float time;

    public float amount;

    /// <summary>World position of the destination; zero means none.</summary>
    public Vector3 target;

    public bool randBound = true;

    public void ON(Vector3 destination, float gold, float delay)
    {
        target = destination;
        amount = gold;
        time = delay;
    }

    public void SetSpeed(float value) => speed = value;

    public void SetLerp(float value) => lerp = value;

    public void NotRandBound() => randBound = false;

    public Graphic? Graphic() => graphic;

    protected override void OnCreate()
    {
        if (cachedTransform is not null)
        {
            return;
        }
        base.OnCreate();
        graphic = Host.GetComponentInChildren<Graphic>();
    }

    protected override void OnStart()
    {
        var rect = Transform();
        from = rect is null ? Vector2.Zero : rect.AnchoredPosition;
        to = randBound ? from + new Vector2(Util.RandomSigned(SpreadX), Util.RandomSigned(SpreadY)) : from;
        if (time > 0f)
        {
            SetShown(false);
        }
    }

    protected override void OnUpdate()
    {
        var dt = EngineContext.Current.Clock.DeltaTime;
        if (time > 0f)
        {
            time -= dt;
            if (time <= 0f)
            {
                SetShown(true);
            }
            return;
        }
        var old = lerp;
        lerp += dt * speed;
        if (old < 1f)
        {
            PopOut(lerp);
        }
        else
        {
            Fly(lerp);
        }
    }

    private void PopOut(float a)
    {
        var rect = Transform();
        if (rect is null)
        {
            return;
        }
        var d = Ease(a, MathF.PI * 0.5f);
        var (b, h) = Bounce(a);
        var e = Ease(b, MathF.PI);
        rect.AnchoredPosition = from + ((to - from) * d) + new Vector2(0f, h * e);
        if (lerp < 1f)
        {
            return;
        }
        if (target.LengthSquared() < NoTargetSquared)
        {
            Destroy(Host);
            return;
        }
        var position = rect.Position;
        from = new Vector2(position.X, position.Y);
        to = new Vector2(target.X, target.Y);
        time = PauseBetweenLegs;
    }

    private void Fly(float a)
    {
        var rect = Host.Transform;
        var d = Ease(a - 1f, MathF.PI * 0.5f);
        var point = from + ((to - from) * d);
        rect.Position = new Vector3(point, rect.Position.Z);
        if (lerp < 2f)
        {
            return;
        }
        if (amount > 0f)
        {
            GoldWallet.Add((int)amount);
        }
        SoundUtil.PlayProgressTick();
        Destroy(Host);
    }

    /// <summary>Three bounces of falling height: the leg's share and height at progress <paramref name="a"/>.</summary>
    private (float Share, float Height) Bounce(float a)
    {
        if (a < 0.5f)
        {
            return (a / 0.5f, bounce);
        }
        if (a < 0.85f)
        {
            return ((a - 0.5f) / 0.35f, bounce * 0.5f);
        }
        if (a < 1f)
        {
            return ((a - 0.85f) / 0.15f, bounce * 0.25f);
        }
        return (0f, 0f);
    }

    private float Ease(float progress, float span) => Math.Clamp(MathF.Sin(MathF.Pow(progress, ease) * span), 0f, 1f);

    private void SetShown(bool shown)
    {
        if (graphic.IsAlive())
        {
            graphic.Enabled = shown;
        }
    }
}
