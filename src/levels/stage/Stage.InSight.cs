namespace Trickbox.Levels;

// What a remark's bubble leaves uncovered, if it can: text such as prices, what the template keeps in sight, things to touch.
public sealed partial class Stage
{
    const float TextWeight = 10;
    const float TouchWeight = 1;

    /// <summary>Larger things to touch are the ground or the whole picture, which no bubble can keep off.</summary>
    const float LargestShareToTouch = 0.3f;

    /// <summary>Marks a node, such as a clue or a number, that remarks never cover where they can help it.</summary>
    internal sealed class KeepInSight : Component;

    /// <summary>What is shown now of the level and should stay so, in the scene's units; the speaker is left out.</summary>
    List<InSight> InSightAround(Node speaker)
    {
        var found = new List<InSight>();
        var largest = Frame.Width * Frame.Height * LargestShareToTouch;
        foreach (var component in Root.GetAllInChildren<Component>())
        {
            var node = component.Node;
            if (!component.IsActiveAndEnabled || node.IsWithin(speaker) || speaker.IsWithin(node) || IsRemarkOrQuestion(node))
                continue;

            var weight = component switch
            {
                Label or KeepInSight => TextWeight,
                IPointerHandler or Collider => TouchWeight,
                _ => 0,
            };
            if (weight == 0) continue;

            // A label without a width has no size of its own.
            var area = InScene(component is Label label ? label.TextRect.Transformed(node.Matrix) : node.WorldRect);
            if (weight == TouchWeight && area.Width * area.Height > largest) continue;
            found.Add(new InSight(area, weight));
        }
        return found;
    }

    static bool IsRemarkOrQuestion(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Name is RemarkName or "question") return true;
        }
        return false;
    }

    Rect InScene(Rect world)
    {
        var (a, b) = (Scene.ToLocal(world.Min), Scene.ToLocal(world.Max));
        return new Rect(Vec2.Min(a, b), Vec2.Max(a, b));
    }
}
