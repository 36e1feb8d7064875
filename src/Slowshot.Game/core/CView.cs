using System.Collections.Generic;
using Slowshot.Engine.Objects;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Core;

/// <summary>
/// The application's register of open views, bottom first. A back request asks them from the top
/// down, so the top-most popup closes and nothing happens while none is open.
/// </summary>
public class CView : FrameworkBehaviour
{
    private readonly List<ViewBehaviour> views = new(8);

    /// <summary>Puts the view on top; a view already present is not looked for.</summary>
    public void Register(ViewBehaviour? view)
    {
        if (view is not null)
        {
            views.Add(view);
        }
    }

    /// <summary>Removes the view's first occurrence from the bottom.</summary>
    public void Release(ViewBehaviour? view)
    {
        if (view is not null)
        {
            views.Remove(view);
        }
    }

    /// <summary>Moves the view's first occurrence to the top; a view not present is simply put there.</summary>
    public void Fore(ViewBehaviour? view)
    {
        if (view is null)
        {
            return;
        }
        views.Remove(view);
        views.Add(view);
    }

    /// <summary>True at the first view, from the top, that answers the request.</summary>
    public bool ONCANCEL(CancelKind kind)
    {
        for (var i = views.Count - 1; i >= 0; i--)
        {
            // A view's answer may release views below it; and a destroyed view is never asked.
            if (i < views.Count && views[i].IsAlive() && views[i].ONCANCEL(kind))
            {
                return true;
            }
        }
        return false;
    }

    public bool IsPopup()
    {
        for (var i = 0; i < views.Count; i++)
        {
            if (views[i].IsAlive() && views[i].IsPopup())
            {
                return true;
            }
        }
        return false;
    }
}
