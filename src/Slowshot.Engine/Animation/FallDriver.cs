namespace Slowshot.Engine.Animation;

/// <summary>A fall: gathers speed like a body under gravity and lies at full weight from the clip's end on.</summary>
public sealed class FallDriver : PoseDriver
{
    public FallDriver(string targetPath) : base(targetPath)
    {
    }

    protected override float Weight(float phase) => phase * phase;
}
