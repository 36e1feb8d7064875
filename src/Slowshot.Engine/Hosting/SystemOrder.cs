namespace Slowshot.Engine.Hosting;

/// <summary>
/// Where each engine system runs within a phase, lowest first. Physics settles the bodies, the
/// animators pose the objects, and the UI lays out what they posed; the rest follow.
/// </summary>
public static class SystemOrder
{
    public const int Physics = 100;

    public const int Animation = 200;

    public const int UiLayout = 300;

    public const int Rendering = 400;

    public const int Assets = 500;

    /// <summary>Systems that declare no place, the game's among them, run after the engine's own.</summary>
    public const int Default = 1000;
}
