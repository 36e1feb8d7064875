using System.Globalization;
using Slowshot.Game.Flow;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Play;

/// <summary>Labels the stage with its looping number, as "LEVEL 4".</summary>
public class StageLevel : TextBehaviour
{
    protected override void OnEnable() => Set("LEVEL " + GameBehaviour.GetStageNumber(true).ToString(CultureInfo.InvariantCulture));
}
