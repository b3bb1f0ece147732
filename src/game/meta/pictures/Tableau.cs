namespace Trickbox.Game;

/// <summary>The words that a <see cref="Collectible"/> is arranged in, back to front.</summary>
sealed class Tableau(Node scene)
{
    public Figure Actor(Character who, Vec2 feet, float scale = 1, Clip? doing = null) =>
        scene.AddChild("(actor)").Add(new Figure(who, scale)).StandOn(feet).Play(doing ?? Moves.Idle);

    /// <summary>An actor who casts no shadow, being in the air or in something.</summary>
    public Figure Aloft(Character who, Vec2 feet, float scale = 1, Clip? doing = null) =>
        Actor(who.Art.Has("airborne") ? who.Wearing("airborne") : who, feet, scale, doing);

    public Node Prop(Art art, Vec2 at, float scale = 1, float angle = 0)
    {
        var prop = Ui.Picture(scene, "(prop)", art, at, scale).Node;
        prop.Angle = angle;
        return prop;
    }

    /// <summary>A prop that bobs on the spot.</summary>
    public void Floating(Art art, Vec2 at, float scale = 1, float angle = 0) =>
        Prop(art, at, scale, angle).Add(new Idling { Bob = (0, 6), Sway = 4, Phase = at.X / 300 });

    /// <summary>A part of the scene that drifts as one.</summary>
    public Tableau Drifting(Vec2 bob, float period = 2.6f) =>
        new(scene.AddChild("(group)").With(new Idling { Bob = bob, Period = period }));

    /// <summary>Fixes a thing to a figure's head, measured from its neck.</summary>
    public void OnHead(Figure figure, Art art, Vec2 at, float scale = 1, float angle = 0) =>
        new Tableau(figure.Puppet.Joint("head")).Prop(art, at, scale, angle);

    public void Write(string text, Vec2 at, float fontSize, Color color) =>
        Ui.Text(scene, "(writing)", text, at, fontSize, color);
}
