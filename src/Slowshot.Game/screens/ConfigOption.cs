using System.Numerics;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Screens;

/// <summary>
/// One settings switch: a push flips its flag, stores it at once under <see cref="id"/> and moves
/// the knob. With <see cref="inverse"/> the stored flag is the opposite of what the switch shows,
/// for the keys that name what is switched off.
/// </summary>
public class ConfigOption : ButtonBehaviour
{
    /// <summary>Knob positions, on and off, in canvas units.</summary>
    public const float KnobOnX = -100f;
    public const float KnobOffX = -224f;

    /// <summary>The preferences key; left empty, the object's name.</summary>
    public string id = string.Empty;

    public RectTransform? m_switch;
    public SceneObject? m_on;
    public bool inverse;

    /// <summary>The stored flag.</summary>
    public bool value = true;

    private bool created;

    /// <summary>Shows the switch's state and stores the flag.</summary>
    public virtual void Apply()
    {
        float x;
        if (InverseIs())
        {
            Util.Show(m_on);
            x = KnobOnX;
        }
        else
        {
            Util.Hide(m_on);
            x = KnobOffX;
        }
        if (m_switch.IsAlive())
        {
            m_switch.AnchoredPosition = new Vector2(x, m_switch.AnchoredPosition.Y);
        }
        Store();
    }

    /// <summary>True while the switch shows on.</summary>
    public bool InverseIs() => value != inverse;

    public bool Is() => value;

    public string ID() => id;

    public override bool OnPush()
    {
        value = !value;
        Apply();
        return true;
    }

    /// <summary>Writes <see cref="value"/> as 1 or 0 under <see cref="id"/>.</summary>
    public void Store() => EngineContext.Current.Preferences.SetInt(id, Util.BoolToInt(value));

    protected override void OnCreate()
    {
        base.OnCreate();
        if (created)
        {
            return;
        }
        created = true;
        if (!Util.HasText(id))
        {
            id = Host.Name;
        }
        if (Util.HasText(id))
        {
            value = EngineContext.Current.Preferences.GetInt(id) != 0;
            Apply();
        }
    }
}
