using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;

namespace Slowshot.Engine.UI;

/// <summary>
/// The UI of one engine, made on first use. Before the update it runs the event system, so a press
/// on the UI is known before game code asks. Before the late update it lays the canvases out: it
/// sizes and places them and runs the grid layouts. When the host presents it builds the draw list
/// from what the late update left.
/// </summary>
public sealed class UiSystem : EngineSystem
{
    private readonly EngineContext context;
    private readonly List<Canvas> canvases = new(8);
    private int registrations;
    private long atlasVersion;

    private UiSystem(EngineContext context)
    {
        this.context = context;
        Events = new EventSystem(this);
    }

    public EventSystem Events { get; }

    public UiAssets Assets { get; } = new();

    /// <summary>The last draw list <see cref="BuildDrawList"/> made.</summary>
    public UiDrawList DrawList { get; } = new();

    internal EngineContext Context => context;

    protected internal override int Order => SystemOrder.UiLayout;

    /// <summary>The registered canvases, in draw order after the last sort.</summary>
    internal List<Canvas> Canvases => canvases;

    internal Vector2 ScreenSize
    {
        get
        {
            var size = context.Host.BackbufferSize;
            return new Vector2(size.Width, size.Height);
        }
    }

    public static UiSystem Of(EngineContext context)
    {
        var system = context.GetSystem<UiSystem>();
        if (system is null)
        {
            system = new UiSystem(context);
            context.AddSystem(system);
        }
        return system;
    }

    /// <summary>The engine's UI, or null when nothing has used the UI yet.</summary>
    public static UiSystem? Find(EngineContext context) => context.GetSystem<UiSystem>();

    /// <summary>Rebuilds <see cref="DrawList"/>; hosts call it when they present a frame.</summary>
    public void BuildDrawList()
    {
        DrawList.Clear();
        SortCanvases();
        var screen = ScreenSize;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!IsDrawn(canvas))
            {
                continue;
            }
            LayOutIfNew(canvas, screen);
            canvas.FollowCamera(screen);
            var root = (RectTransform)canvas.Host.Transform;
            var camera = canvas.EventCamera;
            var projector = new ScreenProjector(camera, screen);
            DrawList.BeginCanvas();
            DrawTree(root, root.ResolvedParentRect(), projector, 1f);
            DrawList.EndCanvas(canvas, canvas.EffectiveRenderMode, camera);
        }
    }

    internal void Register(Canvas canvas)
    {
        canvas.RegistrationIndex = registrations++;
        canvases.Add(canvas);
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>A root canvas that is live and has a layout rectangle to draw from.</summary>
    internal static bool IsDrawn(Canvas canvas) =>
        canvas.IsActiveAndEnabled && canvas.Host.Transform is RectTransform && canvas.IsRootCanvas;

    /// <summary>Puts the canvases in draw order; insertion sort, since the order rarely changes.</summary>
    internal void SortCanvases()
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            var item = canvases[i];
            var j = i - 1;
            while (j >= 0 && CanvasOrder.Compare(canvases[j], item) > 0)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = item;
        }
    }

    protected internal override void OnBeforeUpdate() => Events.Process(context.Input);

    /// <summary>
    /// Places and lays out a canvas that no layout pass has seen since it was enabled, so that one made after
    /// this frame's pass is hit and drawn where it belongs; canvases the pass laid out are left as the late update left them.
    /// </summary>
    internal void LayOutIfNew(Canvas canvas, Vector2 screen)
    {
        if (!canvas.LaidOut)
        {
            LayOut(canvas, screen);
        }
    }

    /// <summary>The frame's one layout pass, before the late update, so that what the late update sets stands.</summary>
    protected internal override void OnBeforeLateUpdate()
    {
        NoticeAtlasRebuild();
        SortCanvases();
        var screen = ScreenSize;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (IsDrawn(canvas))
            {
                LayOut(canvas, screen);
            }
        }
    }

    private static void LayOut(Canvas canvas, Vector2 screen)
    {
        canvas.UpdatePlacement(screen);
        var root = (RectTransform)canvas.Host.Transform;
        LayoutTree(root, root.ResolvedParentRect());
        canvas.LaidOut = true;
    }

    /// <summary>When the host rebuilt its glyph atlas, every text hears it and rebuilds its mesh.</summary>
    private void NoticeAtlasRebuild()
    {
        var version = context.Host.Fonts.AtlasVersion;
        if (version == atlasVersion)
        {
            return;
        }
        atlasVersion = version;
        for (var i = 0; i < canvases.Count; i++)
        {
            TellTexts(canvases[i].Host.Transform);
        }
    }

    private static void TellTexts(Transform node)
    {
        var components = node.Host.components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Text text)
            {
                text.OnAtlasRebuilt();
            }
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            TellTexts(node.GetChild(i));
        }
    }

    private static void LayoutTree(Transform node, in Rect parentRect)
    {
        var rect = default(Rect);
        if (node is RectTransform rectTransform)
        {
            rectTransform.ResolveUnder(parentRect);
            rect = rectTransform.ResolvedRect;
            var components = node.Host.components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is GridLayoutGroup { Enabled: true } grid)
                {
                    grid.Apply(rectTransform);
                }
            }
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            if (child.Host.ActiveSelf)
            {
                LayoutTree(child, rect);
            }
        }
    }

    private void DrawTree(Transform node, in Rect parentRect, in ScreenProjector projector, float alpha)
    {
        if (UiTree.Inspect(node, parentRect, out var rect, out var graphic, out var group))
        {
            if (group is not null)
            {
                alpha *= group.Alpha;
            }
            if (graphic is not null && graphic.Enabled)
            {
                graphic.UpdateMesh(rect);
                var source = graphic.TintSource;
                var tint = source.IsAlive() && source.IsActiveAndEnabled ? source.StateColor : Color.White;
                DrawList.AddGraphic(graphic, node.LocalToWorld, projector, tint, alpha);
            }
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            if (child.Host.ActiveSelf)
            {
                DrawTree(child, rect, projector, alpha);
            }
        }
    }
}
