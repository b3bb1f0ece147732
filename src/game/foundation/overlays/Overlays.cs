/*
 * Builds three overlay widgets as node trees and returns the component that drives each. Every
 * method makes a canvas on its own layer, adds the sprites and labels, gives the widget's root an
 * Animator, and adds the driving component last, once the nodes it needs as required references
 * exist. Clips, triggers and bools are tied together by name: ScreenFader fires "fade_out" and
 * "fade_in", and Toast sets "show", so a name changed here must change there too.
 */
namespace Trickbox.Game;

/// <summary>The templates of the fader, the loading overlay, the toast and the countdown.</summary>
public static class Overlays
{
    public static ScreenFader AddFader(Node parent)
    {
        var canvas = Canvas.Create("overlays", parent, Layers.Overlay);
        canvas.SwallowsTouches = true;

        var loading = canvas.AddChild("loading").Stretch().With(new Sprite { Color = Palette.Dim, Hit = HitMode.Solid });
        loading.AddChild("spinner", (0, 40)).With(new Sprite(Art.Get("ui/spinner")), new CRotate { speed = -300 });

        // Set from the left, so that the word stands still while its dots come and go.
        var label = loading.AddChild("loading text", (58, -60), (280, 60))
            .Add(new Label { FontSize = 40, Color = Palette.White, Align = TextAlign.Left });

        var fader = canvas.AddChild("fader").Stretch();
        fader.Opacity = 0;
        // Both clips take their length from ScreenFader.DURATION, the constant that also times the
        // fader's callbacks, so cover and callbacks stay in step when it changes.
        fader.Add(new Animator(
            Animator.Still,
            new Clip("fade_out").Fade("", 0, ScreenFader.DURATION, 1),
            new Clip("fade_in").Fade("", 0, ScreenFader.DURATION, 0)));
        // Starts disabled: FadeOut enables the image, and FadeIn disables it again when its time
        // is up.
        var image = fader.Add(new Sprite { Color = Palette.Paper, Hit = HitMode.Solid, Enabled = false });
        return fader.Add(new ScreenFader { image = image, loadingOverlay = loading, loadingText = label });
    }

    public static Toast AddToast(Node parent)
    {
        var toast = Canvas.Create("toasts", parent, Layers.Effect).AddChild("toast", (0, -340));
        (toast.Order, toast.Opacity) = (100, 0);
        // The width of 0 is only a start; Toast sets it from each message's measured text, and the
        // stretched pill follows.
        var background = toast.AddChild("toast background", size: (0, 68));
        background.AddChild("pill").Stretch(-14).Add(new Panel
        {
            Color = Palette.Ink,
            CornerRadius = 48,
            OutlineColor = Palette.White,
            OutlineWidth = 4,
        });
        var message = toast.AddChild("toast message", size: (560, 68))
            .With(new Label { FontSize = 30, Color = Palette.White, ShrinkToFit = true, LineSpacing = 1.1f });

        var enter = new Clip("enter").Fade("", 0, 0.12f, 1).Stretch("", Ease.OutBack, (0, Vec2.All(0.7f)), (0.25f, Vec2.One));
        // Toast waits its HideTime of one second after clearing "show" and then deactivates the
        // children, so any part of this clip beyond that is not seen.
        var leave = new Clip("leave").Fade("", 0.4f, 0.9f, 0);
        toast.Add(new Animator(Animator.Still, enter, leave).While("show", true, "enter").While("show", false, "leave", "enter"));
        return toast.Add(new Toast { backgroundTransform = background, messageTransform = message });
    }

    /// <summary>A stopwatch in the top right corner of the puzzle, hidden until a level starts it.</summary>
    public static CountDown AddCountdown(Node parent)
    {
        var widget = Canvas.Create("countdown canvas", parent, Layers.Hud).AddChild("countdown", (268, 302));
        widget.Hide();
        var watch = widget.AddChild("watch").With(new Sprite(Art.Get("ui/stopwatch")));
        var seconds = watch.AddChild("seconds", (0, -12), (70, 60)).Add(new Label { FontSize = 46, ShrinkToFit = true });

        var appear = new Clip("appear").Tint("seconds", 0, 0, Palette.Ink).Pop("watch", 0);
        // The shake is back at 0 degrees after 0.3 s and the swelling back at full size after 0.4
        // s; a length of 0.5 s therefore leaves a rest of 0.1 s before each repeat.
        var ring = new Clip("anim_1").Tint("seconds", 0, 0, Palette.RedShade)
            .Turn("watch", (0, 0), (0.06f, 12), (0.14f, -12), (0.22f, 8), (0.3f, 0))
            .Stretch("", (0, Vec2.One), (0.1f, Vec2.All(1.14f)), (0.4f, Vec2.One))
            .Lasting(0.5f)
            .Looped();
        widget.Add(new Animator(appear, ring));
        return widget.Add(new CountDown { txt = seconds });
    }
}
