using System.Numerics;

namespace Slowshot.Game.Core;

/// <summary>A small state record; the fade keeps its phase in <see cref="Action"/>.</summary>
public sealed class tagAi
{
    public int Decision;
    public int AI;
    public int Action;
    public Vector3 vMove;
    public float fMove;
    public float delay;
    public object? obj;

    public void SetAction(int value) => Action = value;
}
