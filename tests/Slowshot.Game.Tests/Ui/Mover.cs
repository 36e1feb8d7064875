using System.Numerics;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Tests.Ui;

/// <summary>Moves and turns its object every frame's update.</summary>
public sealed class Mover : Component
{
    public Vector3 Step { get; set; }

    public Vector3 Turn { get; set; }

    protected override void OnUpdate()
    {
        Host.Transform.LocalPosition += Step;
        Host.Transform.Rotate(Turn);
    }
}
