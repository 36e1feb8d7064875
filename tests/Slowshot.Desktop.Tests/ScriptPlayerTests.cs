using System.Collections.Generic;
using System.Numerics;
using Slowshot.Desktop;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Input;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;

namespace Slowshot.Desktop.Tests;

public sealed class ScriptPlayerTests : System.IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { BackbufferSize = new PixelSize(400, 800) });

    private sealed class PressRecorder : Component
    {
        public List<string> Seen { get; } = new();

        protected override void OnUpdate()
        {
            var input = EngineContext.Current.Input;
            if (input.GetMouseButtonDown(0))
            {
                Seen.Add("down " + input.PointerPosition);
            }
            if (input.GetMouseButtonUp(0))
            {
                Seen.Add("up " + input.PointerPosition);
            }
            if (input.GetKeyDown(Key.Escape))
            {
                Seen.Add("escape");
            }
        }
    }

    private (int? Code, int Frames) Play(string script, System.Func<string, Vector2?>? tap = null)
    {
        var player = new ScriptPlayer(InputScript.Parse(script, "s.txt"), new HeadlessScriptTarget(host), host.Log, host.LogLines, tap ?? (_ => null));
        var frames = 0;
        while (frames < 100)
        {
            var code = player.BeforeFrame();
            if (code is not null || player.Finished)
            {
                return (code, frames);
            }
            host.RunFrame();
            frames++;
        }
        return (null, frames);
    }

    [Fact]
    public void Presses_land_at_the_mapped_point_one_frame_apart()
    {
        var holder = new SceneObject("recorder");
        var recorder = holder.AddComponent<PressRecorder>();
        host.Context.Scenes.CreateScene("s").Add(holder);

        var (code, frames) = Play("down 0.25 0.25\nup 0.75 0.5\nkey escape\nwait 2\nquit\n");

        Assert.Equal(0, code);
        Assert.Equal(6, frames);
        Assert.Equal(new[] { "down " + new Vector2(100, 600), "up " + new Vector2(300, 400), "escape" }, recorder.Seen);
    }

    [Fact]
    public void Tap_presses_at_the_located_centre_and_a_missing_target_fails_with_3()
    {
        var (code, frames) = Play("wait 1\ntap Nothing\nquit\n");
        Assert.Equal(ScriptPlayer.FailedExitCode, code);
        Assert.Equal(1, frames);
        Assert.True(host.LogLines.Contains("no active UI object named \"Nothing\""));

        var located = Play("tap Button\nquit\n", name => name == "Button" ? new Vector2(10, 20) : null);
        Assert.Equal(0, located.Code);
    }

    [Fact]
    public void Tap_finds_the_centre_of_an_active_ui_object_by_name()
    {
        var root = new SceneObject("Canvas", rectTransform: true);
        root.AddComponent<Canvas>();
        host.Context.Scenes.CreateScene("ui").Add(root);
        var button = new SceneObject("ButtonNextStage", rectTransform: true);
        button.Transform.SetParent(root.Transform, false);
        var rect = (RectTransform)button.Transform;
        rect.AnchoredPosition = new Vector2(50, -100);
        rect.SizeDelta = new Vector2(80, 40);
        host.RunFrame();

        var locate = TapLocator.For(host.Context);
        Assert.Equal(new Vector2(250, 300), locate("ButtonNextStage"));
        button.SetActive(false);
        Assert.Null(locate("ButtonNextStage"));
        Assert.Null(locate("Nothing"));
    }

    [Fact]
    public void Expect_log_looks_only_at_lines_since_the_previous_expectation()
    {
        host.Log.Info("Failed once");
        Assert.Equal(0, Play("expect-log Failed\nquit\n").Code);
        Assert.Equal(ScriptPlayer.FailedExitCode, Play("expect-log Failed\nexpect-log Failed\nquit\n").Code);
    }

    public void Dispose() => host.Dispose();
}
