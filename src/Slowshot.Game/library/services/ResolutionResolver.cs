using System.Numerics;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Library.Services;

/// <summary>Gives its object the position, scale, size and edges of the screen class it is created on, once.</summary>
public class ResolutionResolver : Component
{
    public ResolutionInfo standard;
    public ResolutionInfo galaxy;
    public ResolutionInfo galaxyTab;
    public ResolutionInfo ipad;

    private Transform? trans;
    private RectTransform? rectTrans;
    private bool initialized;

    /// <summary>The record applied; all zero until one is.</summary>
    public ResolutionInfo CurResolutionInfo { get; private set; }

    /// <summary>
    /// The anchored position on a rectangle, else the local position with z = 0. A plain transform keeps the
    /// components of its local position where the record has 0.
    /// </summary>
    public Vector3 Pos
    {
        set
        {
            if (rectTrans is not null)
            {
                rectTrans.AnchoredPosition = new Vector2(value.X, value.Y);
            }
            else if (trans is not null)
            {
                trans.LocalPosition = value;
            }
        }
    }

    /// <summary>Applies the first screen class that holds; on none, or a second time, nothing changes.</summary>
    public void Init()
    {
        if (initialized)
        {
            return;
        }
        initialized = true;
        if (ResolutionLayout.TryPick(standard, galaxy, galaxyTab, ipad, out var info))
        {
            ChangePositionAndScale(info);
        }
    }

    public void ChangePositionAndScale(ResolutionInfo info)
    {
        CurResolutionInfo = info;
        if (trans is null)
        {
            return;
        }
        if (ResolutionLayout.Set(info.Pos))
        {
            var current = rectTrans is not null ? rectTrans.AnchoredPosition : new Vector2(trans.LocalPosition.X, trans.LocalPosition.Y);
            var position = ResolutionLayout.Keep(info.Pos, current);
            Pos = new Vector3(position, 0f);
        }
        ResolutionLayout.ApplyRest(trans, rectTrans, info);
    }

    protected override void OnCreate()
    {
        trans = Host.Transform;
        rectTrans = Host.Transform as RectTransform;
        Init();
    }
}
