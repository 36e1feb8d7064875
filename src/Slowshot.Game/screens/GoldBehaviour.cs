using System.Collections.Generic;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;

namespace Slowshot.Game.Screens;

/// <summary>A gold counter that shows the balance when it starts and whenever it is refreshed.</summary>
public class GoldBehaviour : FinanceBehaviour, IPointerClickHandler
{
    /// <summary>Every live gold counter.</summary>
    public static List<GoldBehaviour> GetGolds() => SessionState<List<GoldBehaviour>>.Value;

    public void Refresh() => SetValue(GoldStore.Get());

    /// <summary>Takes the click, so a tap on the counter is not a tap on the stage; it does nothing else.</summary>
    public void OnClick(PointerEventData eventData)
    {
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData) => OnClick(eventData);

    protected override void OnCreate()
    {
        var first = cachedTransform is null;
        base.OnCreate();
        if (first)
        {
            GetGolds().Add(this);
        }
    }

    protected override void OnStart() => Refresh();

    protected override void OnDestroy() => GetGolds().Remove(this);
}
