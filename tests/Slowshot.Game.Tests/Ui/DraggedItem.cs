using System.Collections.Generic;
using System.Numerics;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Ui;

/// <summary>A dragged element that notes each drag step.</summary>
public sealed class DraggedItem : DragBehaviour
{
    public List<Vector2> Steps { get; } = new();

    public override bool OnDrag(Vector2 screenPosition)
    {
        Steps.Add(screenPosition);
        return false;
    }
}
