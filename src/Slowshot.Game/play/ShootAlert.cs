/*
 * Set stores a world point and starts a countdown; updates then hold the text one unit above that
 * point on the canvas until time runs out and the object is hidden.
 */
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Play;

/// <summary>A short-lived text over a world point. Whoever sets it also shows its object.</summary>
public class ShootAlert : TextBehaviour
{
    private const float Lifetime = 1f;

    private static readonly Vector3 Lift = new(0f, 1f, 0f);

    private Vector2 homePosition;
    private Vector3 worldPosition;
    private float time;

    public void Set(Vector3 point)
    {
        worldPosition = point;
        Enabled = true;
        time = Lifetime;
    }

    public void AlertPositionReset()
    {
        var rect = Transform();
        if (rect is not null)
        {
            rect.AnchoredPosition = homePosition;
        }
        Enabled = false;
    }

    protected override void OnStart()
    {
        var rect = Transform();
        homePosition = rect is null ? Vector2.Zero : rect.AnchoredPosition;
        Util.Hide(Host);
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        Host.Transform.Position = Util.WorldToCanvas(worldPosition + Lift);
        // Once the countdown is spent, Hide is not repeated on later updates.
        if (time <= 0f)
        {
            return;
        }
        // Counts scaled time, so at a time scale of 0.1 the one-second life lasts about ten real
        // seconds.
        time -= EngineContext.Current.Clock.DeltaTime;
        if (time <= 0f)
        {
            Util.Hide(Host);
        }
    }
}
