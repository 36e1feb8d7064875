/*
 * Stands in for a game object that receives pointer input, noting each offer as text such as "down
 * FIRST" and answering whether it takes it. That answer decides whether the press is owned or
 * offered on.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Slowshot.Game.Core;

namespace Slowshot.Game.Tests.Core;

/// <summary>A pointer receiver that notes what it is offered and consumes what it is told to.</summary>
public sealed class Receiver : TouchBehaviour
{
    public List<string> Seen { get; } = new();

    public bool TakeDown { get; set; }

    public bool TakeUp { get; set; }

    public Action? OnDown { get; set; }

    public bool KnowsApplication => application is not null;

    public override bool ONTOUCHDOWN(Vector2 position, PointerRecord? record)
    {
        Seen.Add("down " + record!.id);
        // Runs before the answer is given, so a test can change the set of receivers in the middle
        // of a dispatch.
        OnDown?.Invoke();
        return TakeDown;
    }

    public override bool ONDRAG(Vector2 position, PointerRecord? record)
    {
        Seen.Add("drag " + record!.id);
        return false;
    }

    public override bool ONTOUCHUP(Vector2 position, PointerRecord? record)
    {
        Seen.Add("up " + record!.id);
        return TakeUp;
    }
}
