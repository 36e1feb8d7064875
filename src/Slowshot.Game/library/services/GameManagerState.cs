using System;

namespace Slowshot.Game.Library.Services;

/// <summary>The root's shared switches and callback slots, one set per session.</summary>
internal sealed class GameManagerState
{
    public bool pause;
    public bool playedTodayGame;
    public Action? endLogoScreenAction;
    public Action? backButtonAction;
}
