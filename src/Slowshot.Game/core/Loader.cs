namespace Slowshot.Game.Core;

/// <summary>The loader placed in the scenes.</summary>
public class Loader : LoaderBase
{
}
