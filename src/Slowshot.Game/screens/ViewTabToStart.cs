using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Screens;

/// <summary>
/// The tap-to-start overlay that covers a new stage until the first touch. The first touch only
/// hides it, so on the interface canvas, which outlives the stage scenes, the same view serves
/// every stage.
/// </summary>
public class ViewTabToStart : ViewBehaviour
{
    public const string TemplatePath = "TabToStart";

    /// <summary>The view, hidden or not, or null.</summary>
    public static ViewTabToStart? instance { get => SessionSlot<ViewTabToStart>.Value; internal set => SessionSlot<ViewTabToStart>.Value = value; }

    /// <summary>Creates the overlay, or shows the hidden one and its prompt again.</summary>
    public static void ON()
    {
        if (!Is())
        {
            CanvasUtil.Create(TemplatePath);
            return;
        }
        // Hidden at the last stage's first touch: without this only the first stage would ever show it.
        Util.Show(instance!.Host);
        TabToStartBehaviour.Active();
    }

    public static bool Is() => instance.IsAlive();

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    protected override void OnUpdate()
    {
        if (PrimaryPointer.WentDown())
        {
            Util.Hide(Host);
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
        base.OnDestroy();
    }
}
