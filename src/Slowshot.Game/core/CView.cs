namespace Slowshot.Game.Core;

/// <summary>The application's register of open views.</summary>
public class CView : FrameworkBehaviour
{
}
