using System.Collections.Generic;
using System.Globalization;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;

namespace Slowshot.Game.Ui;

/// <summary>Shows the stage number; refreshed when enabled and when a stage starts.</summary>
public class LevelLabelBehaviour : Component
{
    private const string DefaultPrefix = "LEVEL ";
    private const int DefaultDigits = 2;

    public Text? m_text;

    /// <summary>When set, the label shows it with the stage number as its {0}.</summary>
    public string? format;

    public static List<LevelLabelBehaviour> GetList() => SessionState<List<LevelLabelBehaviour>>.Value;

    public void Refresh()
    {
        if (!m_text.IsAlive())
        {
            return;
        }
        var level = GameBehaviour.GetCombineLevelNumber(false);
        m_text.Value = Util.HasText(format)
            ? string.Format(CultureInfo.InvariantCulture, format!, level)
            : DefaultPrefix + Util.PadZeros(level, DefaultDigits);
    }

    protected override void OnCreate()
    {
        if (!m_text.IsAlive())
        {
            m_text = Host.GetComponentInChildren<Text>();
        }
        GetList().Add(this);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => GetList().Remove(this);
}
