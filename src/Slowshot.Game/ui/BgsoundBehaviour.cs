using System.Collections.Generic;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Screens;

namespace Slowshot.Game.Ui;

/// <summary>The background music: it plays only while the player's music setting is on, and the setting pauses and resumes it.</summary>
public class BgsoundBehaviour : SoundBehaviour
{
    /// <summary>Every live music player.</summary>
    public static List<BgsoundBehaviour> GetList() => SessionState<List<BgsoundBehaviour>>.Value;

    /// <summary>Pauses or resumes every music player to match the setting, at once.</summary>
    public static void Refresh()
    {
        var players = GetList();
        for (var i = 0; i < players.Count; i++)
        {
            var player = players[i];
            if (!player.IsAlive())
            {
                continue;
            }
            if (ConfigPrefs.IsBgsound)
            {
                player.Play();
            }
            else
            {
                player.Pause();
            }
        }
    }

    public override void Play()
    {
        if (ConfigPrefs.IsBgsound)
        {
            base.Play();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!GetList().Contains(this))
        {
            GetList().Add(this);
        }
    }

    protected override void OnDestroy() => GetList().Remove(this);
}
