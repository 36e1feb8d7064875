using System.Collections.Generic;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Library.Services;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Screens;

/// <summary>
/// The settings view: sound, music and vibration switches and the privacy page. Closing it stores
/// every switch again. The back key and the right button reach it through the view stack, like any
/// popup, so one press closes one view.
/// </summary>
public class ViewConfig : ViewBehaviour
{
    public const string TemplatePath = "Config";

    /// <summary>Every active switch of the view, gathered when it is created.</summary>
    public readonly List<ConfigOption> options = new(4);

    /// <summary>No test for an open settings view: a second press opens a second one.</summary>
    public static void ON() => CanvasUtil.Create(TemplatePath);

    public void Save()
    {
        for (var i = 0; i < options.Count; i++)
        {
            var option = options[i];
            if (option is not null && Util.HasText(option.ID()))
            {
                option.Store();
            }
        }
        BgsoundBehaviour.Refresh();
        DeviceManager.UseVibrate = ConfigPrefs.IsVibrate;
    }

    protected override void OnCreate()
    {
        var first = cachedTransform is null;
        base.OnCreate();
        if (first)
        {
            options.Clear();
            Host.GetComponentsInChildren(options);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Save();
    }
}
