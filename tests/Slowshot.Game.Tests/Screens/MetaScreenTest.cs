using System;
using Slowshot.Engine.Hosting;
using Slowshot.Game.Content;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;

namespace Slowshot.Game.Tests.Screens;

/// <summary>A <see cref="ScreenTest"/> with the meta-game's templates and a wall clock the test sets.</summary>
public abstract class MetaScreenTest : ScreenTest
{
    protected MetaScreenTest()
    {
        ConfigTemplate.Register(Context.Templates);
        RewardTemplates.Register(Context.Templates);
    }

    protected ManualWallClock Clock => (ManualWallClock)Context.WallClock;

    /// <summary>Sets the clock to a moment of the local calendar.</summary>
    protected void SetLocalNow(DateTime local) => Clock.Set(DateTime.SpecifyKind(local, DateTimeKind.Local).ToUniversalTime());

    protected int Gold => Context.Preferences.GetInt("Gold");

    /// <summary>Puts the 1-based stage <paramref name="number"/> in play, as far as the rewards can tell.</summary>
    protected static void AtStage(int number) => GameBehaviour.stageIndex = number - 1;

    /// <summary>Runs the start-up's reward decision, as the game object's start-up does.</summary>
    protected void GreetPlayer()
    {
        ApplicationBehaviourBase.This!.Game!.Startup();
        Host.RunFrames(2);
    }
}
