/*
 * Boots the game through Campaign, lets it clear a stage, and checks the clips that the headless
 * mixer recorded. Heard turns the mixer's records into clip names in the order they were started,
 * so tests can check both presence and order.
 */
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Engine.Audio;
using Slowshot.Game.Core;
using Slowshot.Game.Play;
using Slowshot.Game.Screens;
using Slowshot.Reliability.Play;

namespace Slowshot.Game.Tests.Content;

/// <summary>The booted game heard through the recording mixer: music from the start, the road of a shot, and the settings that silence them.</summary>
public sealed class GameSoundTests : GameTest
{
    private List<string> Heard()
    {
        var names = new List<string>();
        foreach (var record in Host.Mixer.Played)
        {
            names.Add(record.Clip.Name);
        }
        return names;
    }

    [Fact]
    public void The_music_loops_from_the_start_and_a_cleared_shot_is_heard_from_the_report_to_the_fall()
    {
        var campaign = new Campaign(Host);
        campaign.Boot();

        var music = Assert.Single(Host.Mixer.Played, record => record.Clip.Name == "MusicLoop");
        Assert.True(music.Loop);
        Assert.True(Host.Mixer.IsPlaying(music.Voice));
        // The hidden bullet and the fall of the living wait for their moment.
        Assert.Single(Heard());

        Assert.True(campaign.ClearStage());

        var heard = Heard();
        foreach (var sound in new[] { "Shot", "Whoosh", "Hit", "BodyFall" })
        {
            Assert.Contains(sound, heard);
        }
        // IndexOf finds the first start of each clip, so this compares the first shot with the
        // first hit.
        Assert.True(heard.IndexOf("Shot") < heard.IndexOf("Hit"));
        Assert.True(Host.Mixer.IsPlaying(music.Voice));
    }

    [Fact]
    public void A_broken_block_is_heard()
    {
        new Campaign(Host).Boot();

        SpawnUtil.SpawnAt(new Vector3(0f, 1f, 5f), EffectPaths.BlockBroken);
        Host.RunFrame();

        Assert.Contains("Break", Heard());
    }

    [Fact]
    public void With_sound_and_music_switched_off_a_cleared_shot_is_silent()
    {
        // Both switches are stored as "not", so 1 turns the sound off. They are set before Boot
        // because the music starts during it.
        Context.Preferences.SetInt(ConfigKeys.NotSound, 1);
        Context.Preferences.SetInt(ConfigKeys.NotBgsound, 1);
        var campaign = new Campaign(Host);
        campaign.Boot();

        Assert.True(campaign.ClearStage());

        // The list must be empty, so silent playback does not count: no clip may be started at
        // all.
        Assert.Empty(Host.Mixer.Played);
    }
}
