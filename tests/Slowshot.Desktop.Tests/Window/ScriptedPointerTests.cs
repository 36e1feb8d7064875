/*
 * Plays a short input script through a real window and checks that a press, written as fractions
 * of the game area, arrives in engine coordinates. PressRecorder reads input during the engine's
 * own update, so the point passes through the same path as a live click.
 */
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Desktop;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;

namespace Slowshot.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class ScriptedPointerTests
{
    private sealed class PressRecorder : Component
    {
        public List<Vector2> Downs { get; } = new();

        protected override void OnUpdate()
        {
            var input = EngineContext.Current.Input;
            if (input.GetMouseButtonDown(0))
            {
                Downs.Add(input.PointerPosition);
            }
        }
    }

    [WindowFact]
    public void A_scripted_press_reaches_the_engine_at_the_mapped_point_in_a_letterboxed_window()
    {
        using var window = new WindowSession(800, 800);
        var holder = new SceneObject("recorder");
        var recorder = holder.AddComponent<PressRecorder>();
        window.Scene.Add(holder);
        var player = new ScriptPlayer(InputScript.Parse("down 0.25 0.75\nup 0.25 0.75\nquit\n", "s.txt"), new WindowScriptTarget(window.Host, window.Context), window.Log, window.Lines, _ => null);

        int? code = null;
        // BeforeFrame feeds the script and yields a code once it ends; until then each pass runs
        // one frame. Ten frames is the cap, so a script that never quits fails the assert below
        // instead of hanging.
        for (var frames = 0; frames < 10 && code is null; frames++)
        {
            code = player.BeforeFrame();
            if (code is null)
            {
                window.Loop.RunFrame();
            }
        }

        Assert.Equal(0, code);
        // The 800x800 window shows a 400x800 game area: a quarter across and three quarters down.
        Assert.Equal(new[] { new Vector2(100, 200) }, recorder.Downs);
    }
}
