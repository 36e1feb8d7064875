namespace Slowshot.Desktop.Tests.Window;

/// <summary>Raylib has one window per process, so the window tests take turns, with the display kept by one connection meanwhile.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection : ICollectionFixture<DisplayKeeper>
{
    public const string Name = "Window";
}
