/*
 * Measures whole headless frames over a canvas whose element count is the benchmark's size. Setup
 * builds the grid and parks the pointer, and must come before RunFrame, which then only advances
 * the host. The changes from frame to frame come from the nested Slider component, which moves its
 * own element inside the engine's update.
 */
using System;
using System.Globalization;
using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;

namespace Slowshot.Bench;

/// <summary>One scaled overlay canvas of images and labels, every other element sliding each frame, the mouse over it.</summary>
internal sealed class UiBenchmark : IFrameBenchmark
{
    private readonly int count;
    private HeadlessHost? host;

    public UiBenchmark(int count) => this.count = count;

    public string Name => "ui-" + count;

    public void Setup()
    {
        host = new HeadlessHost();
        var scene = host.Context.Scenes.CreateScene("Bench");
        var root = new SceneObject("Canvas", rectTransform: true);
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
        root.AddComponent<GraphicRaycaster>();
        scene.Add(root);
        var sprite = new Sprite("Tile", new BenchTexture());
        for (var i = 0; i < count; i++)
        {
            var element = new SceneObject("Element", rectTransform: true);
            element.Transform.SetParent(root.Transform, false);
            var rect = (RectTransform)element.Transform;
            rect.SizeDelta = new Vector2(80f, 40f);
            // Ten columns 100 apart and rows 40 apart, the integer division picking the row:
            // element 23 lands at x = 300 - 450 = -150, y = 80 - 1000 = -920.
            rect.AnchoredPosition = new Vector2((i % 10 * 100f) - 450f, (i / 10 * 40f) - 1000f);
            if (i % 5 == 0)
            {
                var label = element.AddComponent<Text>();
                label.Value = "Label " + i.ToString(CultureInfo.InvariantCulture);
            }
            else
            {
                element.AddComponent<Image>().Sprite = sprite;
            }
            // Even columns slide while labels sit in columns 0 and 5, so both moving and still
            // labels occur, and likewise images.
            if (i % 2 == 0)
            {
                element.AddComponent<Slider>().Phase = i * 0.1f;
            }
        }
        host.MovePointer(new Vector2(512f, 1024f));
    }

    public void RunFrame() => host!.RunFrame();

    public void Dispose() => host?.Dispose();

    private sealed class Slider : Component
    {
        private Vector2 home;

        public float Phase { get; set; }

        /// <summary>
        /// The resting place is read at start, after Setup has positioned the element; offsets are
        /// added to it rather than to the last position, so the motion cannot drift.
        /// </summary>
        protected override void OnStart() => home = ((RectTransform)Host.Transform).AnchoredPosition;

        protected override void OnUpdate()
        {
            var time = (float)EngineContext.Current.Clock.Time + Phase;
            ((RectTransform)Host.Transform).AnchoredPosition = home + new Vector2(MathF.Sin(time) * 20f, MathF.Cos(time) * 10f);
        }
    }

    private sealed class BenchTexture : IUiTexture
    {
        public string Name => "Tiles";

        public int Width => 256;

        public int Height => 256;
    }
}
