using nkast.Aether.Physics2D.Common;

namespace Trickbox.Engine;

/// <summary>Converts between the engine's vectors and the solver's.</summary>
static class SolverVectors
{
    public static Vector2 ToSolver(this Vec2 vector) => new(vector.X, vector.Y);

    public static Vec2 ToVec2(this Vector2 vector) => new(vector.X, vector.Y);
}
