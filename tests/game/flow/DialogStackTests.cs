/*
 * Checks what is on show, what stays stacked and whether the background is dimmed as dialogs open
 * and close. The constructor puts the dialog controller on a node that outlives scene loads and
 * loads a scene that holds only the back key's quit handler. Open then builds a dialog, shows it
 * in a given mode and waits for it to settle. Closing takes time too, so tests wait half a second
 * before they look at what is left.
 */
namespace Trickbox.Tests;

public class DialogStackTests
{
    readonly World world = new();
    readonly Player player;
    readonly DialogController dialogs;

    public DialogStackTests()
    {
        ArtLibrary.Register(typeof(GameApp).Assembly);
        player = new Player(world);
        var kept = new Node("kept");
        kept.KeepAcrossScenes();
        dialogs = DialogTemplates.Install(kept);
        world.Scenes.Register(0, "scene", scene => scene.Add(new QuitOnBack()));
        world.Scenes.Load(0);
        // The scene that was asked for is in place only after a step.
        world.Step();
    }

    bool IsDimmed => world.Root["dialog dimmer"].Require<Sprite>().Enabled;

    /// <summary>
    /// Names the dialogs in view, in tree order. One that waits hidden under a stacked dialog is
    /// left out, although it is still in the stack.
    /// </summary>
    string OnShow => string.Join(' ', world.Root.GetAllInChildren<Dialog>().Select(dialog => dialog.Node.Name));

    [Theory]
    [InlineData(DialogShow.DONT_SHOW_IF_OTHERS_SHOWING, "first", "")]
    [InlineData(DialogShow.REPLACE_CURRENT, "second", "")]
    [InlineData(DialogShow.STACK, "second", "first")]
    [InlineData(DialogShow.OVER_CURRENT, "first second", "first")]
    public void The_mode_decides_what_shows_and_what_is_left_after_closing(DialogShow mode, string shown, string left)
    {
        Open("first");
        Open("second", mode);
        Assert.Equal(shown, OnShow);

        // STACK hides the first dialog and brings it back after this. OVER_CURRENT leaves it in
        // view behind the second, so both names show before the click.
        player.Click(dialogs.current!.Node["close"]);
        player.Wait(0.5f);
        Assert.Equal((left, left), (OnShow, dialogs.current?.Node.Name ?? ""));
        Assert.Equal(left != "", IsDimmed);
    }

    [Theory]
    [InlineData(DialogShow.STACK, "first")]
    [InlineData(DialogShow.OVER_CURRENT, "")]
    public void The_back_key_closes_what_is_in_view_and_nothing_more(DialogShow mode, string left)
    {
        Open("first");
        Open("second", mode);

        player.Tap(Key.Escape);
        player.Wait(0.5f);

        // With OVER_CURRENT both dialogs are in view and the one key press closes both. With STACK
        // the hidden first one comes back and keeps the dimmer on.
        Assert.Equal((left, left != ""), (OnShow, IsDimmed));
    }

    [Fact]
    public void Dialogs_that_went_with_their_scene_leave_the_stack_and_the_dimmer_goes()
    {
        Open("first");
        Open("second", DialogShow.STACK);
        world.Scenes.Load(0);
        world.Step();
        Assert.False(IsDimmed || dialogs.IsDialogShowing());

        var later = Open("later");
        // The order starts again at 0, so the dialogs lost with the scene no longer take up
        // places.
        Assert.Equal(0, later.Node.Order);
        later.Close();
        Assert.False(IsDimmed);
    }

    [Fact]
    public void A_closing_dialog_no_longer_counts_and_takes_no_second_answer()
    {
        var dialog = Open("first");
        var gone = 0;
        dialog.onDialogCompleteClosed += () => gone++;

        dialog.Close();
        // Closing is still under way: the node lives on, but it no longer counts as showing and
        // its button is dead.
        Assert.True(dialog.IsAlive);
        Assert.False(dialogs.IsDialogShowing() || dialog.Node["close"].Require<Button>().IsUsable);

        dialog.Close();
        player.Wait(0.5f);
        // Closed twice but reported gone once, so a listener's work is not repeated.
        Assert.Equal((false, 1), (dialog.IsAlive, gone));
    }

    [Fact]
    public void With_nothing_open_the_back_key_asks_before_quitting()
    {
        player.Tap(Key.Escape);
        player.Click("no");
        player.Wait(0.5f);
        // "no" must clear the question completely, or the next back key would close it instead of
        // asking again.
        Assert.False(world.QuitRequested || dialogs.IsDialogShowing());

        player.Tap(Key.Escape);
        player.Click("yes");
        Assert.True(world.QuitRequested);
    }

    Dialog Open(string name, DialogShow mode = DialogShow.REPLACE_CURRENT)
    {
        var dialog = DialogFrame.Build(name, name, (500, 500), _ => new Dialog()).Require<Dialog>();
        dialogs.ShowDialog(dialog, mode);
        // Lets the opening finish, so that the next click or key meets a settled dialog.
        player.Wait(0.5f);
        return dialog;
    }
}
