using System.Numerics;
using Slowshot.Engine.Animation;

namespace Slowshot.Game.Content;

/// <summary>The animator controllers of the humanoids: an idle loop, the enemy's and hostage's "Death" fall and the shooter's "Action" recoil.</summary>
public static class ActorControllers
{
    public const string Idle = "Idle";
    public const string Death = "Death";
    public const string Action = "Action";

    /// <summary>Backwards, away from the shooter, for figures that face the shooter.</summary>
    private static readonly Vector3 FallBack = new(-90f, 0f, 0f);

    /// <summary>A guard's slow weight shift, and a fall over 0.9 seconds.</summary>
    public static AnimatorController Enemy() =>
        Target(new SwayDriver(HumanoidModel.BodyPath) { Turn = new Vector3(0f, 0f, 2.5f) }, 2f);

    /// <summary>A hostage trembles, and collapses the same way.</summary>
    public static AnimatorController Hostage() =>
        Target(new SwayDriver(HumanoidModel.BodyPath) { Turn = new Vector3(0f, 0f, 1.2f), Cycles = 6f }, 2f);

    /// <summary>Breathing, and a kick of both arms when the shot goes.</summary>
    public static AnimatorController Shooter()
    {
        var controller = new AnimatorController();
        var idle = controller.AddState(new AnimationClip(Idle, 3f, true, new SwayDriver(HumanoidModel.BodyPath) { Move = new Vector3(0f, 0.01f, 0f) }));
        var action = controller.AddState(new AnimationClip(
            Action,
            0.45f,
            false,
            new RecoilDriver(HumanoidModel.RightArmPath) { Turn = new Vector3(-18f, 0f, 0f), Peak = 0.15f },
            new RecoilDriver(HumanoidModel.LeftArmPath) { Turn = new Vector3(-12f, 0f, 0f), Peak = 0.15f },
            new RecoilDriver(HumanoidModel.BodyPath) { Move = new Vector3(0f, 0f, -0.08f), Peak = 0.15f }));
        controller.AddTrigger(Action);
        controller.AddTransition(idle, action, Action);
        controller.AddExitTransition(action, idle);
        return controller;
    }

    private static AnimatorController Target(PoseDriver idleDriver, float idleSeconds)
    {
        var controller = new AnimatorController();
        controller.AddState(new AnimationClip(Idle, idleSeconds, true, idleDriver));
        var death = controller.AddState(new AnimationClip(Death, 0.9f, false, new FallDriver(HumanoidModel.BodyPath) { Turn = FallBack }));
        controller.AddTrigger(Death);
        controller.AddTransition(null, death, Death);
        return controller;
    }
}
