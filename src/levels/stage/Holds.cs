namespace Trickbox.Levels;

/// <summary>Lets a scene know for how long a thing is held, however many fingers come and go on it.</summary>
public static class Holds
{
    /// <summary>Calls back when the first finger lands on it, and when the last one lifts.</summary>
    public static Node WhileHeld(this Node node, Action taken, Action freed) => node.With(new FingerCount(taken, freed));

    sealed class FingerCount(Action taken, Action freed) : Component, IPressHandler
    {
        int fingers;

        public void OnPointerDown(Pointer finger)
        {
            if (++fingers == 1) taken();
        }

        public void OnPointerUp(Pointer finger)
        {
            if (--fingers == 0) freed();
        }
    }
}
