/*
 * Ties each dialog type to the function that builds it, and hands that table to the controller
 * that Install creates beside the dimmer canvas.
 */
namespace Trickbox.Game;

/// <summary>Which template each type of dialog is made from.</summary>
public static class DialogTemplates
{
    /// <summary>Puts the dialog controller and the dimmer under the object that outlives scenes.</summary>
    public static DialogController Install(Node parent)
    {
        // The table is set in the initialiser, so it is in place before Add attaches the
        // controller.
        var controller = parent.AddChild("dialogs").Add(new DialogController { baseDialogs = ByType() });
        var canvas = Canvas.Create("dialog dimmer", parent, Layers.Dialog);
        (canvas.Order, canvas.Opacity) = (-1, 0);
        canvas.With(new Sprite { Color = Palette.Dim, Enabled = false }, new DialogOverlay());
        return controller;
    }

    /// <summary>
    /// Holds functions, not nodes, so nothing is built until an entry is called. With this indexer
    /// syntax a type listed twice would silently keep the later entry.
    /// </summary>
    public static Dictionary<DialogType, Func<Node>> ByType() => new()
    {
        [DialogType.RewardedVideo] = RewardedVideoDialog.Build,
        [DialogType.CollectionDialog] = PuzzleTemplates.Album,
        [DialogType.Setting] = SettingsTemplate.Build,
        [DialogType.DailyReward] = DailyTemplate.Build,
        [DialogType.PassLevel] = PassTemplate.Build,
        [DialogType.PoolPartyDialog] = PoolPartyTemplate.Build,
        [DialogType.GlassSuggest] = NoticeTemplates.Hint,
        [DialogType.QuitGame] = NoticeTemplates.Quit,
        [DialogType.NoInternetDialog] = NoticeTemplates.NoInternet,
        [DialogType.watchVideoDialog] = NoticeTemplates.Watch,
        [DialogType.EventSpecial] = OfferTemplates.Special,
        [DialogType.LevelStoryDialog] = OfferTemplates.Story,
        [DialogType.SurveyDialog] = SurveyTemplate.Build,
    };
}
