namespace Slowshot.Game.Core;

/// <summary>The application's sound-effect service.</summary>
public class CSound : FrameworkBehaviour
{
}
