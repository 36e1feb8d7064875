using Slowshot.Engine.Objects;

namespace Slowshot.Game.Library.Services;

/// <summary>The place of the studio's notifications; a desktop game sends none, so it holds nothing yet.</summary>
public class NotificationManager : Component
{
}
