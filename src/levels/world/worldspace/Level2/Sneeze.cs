/*
 * Composes the ending as one timed clip that finds its actors by name, so the scene needs nodes
 * called bear, chef, fire, closed lid and heap.
 */
namespace OrlaMedia.Level2;

/// <summary>The ending: the bear, full of chillies, sneezes a flame under the pot, and the popcorn blows the lid off.</summary>
static class Sneeze
{
    public static Clip Cartoon(Stage stage, Figure bear, Figure chef, Vec2 firePlace)
    {
        var pop = new Clip("pop").Lasting(0.2f).Sounding(0, Sfx.Pop).Do("heap", 0, heap => stage.Burst(heap, "food/popcorn", 7));
        var heave = new Clip("heave").Feeling(Face.Worried).Feeling(Face.Crying, at: 1)
            .Turn("head", (0.3f, 12), (0.45f, 6), (0.9f, 24), (1.05f, -22), (1.6f, -18), (1.9f, 0));
        // The flame comes at 1, as the head jerks round; the lid rattles from 1.4 and flies at
        // 1.9, when six pops of 0.2 seconds start, ending at 3.1.
        return new Clip("sneeze")
            .Act("bear", 0, heave).Saying(0, bear, "Ah... ah... ACHOO!", seconds: 1.4f)
            .Sounding(1, Sfx.Whoosh).Act("chef", 1, Moves.Shock).Pop("fire", 1).Move("fire", 1, 1.35f, firePlace)
            .Turn("closed lid", (1.4f, 0), (1.5f, 7), (1.6f, -7), (1.7f, 9), (1.8f, -9), (1.9f, 0))
            .Hop("closed lid", 1.9f, 2.7f, (-175, 63), height: 330).Pop("heap", 1.9f).With(pop.Repeat(6), at: 1.9f)
            .Sounding(2.7f, Sfx.Thud).Act("bear", 2.7f, Moves.Eat).Act("chef", 2.2f, Moves.Cheer)
            .Saying(2.7f, chef, "Bless you!", seconds: 4);
    }
}
