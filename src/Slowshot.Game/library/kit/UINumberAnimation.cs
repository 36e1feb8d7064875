using System;
using System.Collections;
using System.Text;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Timing;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Library.Kit;

/// <summary>Shows a whole number with an optional prefix and postfix, and counts it to a new value over <see cref="animTime"/>.</summary>
public class UINumberAnimation : Component
{
    /// <summary>Count in unscaled time; the delay stays in game time either way.</summary>
    public bool useRealTime = true;

    public float animTime = 0.2f;
    public float delayTime;

    private Text? text;
    private StringBuilder? stringBuilder;
    private string? prefix;
    private string? postfix;
    private int number;
    private Routine? animateRoutine;

    public int Number => number;

    /// <summary>Stops a count under way where it is and shows <paramref name="number"/>; an inactive element keeps its text until it is shown again.</summary>
    public void Init(int number, string? prefix = null, string? postfix = null)
    {
        StopAllRoutines();
        animateRoutine = null;
        this.number = number;
        this.prefix = prefix;
        this.postfix = postfix;
        UpdateText();
    }

    /// <summary>Counts from the number shown now; a count under way is replaced.</summary>
    public void StartAnimation(int toNumber)
    {
        if (!Host.ActiveInHierarchy)
        {
            // No routine runs on a hidden element: the number is set at once, shown when it appears.
            this.SafeStopRoutine(ref animateRoutine);
            number = toNumber;
            return;
        }
        this.SafeStartRoutine(ref animateRoutine, AnimateRoutine(toNumber));
    }

    public void SetBestFit(bool value)
    {
        if (text.IsAlive())
        {
            text.ResizeTextForBestFit = value;
        }
    }

    protected override void OnCreate()
    {
        text = Host.GetComponent<Text>();
        stringBuilder = new StringBuilder(16);
    }

    protected override void OnEnable() => UpdateText();

    private IEnumerator AnimateRoutine(int toNumber)
    {
        var elapsed = 0f;
        float from = number;
        if (delayTime != 0f)
        {
            yield return TimeExtensions.ScaledWait(delayTime);
        }
        while (elapsed < animTime)
        {
            var next = (int)(from + Math.Clamp(elapsed / animTime, 0f, 1f) * (toNumber - from));
            if (next != number)
            {
                // The label is rebuilt only when the value it shows changes.
                number = next;
                UpdateText();
            }
            yield return null;
            var clock = EngineContext.Current.Clock;
            elapsed += useRealTime ? clock.UnscaledDeltaTime : clock.DeltaTime;
        }
        number = toNumber;
        UpdateText();
    }

    private void UpdateText()
    {
        if (!Host.ActiveInHierarchy || !text.IsAlive() || stringBuilder is null)
        {
            return;
        }
        stringBuilder.Clear();
        if (prefix is not null)
        {
            stringBuilder.Append(prefix);
        }
        stringBuilder.Append(number);
        if (postfix is not null)
        {
            stringBuilder.Append(postfix);
        }
        text.Value = stringBuilder.ToString();
    }
}
