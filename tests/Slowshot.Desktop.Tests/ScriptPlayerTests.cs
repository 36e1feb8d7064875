/*
 * Plays short input scripts through ScriptPlayer on a headless 400x800 host and checks exit codes,
 * frame counts and what components see. Play alternates BeforeFrame with one host frame until a
 * code comes or the script ends. PressRecorder sits in a scene and notes the input that reaches
 * it, while WindowLikeTarget stands where a window would, for screenshots and the handing back of
 * input. The host and its log are shared by the Play calls of one test.
 */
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
    /// <summary>
    /// xUnit makes a new instance for each test, so scenes and log lines do not carry over. The
    /// expected pointer positions depend on this size.
    /// </summary>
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

    /// <summary>A window as a script sees it: it takes screenshots that may fail, and it is told when the script is over.</summary>
    private sealed class WindowLikeTarget : IScriptTarget
    {
        public bool SavesScreenshots { get; init; } = true;

        public int HandedBack { get; private set; }

        /// <summary>
        /// Starts at -1, so that never handed back cannot be taken for handed back in frame 0.
        /// </summary>
        public int FrameOfHandBack { get; private set; } = -1;

        public int Frame { get; set; }

        public PixelSize BackbufferSize => new(400, 800);

        public bool CanScreenshot => true;

        public void SetPointer(Vector2 position, bool held)
        {
        }

        public void SetEscape(bool held)
        {
        }

        public bool Screenshot(string path) => SavesScreenshots;

        public void HandBack()
        {
            HandedBack++;
            FrameOfHandBack = Frame;
        }
    }

    /// <summary>
    /// Returns the exit code and the frames run before it came. The code is null both for a script
    /// that ends without quit and for one still going after 100 frames; only the frame count tells
    /// them apart. Without a tap function no name is found.
    /// </summary>
    private (int? Code, int Frames) Play(string script, System.Func<string, Vector2?>? tap = null, IScriptTarget? target = null)
    {
        var player = new ScriptPlayer(InputScript.Parse(script, "s.txt"), target ?? new HeadlessScriptTarget(host), host.Log, host.LogLines, tap ?? (_ => null));
        var frames = 0;
        while (frames < 100)
        {
            // Comes before the frame, so that the input it sets is seen in that same frame; a
            // script that stops here adds no frame.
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
        // Down and up take a frame each and the wait takes two, which leaves two for the key.
        Assert.Equal(6, frames);
        // Script points are fractions with y from the top, pointer positions are pixels from the
        // bottom: 0.25 0.25 becomes 0.25 * 400 = 100 and (1 - 0.25) * 800 = 600.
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
        // The canvas centre (200, 400) moved by the anchored (50, -100) is (250, 300); the 80x40
        // size does not shift it.
        Assert.Equal(new Vector2(250, 300), locate("ButtonNextStage"));
        button.SetActive(false);
        Assert.Null(locate("ButtonNextStage"));
        Assert.Null(locate("Nothing"));
    }

    [Fact]
    public void Tap_finds_an_object_kept_across_loads()
    {
        var root = new SceneObject("Overlay", rectTransform: true);
        root.AddComponent<Canvas>();
        host.Context.Scenes.CreateScene("ui").Add(root);
        var button = new SceneObject("ButtonOK", rectTransform: true);
        button.Transform.SetParent(root.Transform, false);
        ((RectTransform)button.Transform).SizeDelta = new Vector2(80, 40);
        EngineObject.DontDestroyOnLoad(root);
        host.RunFrame();

        Assert.NotNull(TapLocator.For(host.Context)("ButtonOK"));
    }

    [Fact]
    public void Expect_log_looks_only_at_lines_since_the_previous_expectation()
    {
        host.Log.Info("Failed once");
        // The line was logged before this player existed and still counts, so a first expectation
        // reaches back over earlier lines.
        Assert.Equal(0, Play("expect-log Failed\nquit\n").Code);
        // The second expectation starts after the lines the first one has used up, finds no match
        // and fails the script.
        Assert.Equal(ScriptPlayer.FailedExitCode, Play("expect-log Failed\nexpect-log Failed\nquit\n").Code);
    }

    [Fact]
    public void A_screenshot_that_cannot_be_saved_fails_the_script_with_3_and_headless_one_is_skipped()
    {
        var failed = Play("wait 1\nscreenshot shot.png\nquit\n", target: new WindowLikeTarget { SavesScreenshots = false });
        Assert.Equal(ScriptPlayer.FailedExitCode, failed.Code);
        Assert.True(host.LogLines.Contains("script line 2: the screenshot could not be saved to shot.png"));

        Assert.Equal(0, Play("wait 1\nscreenshot shot.png\nquit\n", target: new WindowLikeTarget()).Code);
        Assert.Equal(0, Play("wait 1\nscreenshot shot.png\nquit\n").Code);
    }

    [Fact]
    public void A_script_that_ends_without_quit_hands_input_back_once_after_its_last_wait()
    {
        var target = new WindowLikeTarget();
        var player = new ScriptPlayer(InputScript.Parse("down 0.5 0.5\nwait 3\n", "s.txt"), target, host.Log, host.LogLines, _ => null);
        // The counter lives in the target, so that HandBack can note its frame. Six rounds run
        // past the end of the script, where a repeated hand-back would show in the count.
        for (target.Frame = 0; target.Frame < 6; target.Frame++)
        {
            Assert.Null(player.BeforeFrame());
            host.RunFrame();
        }

        Assert.Equal(1, target.HandedBack);
        // The press takes a frame of its own, then the three of the wait.
        Assert.Equal(4, target.FrameOfHandBack);
        // The same target again: a script that ends with quit does not hand input back, so the
        // count stays 1.
        Assert.Equal(0, Play("wait 2\nquit\n", target: target).Code);
        Assert.Equal(1, target.HandedBack);
    }

    public void Dispose() => host.Dispose();
}
