/*
 * Builds the actor that the animation tests run on. Controller wires four clips into a state
 * machine, Template hangs that controller on a three-level object tree, and Body and Arm find the
 * driven parts in a copy made from it. The driver paths in Controller have to match the child
 * names in Template.
 */
using System.Numerics;
using Slowshot.Engine.Animation;
using Slowshot.Engine.Objects;

namespace Slowshot.Engine.Tests.Animation;

/// <summary>A small humanoid template: Actor → Body → Arm, with an animator of four states.</summary>
internal static class ActorRig
{
    public const float ActionLength = 0.5f;
    public const float DeathLength = 1f;
    public static readonly Vector3 ArmRest = new(0.4f, 1.2f, 0f);
    public static readonly Vector3 DeathTurn = new(-90f, 0f, 0f);

    public static AnimatorController Controller()
    {
        // Parameters are declared before the transitions that name them, because AddTransition
        // throws on an undeclared one. The null source of the death transition means any state,
        // while aiming can begin only from idle.
        var controller = new AnimatorController();
        var idle = controller.AddState(new AnimationClip("Idle", 1f, true, new SwayDriver("Body") { Turn = new Vector3(0f, 0f, 4f) }));
        var action = controller.AddState(new AnimationClip("Action", ActionLength, false, new RecoilDriver("Body/Arm") { Move = new Vector3(0f, 0f, -0.2f) }));
        var death = controller.AddState(new AnimationClip("Death", DeathLength, false, new FallDriver("Body") { Turn = DeathTurn }));
        var aim = controller.AddState(new AnimationClip("Aim", 1f, true, new PulseDriver("Body/Arm") { Grow = new Vector3(0.1f) }));
        controller.AddTrigger("Action");
        controller.AddTrigger("Death");
        controller.AddBool("Aim");
        controller.AddTransition(idle, action, "Action");
        controller.AddExitTransition(action, idle);
        controller.AddTransition(null, death, "Death");
        controller.AddTransition(idle, aim, "Aim", true);
        controller.AddTransition(aim, idle, "Aim", false);
        return controller;
    }

    public static SceneObject Template()
    {
        var actor = new SceneObject("Actor");
        actor.AddComponent<Animator>().Controller = Controller();
        var body = new SceneObject("Body");
        body.Transform.SetParent(actor.Transform, false);
        var arm = new SceneObject("Arm");
        // The rest position is local, so parenting with false keeps it as the arm's offset from
        // the body.
        arm.Transform.LocalPosition = ArmRest;
        arm.Transform.SetParent(body.Transform, false);
        return actor;
    }

    /// <summary>
    /// Index 0 is enough because the actor and the body each have one child.
    /// </summary>
    public static Transform Body(SceneObject actor) => actor.Transform.GetChild(0);

    public static Transform Arm(SceneObject actor) => Body(actor).GetChild(0);
}
