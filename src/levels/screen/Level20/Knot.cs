namespace Level20;

/// <summary>Tells a balloon when the end of its string meets or leaves the bunch.</summary>
sealed class Knot(Baloon balloon) : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other) => balloon.SetUpWhenTrigger();

    public void OnTriggerExit(Collider other) => balloon.SetUpWhenTrigger();
}
