using Slowshot.Engine.Hosting;
using Slowshot.Engine.Input;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Play;

/// <summary>
/// The shooter: the release of the screen fires the stage's one shot, which appears after a
/// delay of scaled time. A press that the interface took (a button, say) is the interface's:
/// clicking it never spends the shot. A press held from before the stage fires on its release,
/// unless it ends on the interface, judged as a press there would be.
/// </summary>
public class PlayerBehaviour : TransformBehaviour
{
    public const string ActionTrigger = "Action";

    private const int PrimaryButton = 0;
    private const int PrimaryFinger = 0;

    private AnimatorBehaviour? animator;

    /// <summary>Whether this shooter saw the current press begin; a press held from before the stage was not seen.</summary>
    private bool seen;

    /// <summary>Whether the press this shooter saw begin is the game's.</summary>
    private bool armed;

    /// <summary>Seconds of scaled time between the release and the bullet's appearance.</summary>
    public float fShootDelay = 1f;

    /// <summary>The deferred firing step: the camera's shot effect, then the bullet.</summary>
    public void Fire(object? wParam, object? lParam)
    {
        var camera = GameCamera.Get();
        if (camera.IsAlive())
        {
            camera.Effect(true);
        }
        var bullet = BulletController.Get();
        if (bullet.IsAlive())
        {
            bullet.ON();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = Host.GetComponentInChildren<AnimatorBehaviour>();
    }

    protected override void OnUpdate()
    {
        var input = EngineContext.Current.Input;
        if (Primary(input, TouchPhase.Began, out var pointerId))
        {
            seen = true;
            // A press the input gate kept from the game is lost, as the input pump loses it.
            armed = InputGate.Enabled && !EventSystem.Current.IsPressOnUi(pointerId);
        }
        if (!Primary(input, TouchPhase.Ended, out pointerId))
        {
            return;
        }
        var fires = InputGate.Enabled && (seen ? armed : !EventSystem.Current.IsReleaseOnUi(pointerId));
        seen = false;
        armed = false;
        if (fires)
        {
            Shoot();
        }
    }

    private void Shoot()
    {
        if (animator.IsAlive())
        {
            animator.Trigger(ActionTrigger);
        }
        MessageUtil.Post(Fire, fShootDelay, 0);
        // One shot per stage.
        Enabled = false;
        InterfaceEventListener.Level(false);
        InterfaceEventListener.Play(true);
        var stage = StageBehaviour.Get();
        if (stage.IsAlive())
        {
            TargetIndicator.ON(stage.GetTarget());
        }
    }

    /// <summary>Whether the primary button went down (or up) this frame, or the first finger began (or ended); the interface's id of that pointer.</summary>
    private static bool Primary(InputSnapshot input, TouchPhase phase, out int pointerId)
    {
        var down = phase == TouchPhase.Began;
        pointerId = PointerEventData.MouseLeftId;
        if (down ? input.GetMouseButtonDown(PrimaryButton) : input.GetMouseButtonUp(PrimaryButton))
        {
            return true;
        }
        pointerId = PrimaryFinger;
        for (var i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            if (touch.FingerId == PrimaryFinger && touch.Phase == phase)
            {
                return true;
            }
        }
        return false;
    }
}
