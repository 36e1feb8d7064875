using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Storage;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Core;

/// <summary>
/// Tells the player in the overlay's caution dialog when progress is not being saved or a damaged save
/// file was moved aside, once for each problem the preferences store met. Without it a player who starts
/// the game from a desktop menu sees "LEVEL 1" and no gold, and no word of why. It waits until the
/// start-up logo has gone and the caution dialog is free, so neither the logo nor another caution is cut short.
/// </summary>
public sealed class SaveProblemNotice : Component
{
    private const string NothingSaved = " It is left as it is, but nothing you play now will be saved.";

    /// <summary>How many of the store's problems the player has been told of.</summary>
    private int told;

    /// <summary>The caution dialog's title for a problem of this kind.</summary>
    private static string Head(PreferencesProblemKind kind) => kind switch
    {
        PreferencesProblemKind.CannotOpen => "Save file not opened",
        PreferencesProblemKind.NewerVersion => "Save from a newer version",
        PreferencesProblemKind.Unreadable or PreferencesProblemKind.MovedAside => "Save file damaged",
        PreferencesProblemKind.DiskFull => "Disk full",
        _ => "Progress not saved",
    };

    /// <summary>
    /// The dialog's message: what happened to which file, and what it means for the game being played. The
    /// file stands on a line of its own, so that a long path never breaks the words around it.
    /// </summary>
    private static string Body(PreferencesProblem problem)
    {
        var file = "\n" + problem.FilePath + "\n";
        return problem.Kind switch
        {
            PreferencesProblemKind.CannotOpen => "Your save file" + file + "could not be opened." + NothingSaved,
            PreferencesProblemKind.NewerVersion => "Your save file" + file + "is from a newer version of the game." + NothingSaved,
            PreferencesProblemKind.Unreadable => "Your save file" + file + "is damaged and could not be moved out of the way." + NothingSaved,
            PreferencesProblemKind.MovedAside => "Your save file" + file + "was damaged, so the game starts afresh. The old file is kept as\n" + problem.MovedTo,
            PreferencesProblemKind.DiskFull => "The disk is full, so your progress could not be written to" + file + "Free some space: the game tries again as you play.",
            _ => "Your progress could not be written to" + file + "The game tries again as you play; until it can, what you play now is lost when you quit.",
        };
    }

    protected override void OnUpdate()
    {
        var problems = EngineContext.Current.Preferences.Problems;
        if (told >= problems.Count || LogoScreen.Active || !CautionScreenFree())
        {
            return;
        }
        var problem = problems[told++];
        CommonUI.ShowCautionScreen(Head(problem.Kind), Body(problem));
        EngineContext.Current.Log.Info("The player is told of the save file " + problem.FilePath + ": \"" + Head(problem.Kind) + "\".");
    }

    private static bool CautionScreenFree()
    {
        var overlay = CommonUI.Instance;
        return overlay.IsAlive() && overlay.cautionScreen.IsAlive() && !overlay.cautionScreen.Host.ActiveInHierarchy;
    }
}
