using System;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Ui;

/// <summary>
/// A short elastic pop: the scale swings <see cref="Power"/> above rest, along a cosine, to as far
/// below and settles. It runs in real time, so it also plays while the game is paused; at
/// <see cref="fSpeed"/> 1 it lasts π/20 s.
/// </summary>
public class ChubbyBehaviour : Component
{
    private const float PhaseRate = 20f;

    public float Power = 0.025f;
    public float fSpeed = 1f;

    /// <summary>The pop's phase in radians, 0 to π.</summary>
    public float time;

    /// <summary>Real seconds before the pop starts.</summary>
    public float delay;

    public bool AutoStart = true;

    /// <summary>Swing the depth scale too.</summary>
    public bool is3D;

    protected Transform? cachedTransform;
    protected SceneObject? cachedSceneObject;
    protected Image? image;
    protected Vector3 defaultScale;
    protected objDefaultScale? defaultScaleSource;

    /// <summary>
    /// Starts a pop. Ignored for a positive delay, and while a pop runs unless
    /// <paramref name="restart"/>; a restart keeps the rest scale of the running pop.
    /// </summary>
    public void ON(float delay, bool restart)
    {
        if (delay > 0f || (Enabled && !restart))
        {
            return;
        }
        if (!Enabled)
        {
            defaultScale = Transform().LocalScale;
        }
        time = 0f;
        SetEnabled(true);
    }

    /// <summary>The rest scale: that of an <see cref="objDefaultScale"/> on the object, else the one taken at creation.</summary>
    public Vector3 GetDefaultScale() => defaultScaleSource.IsAlive() ? defaultScaleSource.GetDefaultScale() : defaultScale;

    public void OnClick() => ON(0f, false);

    /// <summary>A boxed bool in <paramref name="lParam"/> asks for a restart.</summary>
    public void funcON(object? wParam, object? lParam)
    {
        if (this.IsAlive())
        {
            ON(0f, lParam is bool restart && restart);
        }
    }

    public void SetScale(Vector3 v) => Transform().LocalScale = v;

    public void Stop() => Enabled = false;

    /// <summary>Changes the enabled flag only when it differs.</summary>
    public void SetEnabled(bool on) => Enabled = on;

    /// <summary>Runs the creation step first when it has not run yet.</summary>
    public Transform Transform()
    {
        if (cachedTransform is null)
        {
            OnCreate();
        }
        return cachedTransform!;
    }

    public SceneObject _SceneObject()
    {
        if (cachedTransform is null)
        {
            OnCreate();
        }
        return cachedSceneObject!;
    }

    public Image? Image() => image;

    protected override void OnCreate()
    {
        if (cachedTransform is not null)
        {
            return;
        }
        cachedTransform = Host.Transform;
        cachedSceneObject = Host;
        image = Host.GetComponent<Image>();
        defaultScaleSource = Host.GetComponent<objDefaultScale>();
        defaultScale = cachedTransform.LocalScale;
    }

    protected override void OnStart()
    {
        if (!AutoStart)
        {
            Stop();
            return;
        }
        SetScale(Vector3.Zero);
        if (delay <= 0f)
        {
            ON(0f, false);
        }
        else if (image.IsAlive())
        {
            // Hidden until the pop begins, so nothing shows at scale zero in the meantime.
            image.Enabled = false;
        }
    }

    protected override void OnUpdate()
    {
        var dt = EngineContext.Current.Clock.UnscaledDeltaTime;
        if (delay > 0f)
        {
            delay -= dt;
            return;
        }
        var c = MathF.Cos(time);
        time += dt * fSpeed * PhaseRate;
        var rest = GetDefaultScale();
        if (time >= MathF.PI)
        {
            SetScale(rest);
            time = MathF.PI;
            SetEnabled(false);
        }
        else
        {
            var swing = c * Power;
            SetScale(new Vector3(rest.X + swing, rest.Y + swing, is3D ? rest.Z + swing : rest.Z));
        }
        if (image.IsAlive() && !image!.Enabled)
        {
            image.Enabled = true;
        }
    }
}
