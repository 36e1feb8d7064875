using System.Numerics;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Ui;

/// <summary>Pins the rest scale a pop returns to: the local scale at creation.</summary>
public class objDefaultScale : Component
{
    public Vector3 defaultScale;

    public Vector3 GetDefaultScale() => defaultScale;

    protected override void OnCreate() => defaultScale = Host.Transform.LocalScale;
}
