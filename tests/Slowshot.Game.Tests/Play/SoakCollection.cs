namespace Slowshot.Game.Tests.Play;

/// <summary>Runs alone: the soak counts live textures, which every engine in the process adds to.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SoakCollection
{
    public const string Name = "Soak";
}
